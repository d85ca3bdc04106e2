/*
 * Builds a hovering caster with no legs. Sculpt dresses the body in lace and seats the face, nose
 * and hat on the head bone, with Hat as its helper. Build adds a spin to the gait's skill pose and
 * loops a summoning ring with it.
 */
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A witch in a lace veil, who conjures wisplings that nobody can see.</summary>
sealed class Veilcap : MonsterRecipe
{
    static readonly Colour Violet = 0x6a3fd0;
    static readonly Colour Magic = 0x6ff6ff;

    /// <summary>
    /// Ten mirrored strands, 36 degrees apart, cross into a net of twenty. They end at height -0.62
    /// and 0.86 out, just where the hem ring of radius 0.86 lies.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Lathe(0x35246e, (0, -1.05f), (0.2f, -0.8f), (0.6f, -0.45f), (0.36f, 0.2f), (0.25f, 0.6f), (0, 0.6f)),
        Repeat(10, i => Tube(Pigment.Snow, (0, 0.45f, 0.32f, 0.04f), (0.28f, -0.05f, 0.66f, 0.045f), (0, -0.62f, 0.86f, 0.05f)).Coarse(12)
            .Paired().Inked(0).Turned(yaw: i * 36)),
        Ring(0.86f, 0.07f, Pigment.Snow).At(0, -0.62f),
        Faced(0.46f, 0.44f, 0.42f, 0xd9c9f5, Scowl(0.48f, Magic, 0.75f, 1)).On("head"),
        Cone(0.09f, 0.36f, 0xd9c9f5).Turned(pitch: 95).At(0, 0.04f, 0.38f).On("head"),
        Hat().Turned(pitch: -25).At(0, 0.34f, -0.08f).On("head"),
        (Capsule(default, new(0.5f, 0, 0.3f), 0.09f, Violet, 0.17f) + Ball(0.17f, Magic).Glowing().At(0.7f, 0.12f, 0.42f)).OnArms())
            .On("body");

    protected override Node Build(Mesh mesh)
    {
        var witch = new Creature(mesh, 1.25f, 0.95f).WithHead(0.88f, 0.05f).WithArms(0.3f, 0.35f);
        var poses = witch.Poses(Gait.Hover, 1.5f);
        // 720 degrees is two whole turns, so she ends the spin facing the way she began.
        return Rig(witch, 3.8f, 1.9f, poses with { Skill = poses.Skill + (phase => witch.Body.Turn(yaw: 720 * Ramp(phase, 0.1f, 0.9f))) },
            MonsterTricks.Summoning(Magic, 5).Loop());
    }

    /// <summary>
    /// Modelled upright with the brim at the origin, so that Sculpt can tilt and seat it as one
    /// piece.
    /// </summary>
    static Shape Hat() => Group(
        Lathe(Violet, (0, 0), (1.05f, -0.04f), (1, 0.05f), (0.45f, 0.2f), (0, 0.2f)),
        Tube(Violet, (0, 0.15f, 0, 0.48f), (0, 0.8f, 0, 0.28f), (0.15f, 1.3f, 0, 0.14f), (0.55f, 1.38f, 0, 0.04f))
            .Fading(0xb47cff, 0.3f, 1.4f),
        Ring(0.45f, 0.09f, Magic).Glowing().At(0, 0.28f),
        Slab(0.06f, Pigment.Gold, Star(0.2f)).At(0.62f, 1.2f));
}
