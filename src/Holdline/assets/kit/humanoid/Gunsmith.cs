using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Parts of weapons. A weapon has its grip at the origin and points along +z.</summary>
public static class Gunsmith
{
    /// <summary>Lays something that stands along y on its side, with its top towards +z.</summary>
    public static Shape Levelled(this Shape shape) => shape.Turned(pitch: 90);

    /// <summary>A tube along z between two places.</summary>
    public static Shape Barrel(float radius, float from, float to, Colour colour) =>
        Cylinder(radius, to - from, colour).Levelled().At(0, 0, (from + to) / 2).Glossy(0.7f);

    /// <summary>A ring round a barrel.</summary>
    public static Shape Hoop(float radius, float z, Colour colour, float thickness = 0.04f) =>
        Ring(radius, thickness, colour).Levelled().At(0, 0, z).Glossy().Inked(0.7f);

    /// <summary>The dark hole in a muzzle.</summary>
    public static Shape Bore(float radius, float z) => Spot(radius, radius, Pigment.Ink).At(0, 0, z + 0.006f);

    public static Shape Handle(Colour colour) => Box(0.15f, 0.42f, 0.19f, colour, 0.06f).Turned(pitch: 14).At(0, -0.02f, -0.02f);

    /// <summary>A shoulder stock that reaches back from the grip.</summary>
    public static Shape Stock(Colour colour, float length = 0.6f) =>
        Slab(0.15f, colour, (0, 0.27f), (-length, 0.24f), (-length, -0.1f), (-length * 0.6f, -0.02f), (0, 0.08f)).Turned(yaw: -90);
}
