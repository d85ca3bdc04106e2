namespace Holdline.Game;

public enum eLoadingType
{
    SwitchScene_Main,
    SwitchScene_Shoot,
    SwitchScene_Drive,
    SwitchScene_Maze,
    SwitchScene_Fight,
}

/// <summary>
/// Covers every change of scene. Arguments: what to load, and an action that gets the result while the view is still covered.
/// It keeps real time, so that a paused battle cannot hold it shut.
/// </summary>
public sealed partial class FormLoading : Form
{
    const float ClipSeconds = 0.45f;
    const float ShortestStay = 0.3f;

    eLoadingType loadingType;

    /// <summary>Counts the showings: a completion action may itself ask for the next loading screen.</summary>
    int showing;

    /// <summary>The completion actions that this showing owes: its own, after those of any that it cut short.</summary>
    Action<object?>? owed;

    public override void OnShow()
    {
        showing++;
        owed += Arg<Action<object?>?>(1);
        World.Current.TargetFrameRate = FrameRates.Home;
        ShowLogo(false, Load);
    }

    public override void OnClose() => this.CancelJobs();

    /// <summary>Closes the shutters over the view, or with <paramref name="bBack"/> opens them.</summary>
    public void ShowLogo(bool bBack, Action OnShowed)
    {
        Pose(bBack ? 1 : 0);
        Tween.Between(this, bBack ? 1 : 0, bBack ? 0 : 1, ClipSeconds, Pose).Eased(Ease.Linear).InRealTime().Then(OnShowed);
    }

    public void Load()
    {
        loadingType = Arg<eLoadingType>(0);
        var player = GameDataMgr.Instance;
        switch (loadingType)
        {
            case eLoadingType.SwitchScene_Shoot:
                LoadStage(player.getCurShootSceneConfigData()?.sceneIndex);
                break;
            case eLoadingType.SwitchScene_Drive:
                LoadStage(player.getCurDriveConfigData()?.sceneIndex);
                break;
            case eLoadingType.SwitchScene_Fight:
                LoadStage(SceneMgr.Instance.mFighting.mMissionConfig?.bgIndex);
                break;
            case eLoadingType.SwitchScene_Maze:
                var loading = showing;
                ResourceMgr.Instance.LoadTemplateAsync("MazeScene", ResouceType.PrefabItem).Completed += template =>
                {
                    if (showing == loading)
                        Complete(template);
                };
                break;
            default:
                if (loadingType == eLoadingType.SwitchScene_Main)
                    ResourceMgr.Instance.UnLoadRes_Dynamic();
                this.After(ShortestStay, () => Complete(null)).InRealTime();
                break;
        }
    }

    public void PlayBack() => ShowLogo(true, () =>
    {
        World.Current.TargetFrameRate = loadingType switch
        {
            eLoadingType.SwitchScene_Maze => FrameRates.Maze,
            eLoadingType.SwitchScene_Fight => FrameRates.Battle,
            _ => FrameRates.Home,
        };
        Show(false);
    });

    // Here, behind the logo, a full collection stalls nothing that moves; and what the last scene and the screens opened over
    // it left behind goes back to the system before the next scene takes its own.
    static void ReleaseMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        World.Current.Options.ReleaseMemory();
    }

    // The work waits a frame, so that the closed shutters are on the screen while it runs.
    void LoadStage(int? index) => this.After(0, () =>
    {
        if (index != null)
            Log.Guard(() => Stages.Load(index.Value));
        this.AtFrameEnd(() => Complete(null));
    }).InRealTime();

    void Complete(object? result)
    {
        var (completed, actions) = (showing, owed);
        owed = null;
        foreach (var action in actions?.GetInvocationList() ?? [])
            Log.Guard(() => ((Action<object?>)action)(result));
        if (showing != completed)
            return;
        Scenery.ReadAllModels();
        ReleaseMemory();
        PlayBack();
    }
}
