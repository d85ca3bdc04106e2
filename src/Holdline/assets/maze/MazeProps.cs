using static Holdline.Assets.Flora;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>What stands on the cells of the maze. Each faces +z.</summary>
public static class MazeProps
{
    static readonly Mesh WoodenChest = new(() => Chest(Pigment.Wood, Pigment.Gold) + Shade(1.5f).At(0, 0.03f));
    static readonly Mesh LockedChest = new(() =>
        Chest(0x7a55d8, Pigment.Steel) + Padlock().At(0, 0.62f, 0.85f) + Shade(1.5f).At(0, 0.03f));
    static readonly Mesh GoldenChest = new(() =>
        Chest(Pigment.Red, Pigment.Gold) + Slab(0.2f, Pigment.Gold, Star(0.5f)).Glossy().At(0, 2.05f));

    static readonly Mesh Pedestal = new(() =>
        Cylinder(1.4f, 0.3f, 0x8f88c8, 8).At(0, 0.15f) + Cylinder(1.2f, 0.3f, Pigment.Gold, 8).Glossy().At(0, 0.42f));

    static readonly Mesh Key = new(() => Group(
        Ring(0.42f, 0.15f, Pigment.Gold).Turned(pitch: 90).At(0, 0.75f),
        Capsule(new(0, 0.3f, 0), new(0, -0.9f, 0), 0.14f, Pigment.Gold),
        Repeat(2, i => Box(0.45f, 0.2f, 0.2f, Pigment.Gold).At(0.28f, -0.8f + 0.34f * i))).Glossy().Turned(roll: 20));

    static readonly Mesh FairyRing = new(() =>
        Toadstool(0x35c8f0, Colour.White, 0.6f).Sized(0.85f).At(0, 0, 1.2f).Around(8)
        + Terrain.Disc(1.1f, 0x3a2a9a).Glowing().At(0, 0.03f));

    static readonly Mesh Bubble = new(() => Group(
        Ball(0.62f, 0.48f, 0.2f, Colour.White) + Cone(0.2f, 0.4f, Colour.White).Turned(roll: 180).At(0, -0.35f),
        Repeat(3, i => Ball(0.09f, Pigment.Ink).Inked(0).At((i - 1) * 0.28f, 0, 0.2f))).Turned(pitch: -40));

    /// <summary>The thing that lies on a cell of this kind; null for the kinds that have none.</summary>
    public static Node? Of(eMazeGridType type) => type switch
    {
        eMazeGridType.Item => WoodenChest.Show().Turned(yaw: 20).With(Glitter(Pigment.Flash, 3)),
        eMazeGridType.LockBox => LockedChest.Show().Turned(yaw: -20),
        eMazeGridType.LockKey => new Node("Key").With(
            Hovering(Key.Show().Spinning(yaw: 90), 1.6f), Pool(Pigment.Gold, 3.4f), Glitter(Pigment.Gold, 5)),
        eMazeGridType.WarpGate => FairyRing.Show().With(
            new Node("Swirl").At(0, 0.08f).With(new Decal(Mote.Swirl, MazeEffects.Fairy, 2.3f) { Spin = -160, Glow = 0.6f }),
            Fx.Aura(Mote.Twinkle, MazeEffects.Fairy, 0.9f, 12).Loop()),
        _ => null,
    };

    /// <summary>The completion box.</summary>
    public static Node Prize() => Pedestal.Show().With(
        Hovering(GoldenChest.Show(), 0.85f),
        new Node("Rays").At(0, 0.1f).With(new Decal(Mote.Rays, Pigment.Gold, 8) { Spin = 25, Glow = 0.7f }),
        Fx.Aura(Mote.Star, Pigment.Gold, 1.4f, 9).Loop());

    /// <summary>The red glow under a monster.</summary>
    public static Node Menace() => Pool(Pigment.Red, 4.2f);

    /// <summary>
    /// The speech bubble over somebody who has something to say. It keeps to the speaker's own shoulder: set further back, it
    /// would float over the cell behind, and whoever stands there would seem to be the one who talks.
    /// </summary>
    public static Node Greeting() => Hovering(Bubble.Show(), 4).At(-0.9f, 4, 0.5f).Named("Greeting");

    static Node Hovering(Node node, float height) => node.Moving((it, seconds) => it.LocalY = height + 0.15f * MathF.Sin(seconds * 3));

    static Node Pool(Colour colour, float size) =>
        new Node("Glow").At(0, 0.05f).With(new Decal(Mote.Glow, colour.WithAlpha(0.8f), size));

    static Node Glitter(Colour colour, float rate) => Fx.Aura(Mote.Twinkle, colour, 1, rate).Loop();

    static Shape Chest(Colour body, Colour bands) => Group(
        Box(1.9f, 0.9f, 1.3f, body.Darker(0.12f), 0.08f).At(0, 0.45f),
        Cylinder(0.65f, 1.9f, body).Turned(roll: 90).At(0, 0.92f),
        Group(
            (Cylinder(0.7f, 0.24f, bands).Turned(roll: 90).At(0, 0.92f) + Box(0.24f, 0.92f, 1.4f, bands, 0.04f).At(0, 0.46f))
                .At(0.62f, 0).Paired(),
            Box(2, 0.16f, 1.42f, bands, 0.04f).At(0, 0.9f),
            Box(0.4f, 0.48f, 0.16f, bands).At(0, 0.85f, 0.72f)).Glossy());

    static Shape Padlock() => Group(
        Ring(0.24f, 0.08f, Pigment.Steel).Turned(pitch: 90).At(0, 0.32f),
        Box(0.78f, 0.62f, 0.26f, Pigment.Gold).Glossy(),
        Spot(0.09f, 0.16f, Pigment.Ink).At(0, 0, 0.14f));
}
