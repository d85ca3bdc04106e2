/*
 * Builds a stomping boss whose cape hangs from a bone of its own. Sculpt shapes the body, cape,
 * head and staff, with Crown as its helper, and Build sets up the bones that those pieces name. It
 * passes no skill effect, so Rig gets null for it.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>King Bolete: a vast cap, a tiny crown, and nothing can stop him.</summary>
sealed class Bolete : MonsterRecipe
{
    static readonly Colour Teal = 0x1fb0a0;
    static readonly Colour Orange = 0xff9a2e;

    /// <summary>
    /// Eleven eyeballs sit at yaws 30 to 330, leaving a gap at the front. The cape's angle spans
    /// 1.15 half turns, or 207 degrees, round the back, and it widens from 1.4 to 2.4 as v goes
    /// from 0 to 1. The staff is centred at 0.5 and 2.2 long, so its top meets the small cap at
    /// 1.6.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Ball(1.55f, 1.35f, 1.35f, Stalk),
        Ring(1.42f, 0.18f, Pigment.Leather).Sized(1.05f, 1.3f, 0.93f).At(0, -0.35f),
        Box(0.7f, 0.6f, 0.2f, Pigment.Gold).Glossy().At(0, -0.35f, 1.48f),
        Repeat(11, i => (Ball(0.4f, Pigment.Snow) + Spot(0.06f, 0.11f, Pigment.Ink).OnBall(0.4f, 0, 25))
            .At(0, 0, 1.2f).Turned(yaw: 30 + i * 30)).At(0, 0.85f),
        Sheet(0.1f, Pigment.Red, (u, v) =>
            new(float.SinPi((u - 0.5f) * 1.15f) * (1.4f + v), -2.4f * v, -float.CosPi((u - 0.5f) * 1.15f) * (1.2f + 0.8f * v)))
            .On("cape"),
        Group(
            Faced(1.15f, 1, 1.05f, Stalk, Glare(0.95f, 0.28f, Orange, 0.8f).At(0, 0.2f) + Snarl(0.7f, 3).At(0, -0.62f)),
            Ball(0.26f, 0xf0a088).At(0, 0.12f, 1.08f),
            Tube(Pigment.Snow, (0.05f, -0.08f, 1.1f, 0.14f), (0.5f, -0.2f, 1.05f, 0.2f),
                (0.98f, 0.02f, 0.9f, 0.11f), (1, 0.3f, 0.85f, 0.03f)).Paired(),
            (Cap(2.45f, 1.6f, Teal, Orange, 11) + Crown(0.48f).Turned(roll: -14).At(0.3f, 1.5f, 0.4f))
                .Turned(pitch: -25).At(0, 0.95f, -0.3f)).On("head"),
        (Arm(1, 0.3f, Stalk) + Ring(0.38f, 0.1f, Pigment.Gold).Pointing(new(0.55f, -0.7f, 0.45f)).At(0.35f, -0.45f, 0.29f)).OnArms(),
        (Cylinder(0.09f, 2.2f, Pigment.Gold).At(0, 0.5f) + Cap(0.45f, 0.45f, Pigment.Red, Pigment.Snow, 5).At(0, 1.6f))
            .Turned(35, 0, -20).At(0.62f, -0.75f, 0.6f).On("armR"),
        Leg(0.9f, 0.42f, Pigment.Red.Darker(0.3f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var king = new Creature(mesh, 1.85f, 2.5f).WithHead(1.6f, 0.3f).WithArms(1.45f, 0.45f, 0.1f).WithLegs(0.75f, 0.9f, 0.1f);
        // Sculpt hangs the sheet on "cape", so this bone must exist before Rig hands the
        // creature's bones on.
        king.Dangler("cape", king.Body, 0, 0.85f, -0.1f, 3);
        return Rig(king, 6.3f, 4, king.Poses(Gait.Stomp, 1.3f));
    }

    /// <summary>
    /// Modelled at unit scale and sized last, so radius scales the band, points and beads together.
    /// </summary>
    static Shape Crown(float radius) => Group(
        Cone(0.85f, 0.7f, Pigment.Gold, 1),
        (Cone(0.32f, 0.7f, Pigment.Gold) + Ball(0.17f, Pigment.Red).At(0, 0.75f)).Turned(pitch: 14).At(0, 0.6f, 0.72f).Around(5))
            .Glossy().Sized(radius);
}
