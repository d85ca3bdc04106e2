namespace Holdline.Game;

public abstract partial class FormRun
{
    const float HurrySeconds = 10;
    const float CounterWidth = 250;

    static readonly Plate Gauge = Theme.Inked(Theme.Panel.Bottom, Theme.Night, 60);

    Widget mTopPanel = null!;
    Widget mObjStart = null!;
    Widget mObjEnd = null!;
    Widget clock = null!;
    Countdown mTxtCountdownTime = null!;
    Amount boxCounter = null!;
    Bar sliderHP = null!;

    /// <summary>Holds the loot that is in the air.</summary>
    protected Widget flights { get; private set; } = null!;

    /// <summary>A count of loot, for <see cref="Display"/>.</summary>
    protected static Amount Counter(string art) =>
        Kit.Cost(art, 46).Wide(CounterWidth).Padded(16, 8, 24, 8).Gathered(Anchor.Left).Aligned(Anchor.Left).On(Gauge);

    protected static void Throb(Widget widget)
    {
        widget.CancelTweens();
        widget.Scaled(1.25f).ScaleTo(1, 0.25f);
    }

    /// <summary>The clock, the loot and the way out, over a stage that takes every other touch.</summary>
    /// <param name="control">What shows the player's finger at work.</param>
    protected Widget Display(Widget control, Amount? counter = null)
    {
        Solid = false;
        return Kit.Stack(
            flights = Kit.Stack().Covering(),
            control,
            mTopPanel = Kit.Stack(
                Kit.Column(HealthGauge(), counter, boxCounter = Counter("Icon/box_gold")).Spaced(12).Pinned(Anchor.TopLeft, 28, -40),
                clock = Kit.Row(Kit.Icon("UI/clock", 84), mTxtCountdownTime = new Countdown(68).Wide(200))
                    .Spaced(6).Padded(20, 12, 30, 12).On(Gauge).Pinned(Anchor.Top, 0, -30),
                Kit.BackButton(OnClickClose).Named("Leave").Pinned(Anchor.TopRight, -32, -30)).Covering(),
            mObjStart = Kit.MainButton("str_run_start", () =>
            {
                Clicks.Act();
                OnClickStart();
            }).Named("Start").Pinned(Anchor.Centre),
            mObjEnd = Kit.Ribbon(Tone.Violet, Kit.Headline("str_run_over")).Pinned(Anchor.Top, 0, -340)).Covering();
    }

    // What the line or the car has left, over the loot and in the same frame as its counters.
    Widget HealthGauge() => Kit.Row(
            Kit.Icon("UI/health", 64),
            sliderHP = Kit.Bar(Tone.Green).High(44).Growing().Also(bar => bar.Caption.FontSize = 34).Named("HP"))
        .Spaced(10).Wide(CounterWidth).Padded(16, 8, 20, 8).Aligned(Anchor.Left).On(Gauge);

    void ShowHp() => (sliderHP.Value, sliderHP.Caption.Text) = (Hp, ToolsMgr.CountToKorM(Hp));
}
