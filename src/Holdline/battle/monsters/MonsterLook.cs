namespace Holdline.Battle;

/// <summary>
/// How a monster's figure shows its state: the flash of a hit, a coat of ice, super armour, invisibility, the fade-in and death.
/// </summary>
public sealed class MonsterLook(Node model) : Visual
{
    const float NothingnessModelAlpha = 0.2f;
    const float FlashSeconds = 0.2f;

    /// <summary>How quickly a fallen monster greys and fades, and how far: it no longer counts, and must not look as if it did.</summary>
    const float FallSeconds = 0.35f;
    const float FallenAlpha = 0.45f;

    static readonly Colour Lifeless = new(0.22f, 0.2f, 0.3f, 0.55f);

    static readonly Colour Ice = new(0.55f, 0.88f, 1, 0.62f);
    static readonly Colour Unstoppable = 0xd8200c;

    readonly List<Figure> parts = model.AllBelow<Figure>();
    (bool Invisible, bool Icy, bool Unstoppable) state;
    (double At, bool ShruggedOff) hit = (double.NegativeInfinity, false);
    double fadingSince = double.NegativeInfinity;
    double fallenSince = double.PositiveInfinity;

    public float Opacity => (state.Invisible ? NothingnessModelAlpha : 1) * (float)Math.Min(1, GameTime.Now - fadingSince)
        * (1 - (1 - FallenAlpha) * Fallen);

    /// <summary>From 0 while the monster lives to 1 a moment after its death.</summary>
    float Fallen => (float)Math.Clamp((GameTime.Now - fallenSince) / FallSeconds, 0, 1);

    public void Show(bool burrowed, bool invisible, bool icy, bool unstoppable)
    {
        model.Active = !burrowed;
        state = (invisible, icy, unstoppable);
    }

    /// <param name="shruggedOff">Super armour takes the hit: its rim flares instead of the body.</param>
    public void Flash(bool shruggedOff) => hit = (GameTime.Now, shruggedOff);

    /// <summary>Appears over one second.</summary>
    public void FadeIn() => fadingSince = GameTime.Now;

    /// <summary>Greys and fades at once when the monster dies, while its body still falls and shrivels.</summary>
    public void Fall() => fallenSince = GameTime.Now;

    /// <summary>Alive again, for a monster that is used anew.</summary>
    public void Rise() => fallenSince = double.PositiveInfinity;

    // Worked out only when a frame is drawn, so that a hit needs no timer to end its flash.
    protected override void Draw(Shot shot)
    {
        var flare = (float)Math.Max(0, 1 - (GameTime.Now - hit.At) / FlashSeconds);
        var overlay = Fallen > 0 ? Lifeless.WithAlpha(Lifeless.A * Fallen)
            : state.Icy ? Ice : Colour.White.WithAlpha(hit.ShruggedOff ? 0 : 0.6f * flare);
        var rim = Unstoppable.WithAlpha(state.Unstoppable ? 0.35f + 0.65f * flare : 0);
        var opacity = Opacity;
        foreach (var part in parts)
            (part.Flash, part.Rim, part.Opacity) = (overlay, rim, opacity);
    }
}
