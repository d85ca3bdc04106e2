namespace Holdline.Game;

public enum SceneType
{
    Logo,
    Main,
    Fight,
    Shoot,
    Drive,
    Maze,

    /// <summary>No scene has been entered yet.</summary>
    Count,
}

/// <summary>Knows which kind of scene the game is in, and moves it between home, the battle and the side modes.</summary>
public sealed partial class SceneMgr : SceneSingleton<SceneMgr>
{
    public static GameSetting GameSetting => GameSetting.Current;

    public SceneType mType { get; set; } = SceneType.Count;

    public bool IsInFightingScene => mType == SceneType.Fight;

    public bool IsInDrivingScene => mType == SceneType.Drive;

    public bool IsInShootScene => mType == SceneType.Shoot;
}
