namespace Holdline.Game;

/// <summary>One tab of the home screen. Selected, it widens, lifts its icon and shows its caption.</summary>
public sealed class HomeTab : Button
{
    /// <summary>How much wider the selected tab is than the others.</summary>
    public const float SelectedShare = 1.45f;

    readonly Widget holder;
    readonly Widget badgeSlot;
    readonly Picture padlock;
    readonly Label caption;
    float emphasis;

    public HomeTab(string icon, string captionKey, eFuncUnlock? gate, params eRedDotType[] news)
    {
        Gate = gate;
        var badge = Kit.Badge();
        this.Filling().With(new RedDotItem(badge, news)).With(
            holder = Kit.Stack(
                Icon = Kit.Icon(icon, 160),
                padlock = Kit.Icon("UI/lock", 76).Pinned(Anchor.BottomRight, 10, -6),
                badgeSlot = Kit.Stack(badge).Covering()),
            caption = Kit.Text(captionKey, 40).Wide(240).Pinned(Anchor.Bottom, 0, 12));
    }

    /// <summary>The function that must be open before the tab can be selected.</summary>
    public eFuncUnlock? Gate { get; }

    public Picture Icon { get; }

    public void Select(bool selected, float seconds)
    {
        this.CancelTweens();
        caption.Active = selected;
        if (seconds > 0)
            Tween.Between(this, emphasis, selected ? 1 : 0, seconds, Emphasise).Eased(Ease.Linear).Then(selected ? Hop : null);
        else
            Emphasise(selected ? 1 : 0);
    }

    public void ShowLock()
    {
        var locked = Gate is { } gate && !GameDataMgr.Instance.IsFuncUnlock(gate, false);
        (padlock.Active, Icon.Grey, Icon.Opacity, badgeSlot.Active) = (locked, locked, locked ? 0.6f : 1, !locked);
    }

    void Emphasise(float share)
    {
        (emphasis, Grow) = (share, float.Lerp(1, SelectedShare, share));
        holder.At(0, float.Lerp(-4, 44, share)).Scaled(float.Lerp(0.8f, 1, share));
    }

    void Hop() => Tween.Over(Icon, 0.25f, t => Icon.LocalY = 20 * 4 * t * (1 - t)).Eased(Ease.Linear);
}
