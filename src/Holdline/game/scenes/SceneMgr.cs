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
    const int LogoSceneIndex = 3;

    readonly Node root = new(nameof(SceneMgr));

    public static GameSetting GameSetting => GameSetting.Current;

    public SceneType mType { get; set; } = SceneType.Count;

    /// <summary>The battle: always there, and active only while one is fought.</summary>
    public FightingSceneBehaviour mFighting => field ??= FightingSceneBehaviour.Create(root);

    /// <summary>Set by the controller itself, when its scene has loaded.</summary>
    public ShootSceneBehaviour? mShoot { get; set; }

    /// <summary>Set by the controller itself, when its scene has loaded.</summary>
    public DriveSceneBehaviour? mDrive { get; set; }

    /// <summary>Lives from entering the maze until going home, hidden while a maze fight runs.</summary>
    public MazeSceneBehaviour? mMaze { get; set; }

    public bool IsInFightingScene => mType == SceneType.Fight;

    public bool IsInDrivingScene => mType == SceneType.Drive;

    public bool IsInShootScene => mType == SceneType.Shoot;

    public static void InitScene() => Instance.switchScene(SceneType.Logo, 1);

    /// <summary>Switches to another kind of scene; <paramref name="sceneParam"/> is the mission of a fight.</summary>
    public void switchScene(SceneType type, int sceneParam = 1)
    {
        if (type == mType)
            return;
        mFighting.Node.Active = false;
        mType = type;
        switch (type)
        {
            case SceneType.Logo:
                Stages.Load(LogoSceneIndex);
                break;
            case SceneType.Main:
                EnterMain();
                break;
            case SceneType.Fight:
                mFighting.InitFightingScene(sceneParam, () => EnterFight(sceneParam));
                break;
            case SceneType.Shoot:
                PoseCameras(new(12.74f, 12.92f, -40.72f), new(21.006f, 0.859f, 0), 55);
                ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Shoot, _ => mShoot?.InitScene());
                break;
            case SceneType.Drive:
                PoseCameras(new(9.84f, 26.54f, -37.5f), new(45.225f, 0, 0), 46);
                ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Drive, _ => mDrive?.InitScene());
                break;
            case SceneType.Maze:
                EnterMaze();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.Scene.Add(root.With(BuildCameras()));
    }

    // The side modes end their own scenes before they switch.
    void EnterMain()
    {
        GameSoundMgr.Instance.PlayBgMusic("music_main");
        (mMainCamera.Node.Active, mSkillCamera.Node.Active) = (true, false);
        (mShoot, mDrive, mMaze) = (null, null, null);
    }

    void EnterFight(int missionID)
    {
        PoseCameras(new(10.7f, 26.54f, -37.5f), new(45.225f, 0, 0), 46);
        GameSoundMgr.Instance.PlayBgMusic("music_battle");
        mMaze?.Node.Active = false;
        if (FormMgr.Instance.IsTopFormInStackByName<FormComic>())
            FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormFighting>(missionID);
    }

    void EnterMaze()
    {
        PoseCameras(mMainCamera.Node.LocalPosition, new(47.8f, -42.8f, 0), 60);
        if (mMaze is { IsAlive: true })
        {
            mMaze.Node.Active = true;
            mMaze.UpdateScene();
            FormMgr.Instance.pushForm<FormMaze>();
            return;
        }
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Maze, template =>
        {
            mMaze = (template as Template)?.Create(root).Get<MazeSceneBehaviour>();
            mMaze?.InitScene();
            FormMgr.Instance.pushForm<FormMaze>();
        });
    }
}
