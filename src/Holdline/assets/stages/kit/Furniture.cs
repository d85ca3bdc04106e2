/*
 * Makes the built things on the stages, from single beams to whole houses, out of boxes, lathed
 * profiles and flat outlines. Block and Spar are the base of many others, and larger pieces are
 * put together from smaller ones. The shape methods only return geometry for the caller to place;
 * Baggage alone writes to a StageSet, and it also marks ground to keep, so stages call it before
 * they scatter anything.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>What people have left on the stages. Whatever has a front faces the camera, towards -z.</summary>
static class Furniture
{
    public static readonly Colour Lamplight = 0xffd36a;

    static readonly Colour Convoy = 0x3fa84a;

    /// <summary>A box with sharp edges that stands on the origin.</summary>
    public static Shape Block(float x, float y, float z, Colour colour) => Box(x, y, z, colour, 0).At(0, y / 2);

    /// <summary>A square beam between two points.</summary>
    public static Shape Spar(Vector3 from, Vector3 to, float thickness, Colour colour) =>
        Block(thickness, Vector3.Distance(from, to), thickness, colour).Pointing(to - from).At(from);

    /// <summary>
    /// Only one side is built, with a single corner post, and Around(4) repeats it, which gives
    /// four posts and not eight.
    /// </summary>
    public static Shape Crate(float size = 1) => (Block(0.9f, 0.95f, 0.9f, 0xdca05a) + Group(
        Block(0.16f, 1, 0.16f, Pigment.Wood).At(0.43f, 0, 0.43f),
        Box(1, 0.14f, 0.14f, Pigment.Wood, 0).At(0, 0.94f, 0.43f),
        Box(1.1f, 0.14f, 0.06f, Pigment.Wood, 0).Turned(roll: 45).At(0, 0.48f, 0.46f)).Inked(0.5f).Around(4)).Sized(size);

    /// <summary>
    /// The lid lies 0.01 above the closed top so that it shows. The hoops, at 0.22 to 0.34 and 0.70
    /// to 0.82, are wider than the staves there and stand out.
    /// </summary>
    public static Shape Barrel(Colour colour) => Lathe(colour, 10, (0.38f, 0), (0.5f, 0.35f), (0.5f, 0.7f), (0.4f, 1.05f), (0, 1.05f))
        + Terrain.Disc(0.34f, 0xe8bc78, 10).At(0, 1.06f) + Block(0.66f, 0.02f, 0.04f, Pigment.Leather).Inked(0).At(0, 1.06f)
        + Repeat(2, i => Lathe(Pigment.Gunmetal, 10, (0.5f, 0.22f + 0.48f * i), (0.51f, 0.34f + 0.48f * i))).Inked(0);

    /// <summary>
    /// The ribbons are slightly larger than the box, and 0.72 against 0.73 high, so that no two
    /// faces coincide where they cross.
    /// </summary>
    public static Shape Parcel(float size, Colour ribbon) =>
        (Block(1, 0.7f, 0.8f, 0xeecb90) + (Block(0.16f, 0.72f, 0.83f, ribbon) + Block(1.03f, 0.73f, 0.16f, ribbon)).Inked(0)).Sized(size);

    /// <summary>Posts and two rails, from the origin along +z.</summary>
    public static Shape Fence(int spans, Colour colour, float span = 1.8f) =>
        Repeat(spans + 1, i => Lathe(colour, 4, (0.19f, 0), (0.19f, 1.1f), (0, 1.3f)).Turned(0, 45, i * 7 % 9 - 4).At(0, 0, span * i))
        + Repeat(spans * 2, i =>
            Box(0.13f, 0.17f, span, colour.Darker(0.08f), 0).Turned(i * 5 % 7 - 3).At(0, 0.42f + i % 2 * 0.42f, span * (i / 2 + 0.5f)));

    /// <summary>
    /// Measured from the foot of the glass. LampPost hangs it at 2.1, so the tip of the hood, at
    /// 2.81, just meets the beam's underside at 2.82.
    /// </summary>
    public static Shape Lantern(Colour light) => Group(
        Cone(0.2f, 0.45f, light, 0.27f, 6).Glowing().Inked(1),
        Cone(0.38f, 0.26f, Pigment.Gunmetal, 0, 6).At(0, 0.45f));

    /// <summary>A post whose lantern hangs 0.8 towards +x, at a height of 2.3.</summary>
    public static Shape LampPost(Colour light) => Group(
        Block(0.22f, 3.1f, 0.22f, Pigment.Leather),
        Box(1.25f, 0.16f, 0.16f, Pigment.Leather, 0).At(0.4f, 2.9f),
        Lantern(light).At(0.8f, 2.1f));

    /// <summary>
    /// The second board is turned by 180 degrees to point the other way. Both are moved forward
    /// only after turning, so both stay in front of the post.
    /// </summary>
    public static Shape Signpost() => Block(0.17f, 1.9f, 0.17f, Pigment.Leather) + Repeat(2, i =>
        Slab(0.1f, i == 0 ? Pigment.Cream : Pigment.Red, (-0.5f, -0.18f), (0.45f, -0.18f), (0.72f, 0), (0.45f, 0.18f), (-0.5f, 0.18f))
            .Turned(0, 180 * i, 6).At(0, 1.6f - 0.48f * i, -0.13f));

    /// <summary>
    /// The profile ends where it began, which makes a closed rim with an open middle. Three bars
    /// across give six spokes, and their ends at 0.85 reach into the rim. The axle runs along y, so
    /// the wheel lies flat until it is turned.
    /// </summary>
    public static Shape Wheel(float radius, Colour colour) =>
        (Lathe(colour, 12, (0.8f, -0.1f), (1, -0.1f), (1, 0.1f), (0.8f, 0.1f), (0.8f, -0.1f))
            + Repeat(3, i => Box(1.7f, 0.1f, 0.14f, colour, 0).Turned(yaw: 60 * i)) + Cylinder(0.22f, 0.3f, Pigment.Iron, 6)).Sized(radius);

    /// <summary>A cottage with its gable, door and windows to the front.</summary>
    public static Shape House(float width, float depth, float height, Colour wall, Colour roof, Colour window)
    {
        // A rise of 0.42 of the width gives a slope of about 40 degrees, the angle written into
        // the roof below; change both together. For width 4.4 the half is 2.2 and the rise about
        // 1.85. The 0.03 brings door and windows out of the wall.
        var (half, rise, front) = (width / 2, width * 0.42f, -depth / 2 - 0.03f);
        // The extra 0.45 carries the roof past the wall as eaves.
        var slope = float.Hypot(half, rise) + 0.45f;
        // The glass is thicker than its frame and shows through on both faces. The lift of 0.09
        // centres 0.44 in 0.62.
        var pane = Block(0.62f, 0.62f, 0.08f, Pigment.Cream) + Block(0.44f, 0.44f, 0.12f, window).Glowing(0.8f).At(0, 0.09f);
        // Four courses make one roof side, and Paired mirrors it. Each is 0.08 longer than its
        // share and tipped 7 degrees, so that it laps over the next like tiles.
        return Group(
            Slab(depth, wall, (-half, 0), (half, 0), (half, height), (0, height + rise), (-half, height)).Fading(wall.Darker(0.2f), 1, 0),
            Repeat(4, course => Box(slope / 4 + 0.08f, 0.2f, depth + 0.6f, course % 2 == 0 ? roof : roof.Darker(0.1f), 0)
                .Turned(roll: 7).At(slope * (course + 0.5f) / 4, 0.1f))
                .Turned(roll: -40).At(0, height + rise).Paired(),
            Box(0.3f, 0.26f, depth + 0.7f, roof.Darker(0.2f), 0).At(0, height + rise + 0.15f),
            Block(0.85f, 1.35f, 0.12f, Pigment.Leather).At(0, 0, front),
            pane.At(half * 0.62f, height * 0.38f, front).Paired(),
            pane.At(0, height * 0.92f, front),
            pane.Turned(yaw: 90).At(half + 0.02f, height * 0.35f).Paired());
    }

    /// <summary>A bridge's rails on both sides of the lane, from <paramref name="near"/> along +z.</summary>
    public static Shape Rails(int spans, float near, Colour colour) => Fence(spans, colour, 1.6f).At(5.5f, 0, near).Paired();

    /// <summary>The convoy's baggage and pennant, on both sides of the heroes.</summary>
    public static void Baggage(StageSet set)
    {
        // Keeps the strip just ahead of the heroes at z -20; the baggage itself stands behind it,
        // from z -19.6 back.
        set.KeepBox(-7.5f, 7.5f, -18.4f, -16);
        // The parcel's height of 1.15 is the crate's size, so it must change with it to stay on
        // the lid.
        set.Put(Crate(1.15f) + Parcel(0.8f, Pigment.Red).Turned(yaw: 30).At(0, 1.15f), -6.3f, -19.6f, 0.9f, 12);
        set.Put(Barrel(Pigment.Wood), -6.2f, -21.3f, 0.6f);
        set.Put(Parcel(0.9f, 0x3f8fe8), -5.8f, -22.8f, 0.6f, -25);
        set.Put(Crate(0.95f), 6, -21.2f, 0.7f, -18);
        set.Put(Parcel(0.75f, Pigment.Red), 5.5f, -22.7f, 0.5f, 30);
        // The pole is centred on its middle, hence the lift by half its 3.2. Pole, flag and star
        // are grouped before the tilt, so they lean as one. The star is thicker than the flag and
        // shows on both sides.
        set.Put(Group(
            Cylinder(0.07f, 3.2f, Pigment.Cream, 6).At(0, 1.6f),
            Ball(0.16f, Pigment.Gold).At(0, 3.25f),
            Slab(0.06f, Convoy, (0, 0), (0, 0.95f), (-1.3f, 0.85f), (-0.98f, 0.48f), (-1.3f, 0.1f)).At(0, 2.1f),
            Slab(0.1f, Pigment.Gold, Star(0.28f)).Inked(0).At(-0.5f, 2.58f)).Turned(pitch: 10), 6.3f, -19.8f, 0.4f);
    }
}
