namespace Holdline.Game;

/// <summary>The start screen: waits for the clock, logs in silently, loads the player's state and hands over to the home screen.</summary>
public sealed partial class FormStart : Form
{
    const float LoginPatience = 5;

    bool isLoginning;

    public void Login()
    {
        if (!SceneMgr.GameSetting.bOversea || File.Exists(FileUtils.Instance.GetWritePath(SaveFiles.Local)))
            SubLogin();
        BeginGame();
        this.After(0, mResLoad.doResLoad);
    }

    public void SubLogin()
    {
        isLoginning = true;
        SDKMgr.Login(result =>
        {
            isLoginning = false;
            var outcome = result == eSDKResultType.Success ? SubEventId.system_login_suc_auto : SubEventId.system_login_fail_auto;
            SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());
            if (result == eSDKResultType.Success)
                CloudDataMgr.LoadCloudData();
        });
    }

    /// <summary>Loads the state and runs the bar. However often this is called, the state loads once.</summary>
    public void BeginGame() => GameDataMgr.Instance.Init(() => loadingProgress.InitProgress(1, 0, EnterHome));

    protected override void OnCreate() => World.Current.PauseChanged += OnPauseChanged;

    protected override void OnStart()
    {
        SDKMgr.Init();
        TimeHandler.Init(() =>
        {
            SDKMgr.Event_GameLoading();
            Login();
        });
    }

    protected override void OnDestroy() => World.Current.PauseChanged -= OnPauseChanged;

    void EnterHome()
    {
        FormMgr.Instance.pushForm<FormMain>();
        ToolsMgr.CheckUnlockFunc(GameDataMgr.Instance.FightingMissionID - 1);
        GameDataMgr.Instance.CheckTechUnlock();
        FormMgr.Instance.UnloadInCache(this);
        SDKMgr.Event_GameEnter();
    }

    // A login that was interrupted by leaving the game may never be answered.
    void OnPauseChanged(bool paused)
    {
        if (paused)
            return;
        this.After(LoginPatience, () =>
        {
            if (isLoginning)
                Login();
        });
    }
}
