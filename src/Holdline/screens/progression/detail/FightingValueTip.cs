namespace Holdline.Screens;

/// <summary>Springs up with a hero's old fighting value, counts the rise beside it, and goes.</summary>
public sealed class FightingValueTip : Widget
{
    const float CountSeconds = 0.8f;
    const float LingerSeconds = 0.5f;

    readonly Label mTxtFightValUpTipPre = Kit.Text(null, 56);
    readonly Label mTxtFightValUpTipAdd = Kit.Text(null, 64).Tinted(Theme.Good);

    public FightingValueTip()
    {
        (Flow, Gap, Padding) = (Flow.Row, 14, new(40, 14, 40, 14));
        Background = Theme.Pill with { Outline = 6, OutlineColour = Theme.Highlight };
        this.With(Kit.Icon("UI/power", 80), mTxtFightValUpTipPre, mTxtFightValUpTipAdd, Kit.Icon("UI/arrow_up", 60));
    }

    /// <summary>Shows nothing unless the value rose.</summary>
    public void Show(double before, double increase)
    {
        if (increase <= 0)
            return;

        // With the last tip's count goes its delayed hiding.
        this.CancelJobs();
        Active = true;
        this.Scaled(0.2f).ScaleTo(1, 0.1f);
        mTxtFightValUpTipPre.Text = ToolsMgr.CountToKorM(before);
        Count(0);
        Tween.Between(this, 0, (float)Math.Truncate(increase), CountSeconds, Count)
            .Then(() => this.After(LingerSeconds, () => Active = false));
    }

    void Count(float value) => mTxtFightValUpTipAdd.Text = $"+{ToolsMgr.CountToKorM(value)}";
}
