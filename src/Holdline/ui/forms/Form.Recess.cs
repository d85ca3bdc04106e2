namespace Holdline.UI;

// How a window steps back while a pop-up lies over it.
public abstract partial class Form
{
    /// <summary>Enough to read as behind the pop-up, and little enough that its edges still show around it.</summary>
    const float RecessedScale = 0.96f;

    /// <summary>The room between the title of a window that stands back and the top of the pop-up over it.</summary>
    const float TitleClearance = 14;

    readonly List<(Widget Part, float Opacity)> stowed = [];
    Tween? tweenRecede;
    Widget? stackedCover;
    Widget? innerCover;
    bool receded;

    /// <summary>A pop-up of the stack comes to lie over this form, or no longer does.</summary>
    internal void Recede(Form? cover, bool atOnce)
    {
        stackedCover = cover?.goPanelBg;
        if (Dims)
            Recess(atOnce);
        else
            ClearEdges();
    }

    /// <summary>
    /// A page stays whole behind a pop-up's dimmer, but for the buttons that stick out from under the pop-up's title or close
    /// button, or whose most lies under its window: an end of one beside those reads as part of the pop-up. The page's own bars
    /// along the screen's edges, which a tall window only grazes, stay, or the page would seem half drawn. A presentation
    /// without a window, such as a new function's or a new level's, has no edges for a button to be taken as part of.
    /// </summary>
    void ClearEdges()
    {
        foreach (var (part, opacity) in stowed)
            part.Opacity = opacity;
        stowed.Clear();
        if (stackedCover is not { } cover || WindowOf(cover) is not { } window)
            return;
        var body = Settled(cover, cover, 1);
        Widget?[] edges = [window.Title, window.CloseButton];
        Rect[] tops = [.. edges.OfType<Widget>().Select(part => Settled(cover, part, 1))];
        stowed.AddRange(this.AllBelow<Widget>().Where(control => IsControl(control) && SticksOut(control.Bounds))
            .Select(control => (control, control.Opacity)));
        foreach (var (part, _) in stowed)
            part.Opacity = 0;

        bool SticksOut(Rect control) => !Within(body, control)
            && (tops.Any(part => part.Overlaps(control)) || AreaOf(body.Intersect(control)) >= AreaOf(control) / 2);
    }

    static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;

    /// <summary>A button, or a small thing that takes taps as one does; not a list row or a map that can be tapped all over.</summary>
    static bool IsControl(Widget widget) => widget is { IsRunning: true, Opacity: > 0 }
        && (widget is GlossButton || (widget.TakesPresses && widget.Bounds.Size is { X: < LargestControl, Y: < LargestControl }));

    const float LargestControl = 320;

    static bool Within(Rect outer, Rect inner) => outer.Intersect(inner) == inner;

    /// <summary>A pop-up inside this form opens over its window, or leaves it, at once.</summary>
    internal void CoverWindow(Widget window, bool covered)
    {
        if (covered)
            innerCover = window;
        else if (innerCover == window)
            innerCover = null;
        Recess(atOnce: true);
    }

