/*
 * Builds a walker whose drill is a bone of its own, so that it can spin while the body does
 * something else. Build starts from the stock poses and chains the spin after the walk and the
 * strike, but replaces the skill outright with a dive into the ground. The bone names "drill" and
 * "leaves" tie the shapes in Sculpt to the bones in Build.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A carrot with a drill for a nose, which travels under the road.</summary>
sealed class Drillroot : MonsterRecipe
{
    static readonly Colour Carrot = 0xff8324;

    /// <summary>
    /// The drill's rings lose 0.09 of radius for each 0.3 of height, the same slope as the cone's
    /// 0.36 over 1.2. Reshape the cone and the rings need the same change.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Bulb(Carrot, (0, -0.85f), (0.34f, -0.55f), (0.56f, 0.1f), (0.6f, 0.7f), (0, 1.05f)).Fading(0xffa544, -0.5f, 0.8f),
        Ring(0.44f, 0.035f, Carrot.Darker(0.3f)).Inked(0).At(0, -0.3f),
        Faced(0.66f, 0.55f, 0.62f, 0xffa03c, Glare(0.62f, 0.17f, 0xfff07a, 0.75f).At(0, 0.16f)).At(0, 0.6f),
        Ring(0.36f, 0.08f, Pigment.Gold).At(0.31f, 0, 0).Sized(0.72f).At(0.09f, 0).Paired().Turned(pitch: 62).At(0, 0.88f, 0.5f),
        (Cone(0.36f, 1.2f, Pigment.Steel)
            + Repeat(3, i => Ring(0.33f - i * 0.09f, 0.055f, Pigment.Iron).Turned(roll: 16).At(0, 0.14f + i * 0.3f)))
            .Glossy().Turned(pitch: 90).On("drill"),
        Repeat(5, i => Leaf(1 - i % 2 * 0.25f, 0.32f, Greens).Turned(0, 0, i * 22 - 44)).On("leaves"),
        (Arm(0.5f, 0.14f, Carrot)
            + Repeat(3, i => Cone(0.09f, 0.45f, Pigment.Snow, sides: 5).Turned(110, i * 28 - 10).At(0.3f, -0.36f, 0.3f))).OnArms(),
        Leg(0.45f, 0.14f, Pigment.Leather).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var carrot = new Creature(mesh, 1.05f, 0.9f).WithArms(0.55f, 0.15f).WithLegs(0.3f, 0.45f);
        var drill = carrot.Bone("drill", carrot.Body, 0, 0.42f, 0.52f);
        carrot.Dangler("leaves", carrot.Body, 0, 1.05f, -0.15f);
        var poses = carrot.Poses(Gait.Waddle, 0.7f);
        // Two whole turns per cycle, so the end of a loop meets its start without a jump.
        Action<float> whirr = phase => drill.Turn(roll: 720 * phase);
        return Rig(carrot, 2.8f, 1.6f, poses with
        {
            Walk = poses.Walk + whirr,
            Strike = poses.Strike + whirr,
            Skill = phase =>
            {
                // The body tips to 90 degrees by phase 0.25, before sunk begins to grow at 0.3.
                // From there one value drives both spin and descent, ending at 0.95 with five
                // turns and a drop of 2.2.
                var sunk = Ramp(phase, 0.3f, 0.95f, Ease.InQuad);
                carrot.Body.Turn(90 * Ramp(phase, 0, 0.25f)).Turn(yaw: 1800 * sunk);
                Lift(carrot, Hump(phase, 0, 0.35f) * 0.9f - 2.2f * sunk);
            },
            SkillSeconds = 2.1f,
        });
    }
}
