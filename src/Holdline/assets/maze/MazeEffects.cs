namespace Holdline.Assets;

/// <summary>What plays on the cells of the maze.</summary>
public static class MazeEffects
{
    public static readonly Colour Fairy = 0x6ff0ff;

    public static readonly Effect Tap = Fx.Shockwave(Colour.White, 3.2f, 0.35f).At(0, 0.1f);

    public static readonly Effect Landing = Fx.Dust(2, 7) + Fx.Debris(Mote.Leaf, 0x7fd34e, 1.6f, 3, 0.4f);

    public static readonly Effect Vanish =
        (Fx.Smoke(Colour.White, 2.4f) + Fx.Flash(Pigment.Gold, 3.5f) + Fx.Debris(Mote.Star, Pigment.Gold, 3, 9)).At(0, 1);

    public static readonly Effect Warp =
        Fx.Shockwave(Fairy, 7).At(0, 0.1f) + (Fx.Flash(Fairy, 5, 0.3f) + Fx.Debris(Mote.Twinkle, Fairy, 4, 14, 0.8f)).At(0, 1.2f);

    /// <summary>The same at the far gate, timed for the camera's arrival.</summary>
    public static readonly Effect Arrival = Warp.Delayed(0.45f);

    public static readonly Effect Beckon = Fx.Aura(Mote.Twinkle, Colour.White, 0.7f, 3, 0.5f);
}
