using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>What the two drones share: rotors on outriggers, and the wake that they leave.</summary>
static class Drones
{
    static readonly Mesh Blades = new(() => Ball(0.62f, 0.03f, 0.12f, Pigment.Snow).Inked(0.5f) + Ball(0.1f, Pigment.Gunmetal));

    public static Shape Outrigger(Vector3 hub, Colour guard) =>
        Capsule(default, hub - new Vector3(0, 0.15f, 0), 0.09f, Pigment.Gunmetal) + Ring(0.68f, 0.08f, guard).Glossy().At(hub);

    /// <summary>A rotor at the hub, and one at its mirror image.</summary>
    public static IEnumerable<Node> Rotors(Vector3 hub) =>
        [Blades.Show().At(hub.X, hub.Y, hub.Z).Spinning(yaw: 1500), Blades.Show().At(-hub.X, hub.Y, hub.Z).Spinning(yaw: -1500)];

    public static Node Wake(Colour colour) =>
        Fx.Exhaust(Mote.Puff, Pigment.Snow, 0.9f, 30, 0.5f).Loop().With(new Trail(colour, 0.8f, 0.3f));
}
