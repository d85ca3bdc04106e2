namespace Holdline.Game;

/// <summary>The ways out of a battle. Each clears the field behind the loading screen.</summary>
static class BattleExit
{
    /// <summary>Returns to where the mission's family is played: the maze, the tower or the base map.</summary>
    public static void Return(int missionID, Action? onHome = null) => Leave(() =>
    {
        switch (ToolsMgr.getMissionType(missionID))
        {
            case eMisssionType.Maze when SceneMgr.Instance.mMaze is { IsAlive: true }:
                SceneMgr.Instance.switchScene(SceneType.Maze, 1);
                break;
            case eMisssionType.Tower:
                SceneMgr.Instance.switchScene(SceneType.Main, 1);
                FormMgr.Instance.pushForm<FormTower>();
                break;
            default:
                ShowHome();
                onHome?.Invoke();
                break;
        }
    });

    /// <summary>Goes to a tab of the home screen, whatever the mission's family.</summary>
    public static void GoTo(FormGotoType place) => Leave(() =>
    {
        // A maze waits, hidden, for its fight to end; nobody is coming back to it.
        SceneMgr.Instance.mMaze?.EndScene();
        ShowHome();
        if (!FormGuide.mIsInGuide && FormMgr.Instance.GetTopForm() is FormMain)
            FormGotoMgr.Instance.GotoForm(place, -1, 0);
    });

    static void Leave(Action arrive)
    {
        // The loading screen runs on game time.
        GameTime.Scale = 1;
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ =>
        {
            FormMgr.Instance.PopForm(typeof(FormFightingEnd));
            FormMgr.Instance.PopForm(typeof(FormFighting));
            SceneMgr.Instance.mFighting.EndFighting();
            arrive();
        });
    }

    static void ShowHome()
    {
        FormMgr.Instance.pushForm<FormMain>();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
    }
}
