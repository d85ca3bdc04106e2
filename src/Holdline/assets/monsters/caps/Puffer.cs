/*
 * Builds a round walker with a sparking fuse. It has no head bone: the face sits on the body, and
 * only the fuse, arms and legs have bones of their own. Build hangs the shared Fizz effect on the
 * fuse and adds a throb to walking and idling.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A puffball that holds its breath all the way to the barricade, fuse lit.</summary>
sealed class Puffer : MonsterRecipe
{
    static readonly Colour Skin = 0xff8a2b;

    /// <summary>
    /// With binds to the sparks alone, so the burst keeps its own rate of 12.
    /// </summary>
    static readonly Effect Fizz = new Emitter(Mote.Burst, Pigment.Flash) { Rate = 12, Life = 0.12f, Size = (0.55f, 0.85f), Roll = (0, 360) }
        + Fx.Sparks(Pigment.Fire, 0.6f).With(spark => spark with { Rate = 10 });

    /// <summary>
    /// Cracks sit at yaws 42, 111, 180, 249 and 318, which leaves 84 degrees free for the face.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Faced(0.98f, 0.92f, 0.95f, Skin, Group(
            Glare(0.66f, 0.2f, Colour.White, 0.15f).At(0, 0.16f),
            Stroke(Pigment.Ink, 0.09f, (-0.16f, -0.33f), (0, -0.27f), (0.16f, -0.33f)))).Fading(0xffb347, 0, 1).Glossy(0.5f),
        Ball(0.3f, 0xff5d3c).At(0.5f, -0.1f, 0.72f).Paired(),
        Repeat(5, i => Crack().Turned(roll: i * 70).OnFrontOf(0.98f, 0.98f, 0.96f).Turned(-38 - i % 2 * 14, 42 + i * 69)),
        Cone(0.26f, 0.26f, Pigment.Leather, 0.2f).At(0, 0.84f),
        Tube(Pigment.Cream, (0, 0, 0, 0.07f), (0.05f, 0.3f, 0, 0.07f), (0.28f, 0.5f, 0, 0.06f)).On("fuse"),
        Ball(0.13f, Pigment.Flash).Glowing().At(0.3f, 0.52f).On("fuse"),
        Arm(0.3f, 0.1f, Skin).OnArms(),
        Leg(0.42f, 0.15f, Pigment.Leather).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var puffer = new Creature(mesh, 1.15f, 1).WithArms(0.92f, -0.1f).WithLegs(0.36f, 0.42f);
        // The fizz plays at (0.3, 0.55), beside the glowing ball on the fuse's tip at (0.3, 0.52).
        puffer.Dangler("fuse", puffer.Body, 0, 1.05f, degrees: 12).Add(Fizz.Loop().At(0.3f, 0.55f));
        var poses = puffer.Poses(Gait.Waddle, 0.5f);
        // The wave is not clipped here, so the body can shrink as well as grow, by 0.05 of the
        // wave.
        Action<float> throb = phase => puffer.Body.Swell(0.05f * Wave(phase));
        return Rig(puffer, 2.5f, 1.9f, poses with { Walk = poses.Walk + throb, Idle = poses.Idle + throb });
    }

    static Shape Crack() => Stroke(0xfff07a, 0.1f, (-0.32f, 0), (-0.12f, 0.1f), (0.06f, -0.08f), (0.32f, 0.06f)).Coarse(14).Glowing();
}
