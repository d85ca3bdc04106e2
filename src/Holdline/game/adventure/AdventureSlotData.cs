namespace Holdline.Game;

/// <summary>A side mode as its row in the list knows it.</summary>
public sealed class AdventureSlotData(eAdventureType type, AdventureConfigData? row) : UIItemData
{
    /// <summary>What a new maze costs to enter.</summary>
    public static (int Item, double Count) MazePrice =>
        ConfigDataManager.GlobalData.mazeEnterCost is [var item, var count, ..] ? ((int)item, count) : default;

    public eAdventureType adventureType => type;

    public AdventureConfigData? mAdventureConfig => row;

    public eFuncUnlock Function => type switch
    {
        eAdventureType.Drive => eFuncUnlock.FuncUnlock_Drive,
        eAdventureType.Shoot => eFuncUnlock.FuncUnlock_Shoot,
        eAdventureType.Tower => eFuncUnlock.FuncUnlock_Tower,
        _ => eFuncUnlock.FuncUnlock_Maze,
    };
}
