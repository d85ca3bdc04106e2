using static Holdline.Config.eMazeGridType;

namespace Holdline.Game;

/// <summary>What the board and its pop-ups ask of a saved cell.</summary>
public static class MazeCells
{
    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>False where a gate or a closed chest takes the hero's place.</summary>
    public static bool isShowPlayer(this MazeSlotInfo cell) =>
        cell is not ({ mType: WarpGate } or { mType: LockBox, mStatus: eMazeGridStatus.CanEnter });

    /// <summary>Whether there is still something to fight, take, hear or step through.</summary>
    public static bool HasOffer(this MazeSlotInfo cell) => cell.mType switch
    {
        Monster or eMazeGridType.Item or Dialogue or LockKey => cell.mStatus != eMazeGridStatus.CanEnter,
        LockBox => cell.mStatus != eMazeGridStatus.HaveDone,
        _ => cell.mType == WarpGate,
    };

    /// <summary>The kind of monster that stands for a cell's fight.</summary>
    public static MonsterBaseConfigData? Guard(this MazeSlotInfo cell) =>
        Tables.getMissionConfigData(cell.mParam)?.ShowMonsters is [var first, ..]
            ? Tables.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(first))
            : null;

    public static EventOptionConfigData? Encounter(this MazeSlotInfo cell) => Tables.getEventOptionConfigData(cell.mParam);

    /// <summary>The portrait of the hero who is met on a cell.</summary>
    public static Sprite? Portrait(this MazeSlotInfo cell) => cell.Encounter() is { } encounter
        ? ResourceMgr.Instance.GetSpriteResource(ToolsMgr.getWarriorMazeIconName(encounter.warriorID), ResouceType.Npc)
        : null;
}
