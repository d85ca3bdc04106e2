namespace Holdline.Battle;

/// <summary>
/// How a monster's figure shows its state: the flash of a hit, a coat of ice, super armour, invisibility and the fade-in.
/// </summary>
public sealed class MonsterLook(Node model) : Visual
{
    const float NothingnessModelAlpha = 0.2f;
    const float FlashSeconds = 0.2f;

    static readonly Colour Ice = new(0.55f, 0.88f, 1, 0.62f);
    static readonly Colour Unstoppable = 0xd8200c;

    readonly List<Figure> parts = model.AllBelow<Figure>();
    (bool Invisible, bool Icy, bool Unstoppable) state;
    (double At, bool ShruggedOff) hit = (double.NegativeInfinity, false);
    double fadingSince = double.NegativeInfinity;

    public float Opacity => (state.Invisible ? NothingnessModelAlpha : 1) * (float)Math.Min(1, GameTime.Now - fadingSince);

    public void Show(bool burrowed, bool invisible, bool icy, bool unstoppable)
    {
        model.Active = !burrowed;
        state = (invisible, icy, unstoppable);
    }

    /// <param name="shruggedOff">Super armour takes the hit: its rim flares instead of the body.</param>
    public void Flash(bool shruggedOff) => hit = (GameTime.Now, shruggedOff);

    /// <summary>Appears over one second.</summary>
    public void FadeIn() => fadingSince = GameTime.Now;

    // Worked out only when a frame is drawn, so that a hit needs no timer to end its flash.
    protected override void Draw(Shot shot)
    {
        var flare = (float)Math.Max(0, 1 - (GameTime.Now - hit.At) / FlashSeconds);
        var overlay = state.Icy ? Ice : Colour.White.WithAlpha(hit.ShruggedOff ? 0 : 0.6f * flare);
        var rim = Unstoppable.WithAlpha(state.Unstoppable ? 0.35f + 0.65f * flare : 0);
        var opacity = Opacity;
        foreach (var part in parts)
            (part.Flash, part.Rim, part.Opacity) = (overlay, rim, opacity);
    }
}
