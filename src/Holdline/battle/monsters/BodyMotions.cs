/*
 * Computes a whole-body pose from a phase that runs from 0 to 1. Each motion is a function that
 * keeps no state between calls, so the caller decides its speed and whether it loops. Jolt gives
 * the blows their common rhythm, and Squash trades height for width.
 */
namespace Holdline.Battle;

/// <summary>The poses that every monster shares, made by moving, tilting and squashing its whole body.</summary>
sealed class BodyMotions(Node body, float height, float width)
{
    /// <summary>
    /// MonsterBehaviour.DropIn waits the same 0.567 seconds before the monster walks, so the two
    /// must change together.
    /// </summary>
    public const float DropInSeconds = 0.567f;

    /// <summary>
    /// One full sine wave: flattest at 0.25, tallest at 0.75, and at rest at both ends, so it loops
    /// without a jump.
    /// </summary>
    public Action<float> Breathe => phase => Squash(0.03f * MathF.Sin(phase * MathF.Tau));

    /// <summary>Rears back, then throws itself at the barricade.</summary>
    public Action<float> Lunge => phase =>
    {
        // Thrust sinks to -0.4 at phase 0.4, shoots to 1 at 0.5 and returns to 0. Halfway through
        // the throw, at 0.45, it is 0.3: 0.15 forward and 4.8 degrees of pitch.
        var thrust = phase < 0.4f ? -0.4f * Ease.InOutSine.Apply(phase / 0.4f)
            : phase < 0.5f ? float.Lerp(-0.4f, 1, (phase - 0.4f) / 0.1f)
            : 1 - Ease.OutQuad.Apply((phase - 0.5f) / 0.5f);
        body.At(0, 0, 0.5f * thrust).Turned(pitch: 16 * thrust);
    };

    public Action<float> Stagger => phase =>
    {
        var blow = Jolt(phase);
        body.At(0, 0.15f * blow, -0.3f * blow).Turned(pitch: -22 * blow);
        Squash(0.14f * blow);
    };

    public Action<float> FallOver => phase =>
    {
        var fall = Ease.OutBounce.Apply(phase);
        // The hop ends at 0.36, about when the bounce first lands. The share of the width lifts
        // the lying body so that it does not sink into the ground.
        body.At(0, 0.3f * width * fall + 0.8f * MathF.Sin(Math.Min(1, phase / 0.36f) * MathF.PI), 0).Turned(pitch: -85 * fall);
    };

    /// <summary>Hops, lands on its back, and shrivels into the ground.</summary>
    public Action<float> Wilt => phase =>
    {
        // The fall takes the first 30% and is then held; shrinking runs from 0.45 to 0.85, after a
        // slight swelling that InBack brings.
        FallOver(Math.Min(1, phase / 0.3f));
        body.LocalScale = new(1 - Ease.InBack.Apply(Math.Clamp((phase - 0.45f) / 0.4f, 0, 1)));
    };

    public Action<float> DropIn => phase =>
    {
        // About 0.18 of the motion. Until then the body falls from twice its height, stretched by
        // 20%; on landing it is flattened by 35% and springs back.
        const float Landing = MonsterBehaviour.DropSeconds / DropInSeconds;
        body.LocalY = 2 * height * Math.Max(0, 1 - phase / Landing);
        Squash(phase < Landing ? -0.2f : 0.35f * (1 - Ease.OutElastic.Apply((phase - Landing) / (1 - Landing))));
    };

    /// <summary>
    /// The sign of side picks the direction of the twist.
    /// </summary>
    public Action<float> Flinch(int side) => phase =>
    {
        var blow = Jolt(phase);
        body.Turned(pitch: -8 * blow, yaw: 14 * side * blow, roll: 7 * side * blow);
        Squash(0.08f * blow);
    };

    /// <summary>Rises to 1 quickly and eases back to 0.</summary>
    static float Jolt(float phase) => phase < 0.2f ? phase / 0.2f : 1 - Ease.InOutSine.Apply((phase - 0.2f) / 0.8f);

    /// <summary>
    /// A share of 0.2 gives 0.8 of the height and 1.1 of the width; a negative share stretches the
    /// body.
    /// </summary>
    void Squash(float share) => body.LocalScale = new(1 + share / 2, 1 - share, 1 + share / 2);
}
