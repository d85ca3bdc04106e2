/*
 * Registers a plain tracer, a skill round that shows a spinning letter, and a drone assembled
 * under the key Hero_10_UAV. Stock does this from two static meshes, and the hub positions are
 * shared between the drone's body and its rotors.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A machine pistol, and a courier drone that delivers by air mail.</summary>
sealed class ZipArsenal : Arsenal
{
    static readonly Colour Yellow = 0xffd530;
    /// <summary>
    /// The outriggers in the mesh and the rotors added in Stock are both placed from these hubs, so
    /// one edit moves an arm and its rotor together.
    /// </summary>
    static readonly Vector3 FrontHub = new(1.05f, 0.35f, 0.75f);
    static readonly Vector3 RearHub = new(1.05f, 0.35f, -0.75f);
    static readonly Mesh Drone = new(() => Group(
        Ball(0.62f, 0.42f, 0.85f, Yellow).Glossy(),
        Ball(0.34f, 0.22f, 0.4f, 0x49c8ff).Glossy().At(0, 0.28f, 0.25f),
        Slab(0.08f, Pigment.Red, (0, 0), (0.7f, 0), (0.85f, 0.55f), (0.5f, 0.5f)).Turned(yaw: 90).At(0, 0.25f, -0.15f),
        Box(0.75f, 0.55f, 0.75f, Pigment.Canvas).At(0, -0.62f, -0.2f) + Box(0.16f, 0.58f, 0.78f, Pigment.Red).Inked(0).At(0, -0.62f, -0.2f),
        Capsule(new(0, -0.2f, 0.5f), new(0, -0.2f, 1.3f), 0.14f, Pigment.Gunmetal),
        (Drones.Outrigger(FrontHub, Yellow) + Drones.Outrigger(RearHub, Yellow)).Paired()));
    static readonly Mesh Letter =
        new(() => Box(0.9f, 0.06f, 0.62f, Pigment.Snow) + Ball(0.15f, 0.06f, 0.15f, Pigment.Red).Inked(0).At(0, 0.03f));

    protected override void Stock()
    {
        Tracer("bullet_zip", Yellow, 0.8f);
        Bullet<BulletDirect>("bullet_zip_skill", () => Fx.Tracer(0x49c8ff, 0.45f, 0.12f).With(Letter.Show().Spinning(yaw: 900)),
            Fx.Muzzle(0x49c8ff, 1.3f), (Fx.Impact(0x49c8ff, 2) + Fx.Debris(Mote.Square, Pigment.Snow, 1.5f, 5)).Once);
        // ShootPoint keeps the barrel's height of -0.2 and sits at z 1.4, which is 0.1 past the
        // end point of the barrel capsule.
        Add(ResouceType.Guns, "Hero_10_UAV", () => UavBehaviour.Assemble(
            Drone.Show().With([.. Drones.Rotors(FrontHub), .. Drones.Rotors(RearHub), new Node("ShootPoint").At(0, -0.2f, 1.4f)]),
                Drones.Wake(Yellow)));
    }
}
