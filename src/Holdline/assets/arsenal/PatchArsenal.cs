/*
 * Registers a small rivet, a huge glowing one for the skill, and the welding drone. Both rivets
 * share one shape function and differ in colour and size. The drone is put together by
 * UavBehaviour.Assemble from three nodes: the body with its rotors, a wake, and a torch whose arc
 * wanders below. Stock builds the welding effect once, and the factory makes new nodes from it on
 * each call.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Rivets, one the size of a barrel, and a welding drone.</summary>
sealed class PatchArsenal : Arsenal
{
    static readonly Colour Teal = 0x2fd0c0;
    /// <summary>
    /// Used both for the outriggers in the mesh and for the rotors added in Stock, so the spinning
    /// blades sit on the ends of their arms. Moving one without the other would leave the rotors in
    /// the air.
    /// </summary>
    static readonly Vector3 Hub = new(1.35f, 0.45f, 0);
    static readonly Mesh Small = new(() => Rivet(Pigment.Steel));
    static readonly Mesh Glowing = new(() => Rivet(Pigment.Fire).Sized(3));
    static readonly Mesh Drone = new(() => Group(
        Box(1.4f, 0.85f, 1.1f, Teal, 0.25f).Glossy(),
        Tube(Pigment.Steel, (-0.35f, 0.4f, 0, 0.07f), (-0.3f, 0.75f, 0, 0.07f), (0.3f, 0.75f, 0, 0.07f), (0.35f, 0.4f, 0, 0.07f)),
        Ball(0.17f, 0.2f, 0.08f, Pigment.Flash).Glowing().At(0.3f, 0.05f, -0.55f).Paired(),
        Tube(Pigment.Gunmetal, (0.45f, -0.3f, 0, 0.1f), (0.8f, -0.9f, 0.2f, 0.09f), (0.3f, -1.4f, 0.3f, 0.07f)).Paired(),
        Drones.Outrigger(Hub, Pigment.Fire).Paired()));

    protected override void Stock()
    {
        Bullet<BulletDirect>("bullet_patch", () => Fx.Tracer(Teal, 0.25f).With(Small.Show()), Fx.Muzzle(Teal), Fx.Impact(Teal, 1.7f).Once);
        var steam = Fx.Exhaust(Mote.Puff, Pigment.Snow, 1.6f, 55, 0.4f);
        var nuts = Fx.Debris(Mote.Hexagon, Pigment.Steel, 6, 14, 1) + Fx.Sparks(Pigment.Gold, 6, 24)
            + new Emitter(Mote.Hexagon, Teal) { Size = 2, Grow = 5, Life = 0.45f, Spin = 160, Facing = MoteFacing.Ground };
        // Only the explosion is lowered by 1; the nuts are added after At and so fly from the
        // point of the hit.
        Bullet<BulletDirect>("bullet_patch_skill",
            () => Fx.Tracer(Pigment.Fire, 0.9f).With(Glowing.Show().Spinning(roll: 700), steam.Loop()),
            Fx.Muzzle(Teal, 3), (Fx.Explosion(6.5f, Teal, Pigment.Snow).At(0, -1) + nuts).Once, Fx.Charge(Pigment.Fire, 1.8f));

        // Flash and sparks get a Rate here so that they keep coming while looped; each edit
        // applies to its own effect before the two are joined.
        var welding = (Fx.Flash(Pigment.Frost, 1.6f).With(arc => arc with { Rate = 12 })
            + Fx.Sparks(Pigment.Gold, 2).With(spark => spark with { Rate = 50 }));
        Add(ResouceType.Guns, "Hero_12_Wurenji",
            () => UavBehaviour.Assemble(Drone.Show().With(Drones.Rotors(Hub)), Drones.Wake(Teal), Torch(welding)));
    }

    /// <summary>
    /// The shape is built upright, a shank from y -0.7 to 0 whose shoulder widens to 0.34 to meet
    /// the dome of the same radius. The pitch of 90 degrees then lays it along z, the axis on which
    /// the darts and arrows fly.
    /// </summary>
    static Shape Rivet(Colour colour) =>
        (Dome(0.34f, colour) + Lathe(colour.Darker(0.2f), 6, (0, -0.7f), (0.17f, -0.7f), (0.17f, 0), (0.34f, 0))).Glossy()
            .Turned(pitch: 90);

    /// <summary>A welding arc that runs to and fro along the line below the drone.</summary>
    static Node Torch(Effect welding)
    {
        // One full sweep takes about 2.1 s, and x reaches 4.5 roughly 0.52 s after the start. The
        // arc stays at height -2.8, so only its place along the line changes.
        var spot = welding.Loop().Moving((node, seconds) => node.At(4.5f * MathF.Sin(seconds * 3), -2.8f, 0.3f));
        // The same spot node is both a child, which keeps it alive and moving, and the beam's End,
        // so the beam follows the arc without any code of its own. Calling welding.Loop a second
        // time for End would give the beam a different node to aim at.
        return new Node().With(spot, new Node().At(0, -1.3f, 0.3f).With(new Beam(Pigment.Frost, 0.25f, 1) { End = spot, Jag = 0.2f }));
    }
}
