namespace Holdline.UI;

// How a window steps back while a pop-up lies over it.
public abstract partial class Form
{
    /// <summary>Enough to read as behind the pop-up, and little enough that its edges still show around it.</summary>
    const float RecessedScale = 0.96f;

    readonly List<(Widget Part, float Opacity)> stowed = [];
    Tween? tweenRecede;
    bool underPopUp;
    int innerPopUps;
    bool receded;

    /// <summary>A pop-up of the stack comes to lie over this form, or no longer does.</summary>
    internal void Recede(bool covered, bool atOnce)
    {
        underPopUp = covered;
        Recess(atOnce);
    }

    /// <summary>A pop-up inside this form opens over its window, or leaves it, at once.</summary>
    internal void CoverWindow(bool covered)
    {
        innerPopUps += covered ? 1 : -1;
        Recess(atOnce: true);
    }

    /// <summary>
    /// While a pop-up lies over it, the window stays in sight a little smaller behind the pop-up's dimmer, so that the player
    /// sees where closing that one returns them; its title, close button and buttons leave, so that none of them shows through
    /// or competes with the pop-up's own; and its own dimmer gives way to the pop-up's, so that the ground is dimmed once.
    /// </summary>
    void Recess(bool atOnce)
    {
        var away = underPopUp || innerPopUps > 0;
        if (away == receded || IsClosing || goPanelBg is not { } window)
            return;
        receded = away;
        tweenRecede?.Cancel();
        tweenDimmer?.Cancel();
        // A window that is still growing in would grow back out of its place.
        if (away && animType == eFormOpenAnim.Scale)
            tweenOpen?.Cancel();
        if (away && stowed.Count == 0)
            stowed.AddRange(Chrome(window).Select(part => (part, part.Opacity)));

        var (scale, dimmer) = (window.LocalScale.X, Colour.A);
        var parts = stowed.Select(stow => (stow.Part, From: stow.Part.Opacity, To: away ? 0 : stow.Opacity)).ToList();
        Step(atOnce ? 1 : 0);
        if (!atOnce)
            tweenRecede = Tween.Over(this, AnimationSeconds, Step).Eased(Ease.Linear).InRealTime();

        void Step(float t)
        {
            window.LocalScale = new(float.Lerp(scale, away ? RecessedScale : 1, Ease.OutQuad.Apply(t)));
            // The dimmer that gives way lingers, and the one that comes back hurries, so that the other's fade never lightens the ground.
            Colour = Colour.WithAlpha(float.Lerp(dimmer, away ? 0 : DimmerAlpha, (away ? Ease.InQuad : Ease.OutQuad).Apply(t)));
            foreach (var (part, from, to) in parts)
                part.Opacity = float.Lerp(from, to, t);
            if (t >= 1 && !away)
                stowed.Clear();
        }
    }

    /// <summary>Back in full at once, as every opening starts.</summary>
    void ComeForward()
    {
        tweenRecede?.Cancel();
        foreach (var (part, opacity) in stowed)
            part.Opacity = opacity;
        stowed.Clear();
        // A form that left while it stood back, and opens without an animation, would come back without its dimmer.
        if (receded && goPanelBg != null)
            (goPanelBg.LocalScale, Colour) = (Vector3.One, Colour.WithAlpha(DimmerAlpha));
        (receded, underPopUp) = (false, false);
    }

    static IEnumerable<Widget> Chrome(Widget window) =>
        window.AllBelow<Window>().Select(Widget (panel) => panel.Title).Concat(window.AllBelow<GlossButton>()).Concat(window.AllBelow<Tab>());
}
