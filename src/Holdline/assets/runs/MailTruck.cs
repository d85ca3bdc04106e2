/*
 * Models the truck of the driving run and assembles it as a node tree. Cab, Load and Plough are
 * merged into the Body mesh, while Axle and Shadow stay separate meshes. Build hangs these and two
 * dust loops under one node and attaches the BulletCar, which SunsetHighway later fetches back
 * from that node. Body needs a node of its own because Rattle rewrites its height and angles, and
 * the wheels and shadow must not bounce along.
 */
using static Holdline.Assets.Furniture;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The convoy's mail truck, with a snowplough bolted on. It faces +z and is seen from above and behind.</summary>
static class MailTruck
{
    static readonly Colour Green = 0x4fc244;
    static readonly Colour Tarpaulin = 0xe6cf94;

    static readonly Mesh Body = new(() => Group(
        Box(2.1f, 0.7f, 4.1f, Green, 0.2f).Glossy().At(0, 0.95f),
        Box(1.6f, 0.5f, 1.1f, Green, 0.22f).Glossy().At(0, 1.4f, 1.5f),
        Cab.At(0, 1.75f, 0.55f),
        Load.At(0, 1.3f, -1.1f),
        Plough.At(0, 0.7f, 2.55f),
        Repeat(2, axle => Box(0.6f, 0.24f, 1.3f, Green.Darker(0.25f), 0.1f).At(1.12f, 1.2f, 2.6f * axle - 1.3f)).Paired(),
        Box(2.3f, 0.26f, 0.26f, Pigment.Steel, 0.1f).Glossy().At(0, 0.62f, -2.1f),
        Box(0.42f, 0.24f, 0.1f, 0xff4a3c, 0.04f).Glowing().Inked(0.6f).At(0.72f, 1.04f, -2.06f).Paired(),
        Box(0.6f, 0.26f, 0.08f, Pigment.Snow, 0.03f).Inked(0.6f).At(0, 1, -2.06f),
        Ball(0.22f, Pigment.Flash).Glowing().Inked(1).At(0.92f, 1.55f, 1.85f).Paired(),
        Cylinder(0.13f, 1.5f, Pigment.Steel, 8).Glossy().At(1.08f, 2, -0.05f).Paired()));

    /// <summary>
    /// The wheel is modelled with its axle along y, lugs included, and only then rolled by 90
    /// degrees. That lays the axle along x, which the pitch spin in Build relies on.
    /// </summary>
    static readonly Mesh Axle = new(() => (Cylinder(0.56f, 0.5f, Pigment.Soot, 12) + Cylinder(0.28f, 0.56f, Pigment.Steel, 6)
        + Box(0.2f, 0.52f, 0.1f, Pigment.Gunmetal, 0).Inked(0).At(0, 0, 0.55f).Around(7)).Turned(roll: 90).At(1.15f, 0).Paired());

    static readonly Mesh Shadow = new(() => Shade(1, 0.5f).Sized(2.1f, 1, 3.3f).At(0.3f, 0.04f, 0.2f));

    /// <summary>
    /// The truck faces +z, so a drift of -10 along z carries the puffs away behind it.
    /// </summary>
    static readonly Effect Dust = new Emitter(Mote.Puff, Pigment.Dust.WithAlpha(0.75f))
    {
        Rate = 14,
        Life = (0.35f, 0.55f),
        Speed = (0.3f, 1.2f),
        Drift = new(0, 0.8f, -10),
        Size = (0.45f, 0.7f),
        Grow = 2,
        FadeOut = 0.7f,
        Roll = (-40, 40),
        LeftBehind = true,
    };

    /// <summary>
    /// With binds to the smoke alone, so the changed life leaves the flash, sparks and stars as
    /// they are.
    /// </summary>
    static readonly Effect Crash = Fx.Flash(Pigment.Fire, 3.4f) + Fx.Sparks(Pigment.Gold, 3, 10)
        + Fx.Debris(Mote.Star, Pigment.Gold, 3, 6, 0.8f) + Fx.Smoke(Pigment.Snow, 2.2f, 5).With(puff => puff with { Life = (0.3f, 0.5f) });

    static Shape Cab => Group(
        Box(1.8f, 0.9f, 1.2f, 0x7fd8ff, 0.2f).Glossy(),
        Box(1.96f, 0.26f, 1.36f, Green, 0.12f).Glossy().At(0, 0.5f),
        Box(0.5f, 0.28f, 1.38f, Pigment.Snow, 0.1f).Inked(0).At(0, 0.51f),
        Block(0.2f, 0.9f, 0.2f, Green).At(0.84f, -0.45f, -0.54f).Paired(),
        Box(0.34f, 0.26f, 0.1f, Pigment.Gunmetal, 0.04f).At(1.14f, 0.1f, 0.5f).Paired(),
        Dome(0.24f, Pigment.Fire).Glowing().Inked(1).Sized(1, 1.3f, 1).At(0, 0.65f, 0.2f));

    static Shape Load => Group(
        Box(2.1f, 0.4f, 1.9f, Green.Darker(0.15f), 0.08f).At(0, 0.1f),
        Box(1.8f, 0.7f, 1.6f, Tarpaulin, 0.3f).At(0, 0.4f),
        Box(0.14f, 0.74f, 1.64f, Pigment.Leather, 0.06f).Inked(0).At(0.6f, 0.4f).Paired(),
        Parcel(0.95f, Pigment.Red).Turned(yaw: 14).At(-0.25f, 0.72f, 0.2f),
        Parcel(0.6f, 0x3f8fe8).Turned(yaw: -24).At(0.48f, 0.72f, -0.45f));

    /// <summary>
    /// Four slats 0.42 wide, centred at x = 0.21, 0.63, 1.05 and 1.47, make one blade from 0 to
    /// 1.68. It starts at the middle so that, once yawed and paired, the two halves form a V.
    /// </summary>
    static Shape Plough => Repeat(4, i =>
        Box(0.42f, 1.3f, 0.4f, i % 2 == 0 ? Pigment.Gold : Pigment.Red, 0.03f).At(0.21f + 0.42f * i, 0))
        .Turned(pitch: 14).Turned(yaw: 26).At(0, 0.2f, 0.75f).Paired();

    /// <summary>
    /// The axles sit at y = 0.56, the wheel's own radius, so the tyres just touch the ground. Their
    /// z of 1.3 and -1.3 matches the mudguards in Body.
    /// </summary>
    public static Node Build() => new Node("Car").With(
        Shadow.Show("Shadow"),
        Body.Show().Moving(Rattle),
        Axle.Show("FrontAxle").At(0, 0.56f, 1.3f).Spinning(pitch: 800),
        Axle.Show("RearAxle").At(0, 0.56f, -1.3f).Spinning(pitch: 800),
        Dust.Loop().At(-1.15f, 0.3f, -2),
        Dust.Loop().At(1.15f, 0.3f, -2)).With(new BulletCar { goHitEffPrefab = Crash.Once });

    /// <summary>The body bounces on its springs, and leans out of a turn.</summary>
    static void Rattle(Node body, float seconds)
    {
        // A body without a parent counts as driving straight ahead.
        var turn = body.Parent?.Forward.X ?? 0;
        body.LocalY = 0.04f * MathF.Sin(seconds * 23);
        // The lean follows the sideways part of the parent's heading: a forward x of 0.5 rolls the
        // body by 11 degrees.
        body.LocalAngles = new(0.9f * MathF.Sin(seconds * 11), 0, 22 * turn);
    }
}
