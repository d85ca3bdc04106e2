/*
 * Maps plain progress to eased progress. The Out and InOut forms of the quadratic and cubic
 * curves, and OutBack, have no formula of their own: Apply hands them to Mirrored or Joined, which
 * call Apply again with the In curve.
 */
namespace Holdline.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 and OutBack peaks near 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Joined(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Joined(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// The halves meet at 0.5; InOutQuad at 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float Joined(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        // At t = 0.5, x is 1.375, so the first hop applies and the result is 0.765625.
        var (apex, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - height + (x - apex) * (x - apex);
    }
}
