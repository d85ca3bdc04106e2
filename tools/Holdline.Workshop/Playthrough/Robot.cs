namespace Holdline.Workshop.Playthrough;

/// <summary>A player's eyes and hand. It reads whatever it likes, and changes the game through the pointer alone.</summary>
sealed partial class Robot(TestGame game)
{
    const double ReactionSeconds = 0.2;
    const double TransitionSeconds = 0.4;

    /// <summary>Longer than any battle with its stories and rewards.</summary>
    const double PatienceSeconds = 400;

    Form? lastNoticed;

    public TestGame Game => game;

    public GameDataMgr Data => game.Data;

    public ConfigDataManager Tables => ConfigDataManager.Instance;

    bool IsFree => !FormGuide.mIsInGuide && Canvas.Current.InputEnabled && !game.IsShowing<FormLoading>();

    public bool HasOpened(eFuncUnlock function) => Data.IsFuncUnlock(function, false);

    /// <summary>Taps a control of the form in front, and lets what it opens arrive.</summary>
    public void Tap(string name)
    {
        game.Tap(Find(name) ?? throw new PlayException($"{game.Top} shows nothing called \"{name}\"."));
        game.Wait(TransitionSeconds);
    }

    public void Tap(Widget widget)
    {
        game.Tap(widget);
        game.Wait(TransitionSeconds);
    }

    /// <summary>Taps a control for as long as the form shows it, putting away whatever each tap brings.</summary>
    public void TapEvery(string name) => TapEvery(() => Find(name));

    public void TapEvery(Func<Widget?> next)
    {
        const int mostTaps = 200;
        var form = game.Top!;
        for (var taps = 0; next() is { } widget; taps++)
        {
            if (taps > mostTaps)
                throw new PlayException($"Tapping {widget} on {form} never ends.");
            Tap(widget);
            ReturnTo(form);
        }
    }

    /// <summary>The shown widgets of the form in front.</summary>
    public IEnumerable<T> All<T>() where T : Widget => game.Top?.AllBelow<T>().Where(widget => widget.IsRunning) ?? [];

    public Widget? Find(string name) => All<Widget>().FirstOrDefault(widget => widget.Name == name);

    /// <summary>Goes to the map, and from there through these controls.</summary>
    public void Visit(params string[] controls)
    {
        GoHome();
        foreach (var control in controls)
        {
            Tap(control);
            // A place may greet its first visit with a guide, which a player follows before setting out again on the errand.
            if (FormGuide.mIsInGuide)
            {
                PlayUntil(() => true);
                Visit(controls);
                return;
            }
        }
    }

    public void GoHome() => PlayUntil(() => game.Top is FormMain { mSelectFormType: MainFormSwitchType.Fight }
        && SceneMgr.Instance.mType == SceneType.Main);

    public void ReturnTo(Form form) => PlayUntil(() => game.Top == form);

    /// <summary>Follows guides, fights battles and closes everything else, until the condition has held for a moment.</summary>
    public void PlayUntil(Func<bool> arrived)
    {
        var (deadline, hadArrived) = (GameTime.RealNow + PatienceSeconds, false);
        while (GameTime.RealNow < deadline)
        {
            var hasArrived = IsFree && arrived();
            if (hasArrived && hadArrived)
                return;
            hadArrived = hasArrived;
            if (FormGuide.Current is { } guide)
                Follow(guide);
            else if (IsFree && !hasArrived)
                MoveOn();
            game.Wait(ReactionSeconds);
        }
        throw new PlayException($"Stuck on {game.Top}, guide {FormGuide.Current?.mGuideConfig?.ID}.");
    }

    void MoveOn()
    {
        switch (game.Top)
        {
            case FormFighting battle:
                Fight(battle);
                break;
            case FormRun:
                game.PlayRun();
                game.Pointer.Release();
                break;
            case FormMain { mSelectFormType: not MainFormSwitchType.Fight }:
                TapIfInReach(Find("Tab_Fight"));
                break;
            case FormCommonDialog:
                TapIfInReach(All<GlossButton>().Last());
                break;
            case not FormMain when game.Top != lastNoticed:
                // Anybody takes a look before closing something.
                lastNoticed = game.Top;
                break;
            case not FormMain:
                TapIfInReach(All<Widget>().LastOrDefault(widget => widget.Name == "btnClose" && game.PointOn(widget) != null));
                break;
        }
    }

    void TapIfInReach(Widget? widget)
    {
        if (widget != null && game.PointOn(widget) is { } point)
            game.TapAt(point);
    }
}
