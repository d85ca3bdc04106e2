namespace Holdline.State;

/// <summary>The one owner of the player's state and of every rule on it. Each feature has a file of its own.</summary>
public sealed partial class GameDataMgr : Singleton<GameDataMgr>
{
    /// <summary>No id, no index.</summary>
    public const int None = int.MaxValue;

    /// <summary>What a map of rewards holds for one that has been claimed.</summary>
    public const int Claimed = -1;

    /// <summary>The record. It is there once the load has delivered it, and no rule runs before that.</summary>
    public PlayerData playerData = null!;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static GlobalConfigData Global => ConfigDataManager.GlobalData;
}
