/*
 * Builds a legless floater that moves by the hover gait. Sculpt turns a bell on the lathe, ruffles
 * its hem and hangs a tail, and Build supplies the head, arm and tail bones that the pieces name.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A pale bell with a ragged hem, which floats and fades from sight.</summary>
sealed class Ghostcap : MonsterRecipe
{
    static readonly Colour Pale = 0xcdefff;
    static readonly Colour Hem = 0x6fa8f5;

    /// <summary>
    /// The warp moves only points below -0.7, so just the rim at -0.75 waves, between -0.92 and
    /// -0.58, with ten crests round the bell. Raise the rim above -0.7 and the ruffle is gone.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Lathe(Hem, 20, (0, -0.5f), (0.98f, -0.75f), (0.78f, -0.3f), (0.7f, 0.2f), (0.62f, 0.55f), (0.4f, 0.82f), (0, 0.95f))
            .Warped(at => at with { Y = at.Y + (at.Y < -0.7f ? 0.17f * MathF.Cos(10 * MathF.Atan2(at.X, at.Z)) : 0) })
            .Fading(Pale, -0.8f, 0).Glowing(0.35f).Inked(1),
        (Glare(0.58f, 0.17f, 0x5ffcff, 0.45f).At(0, 0.28f) + Spot(0.14f, 0.19f, Pigment.Ink).Glowing().At(0, -0.12f))
            .OnFrontOf(0.76f, 1, 0.77f),
        Tube(Pale, (0, -0.1f, 0, 0.24f), (0, 0.3f, -0.1f, 0.13f), (0.25f, 0.5f, -0.2f, 0.07f), (0.42f, 0.32f, -0.2f, 0.03f)).On("head"),
        Tube(Pale, (0, 0, 0, 0.18f), (0.3f, 0.12f, 0.3f, 0.15f), (0.4f, -0.12f, 0.62f, 0.05f)).OnArms(),
        Tube(Hem, (0, 0, 0, 0.3f), (0, -0.45f, -0.15f, 0.18f), (0.15f, -0.6f, -0.6f, 0.03f)).On("tail")).On("body");

    protected override Node Build(Mesh mesh)
    {
        var ghostcap = new Creature(mesh, 1.5f, 0.85f).WithHead(0.9f).WithArms(0.62f, 0, 0.1f);
        ghostcap.Dangler("tail", ghostcap.Body, 0, -0.55f, degrees: 20);
        return Rig(ghostcap, 2.8f, 1.8f, ghostcap.Poses(Gait.Hover, 1.4f));
    }
}
