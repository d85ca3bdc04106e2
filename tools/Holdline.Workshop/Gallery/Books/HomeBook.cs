namespace Holdline.Workshop;

/// <summary>The way in: start screen, loading screen, the map from end to end, and what opens over it.</summary>
sealed class HomeBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(nameof(FormStart), game => game.WaitUntil(() => Canvas.Current.GetBelow<SimpleProgress>()?.Share > 0.6f), Mission: null),
        new(nameof(FormLoading), game =>
        {
            ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main);
            game.Wait(0.5);
        }),
        new(nameof(FormMain), Settle, Mission: 20),
        new(nameof(FormMainGame), Settle),
        .. new[] { 1, 8, 12, 39, 50, 61 }.Select(mission => new Exhibit($"{nameof(FormMainGame)}-{mission}", Settle, mission)),
        new($"{nameof(FormMainGame)}-hard", game =>
        {
            game.Tap("btnModeDown");
            Settle(game);
        }, Mission: 61),
        // A tap on the harder difficulty while it is shut, and the toast of what opens it.
        new($"{nameof(FormMainGame)}-shut", game =>
        {
            Settle(game);
            game.Tap("btnModeDown");
            game.Wait(0.5);
        }, Mission: 32),
        Exhibit.Of<FormFuncUnlock>((int)eFuncUnlock.FuncUnlock_Maze),
        new(nameof(FormGuide), game => Guide(game, 202), Mission: 1),
        new($"{nameof(FormGuide)}-words", game => Guide(game, 201), Mission: 1),
    ];

    /// <summary>Waits on the map as a player who has come this far and claimed what was done on the way.</summary>
    public static void Settle(TestGame game)
    {
        for (game.Step(); game.Data.CurMainTask?.confirmProgress <= MainTaskMgr.Instance.dbCurProgress; game.Step())
            game.Data.DoConfirmMainTask();
        game.Wait(3);
    }

    static void Guide(TestGame game, int step)
    {
        FormMgr.Instance.ShowFormGuide(step);
        game.Wait(1.3);
    }
}