    /// <summary>
    /// While a pop-up lies over it, the window stays in sight a little smaller behind the pop-up's dimmer, so that the player
    /// sees where closing that one returns them; its close button and buttons leave, so that none of them shows through or
    /// competes with the pop-up's own; and its own dimmer gives way to the pop-up's, so that the ground is dimmed once. Its title
    /// stays, to say which window it is, a little higher where the pop-up's own would cover it; where there is no room for
    /// that, it leaves too.
    /// </summary>
    void Recess(bool atOnce)
    {
        var away = Cover != null;
        if (away == receded || IsClosing || goPanelBg is not { } window)
            return;
        receded = away;
        tweenRecede?.Cancel();
        tweenDimmer?.Cancel();
        // A window that is still coming in would come back out of its place.
        if (away)
            tweenOpen?.Cancel();
        if (away && stowed.Count == 0)
            stowed.AddRange(Chrome(window).Select(part => (part, part.Opacity)));

        var (scale, lift, dimmer) = (window.LocalScale.X, window.LocalPosition.Y, Colour.A);
        var (title, clearLift) = away ? ClearOfCover(window) : (null, 0);
        var parts = stowed.Select(stow => (stow.Part, From: stow.Part.Opacity, To: away && stow.Part != title ? 0 : stow.Opacity)).ToList();
        Step(atOnce ? 1 : 0);
        if (!atOnce)
            tweenRecede = Tween.Over(this, AnimationSeconds, Step).Eased(Ease.Linear).InRealTime();

        void Step(float t)
        {
            var eased = Ease.OutQuad.Apply(t);
            window.LocalScale = new(float.Lerp(scale, away ? RecessedScale : 1, eased));
            window.LocalPosition = window.LocalPosition with { Y = float.Lerp(lift, clearLift, eased) };
            // The dimmer that gives way lingers, and the one that comes back hurries, so that the other's fade never lightens the ground.
            Colour = Colour.WithAlpha(float.Lerp(dimmer, away ? 0 : DimmerAlpha, (away ? Ease.InQuad : Ease.OutQuad).Apply(t)));
            foreach (var (part, from, to) in parts)
                part.Opacity = float.Lerp(from, to, t);
            if (t >= 1 && !away)
                stowed.Clear();
        }
    }

    /// <summary>
    /// A pop-up inside the form may change its content, and so its height, after it has opened: the title of the window beneath
    /// follows its top at once.
    /// </summary>
    internal void KeepTitleClear()
    {
        if (!receded || tweenRecede is { IsPlaying: true } || goPanelBg is not { } window)
            return;
        var (title, lift) = ClearOfCover(window);
        window.LocalPosition = window.LocalPosition with { Y = lift };
        foreach (var (part, opacity) in stowed)
            part.Opacity = part == title ? opacity : 0;
    }

    Widget? Cover => stackedCover ?? innerCover;

    /// <summary>The title that can stay in sight above the cover, and how high the window must stand for that; none where there is no room.</summary>
    (Label? Title, float Lift) ClearOfCover(Widget window)
    {
        if (Cover is not { } cover || TitleOf(window) is not { Text.Length: > 0 } title)
            return (null, 0);
        var top = Math.Max(Settled(cover, cover, 1).Max.Y, TitleOf(cover) is { } its ? Settled(cover, its, 1).Max.Y : float.MinValue);
        var own = Settled(window, title, RecessedScale);
        var lift = Math.Max(0, top + TitleClearance - own.Min.Y);
        return own.Max.Y + lift <= Canvas.Screen.Max.Y ? (title, lift) : (null, 0);
    }

    /// <summary>Where a part of a window lies on the canvas once the window stands at its place at that scale, whatever its tweens do now.</summary>
    static Rect Settled(Widget window, Widget part, float scale)
    {
        var bounds = part.Bounds;
        var (min, max) = (window.FromCanvas(bounds.Min), window.FromCanvas(bounds.Max));
        var place = window.Bounds.Centre - window.LocalPosition.XY();
        return new(place + Vector2.Min(min, max) * scale, place + Vector2.Max(min, max) * scale);
    }

    static Label? TitleOf(Widget window) => WindowOf(window)?.Title;

    static Window? WindowOf(Widget panel) => panel as Window ?? panel.AllBelow<Window>().FirstOrDefault();

    /// <summary>Back in full at once, as every opening starts.</summary>
    void ComeForward()
    {
        tweenRecede?.Cancel();
        foreach (var (part, opacity) in stowed)
            part.Opacity = opacity;
        stowed.Clear();
        // A form that left while it stood back, and opens without an animation, would come back without its dimmer.
        if (receded && goPanelBg != null)
        {
            (goPanelBg.LocalScale, Colour) = (Vector3.One, Colour.WithAlpha(DimmerAlpha));
            goPanelBg.LocalPosition = goPanelBg.LocalPosition with { Y = 0 };
        }
        (receded, stackedCover) = (false, null);
    }

    static IEnumerable<Widget> Chrome(Widget window) =>
        window.AllBelow<Window>().Select(Widget (panel) => panel.Title).Concat(window.AllBelow<GlossButton>()).Concat(window.AllBelow<Tab>());
}
