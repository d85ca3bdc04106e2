using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A hero's body and the usual things to wear on it. The torso is measured from the hips, and reaches up to 0.85.</summary>
public static class Outfit
{
    const float Depth = 0.84f;
    const float Waist = 0.48f;

    public static Shape Torso(Colour top, Colour trousers) =>
        Band(top, 0.06f, 0.86f, 0).On("chest") + Ball(0.47f, 0.3f, 0.4f, trousers).At(0, 0.06f).On("hips");

    /// <summary>A ring of cloth round the torso between two heights.</summary>
    public static Shape Band(Colour colour, float from, float to, float lift = 0.03f)
    {
        var heights = Enumerable.Range(0, to - from > 0.3f ? 6 : 2).ToArray();
        return Lathe(colour,
        [
            (0, from), .. heights.Select(i => float.Lerp(from, to, (float)i / heights[^1])).Select(y => (RadiusAt(y) + lift, y)), (0, to),
        ]).Sized(1, 1, Depth);
    }

    /// <summary>
    /// Wraps something flat that faces +z round the torso: its x runs round to the right, and its z is its height above the cloth.
    /// </summary>
    public static Shape OnTorso(this Shape shape) => shape.Warped(at =>
    {
        var (sin, cos) = MathF.SinCos(at.X / Waist);
        var radius = RadiusAt(at.Y) + at.Z + 0.012f;
        return new(sin * radius, at.Y, cos * radius * Depth);
    }).On("chest");

    /// <summary>A piece of cloth on the chest, between two heights and with a width at each: a bib, a shirt front.</summary>
    public static Shape Panel(Colour colour, float from, float to, float lowerWidth, float upperWidth) =>
        Sheet(0.04f, colour, (u, v) => new((u - 0.5f) * float.Lerp(lowerWidth, upperWidth, v), float.Lerp(from, to, v), 0)).Inked(0.6f)
            .OnTorso();

    /// <summary>A strap over the torso from one place to another.</summary>
    public static Shape Strap(Colour colour, (float X, float Y) from, (float X, float Y) to, float width = 0.11f)
    {
        Vector3 start = new(from.X, from.Y, 0.025f), end = new(to.X, to.Y, 0.025f);
        var across = Vector3.Cross(end - start, Vector3.UnitZ).Direction() * width;
        return Sheet(0.035f, colour, (u, v) => Vector3.Lerp(start, end, v) + across * (u - 0.5f)).Inked(0.6f).OnTorso();
    }

    public static Shape Button(Colour colour, float x, float y, float size = 0.045f) =>
        Ball(size, size, size * 0.6f, colour).Glossy().Inked(0.5f).At(x, y, 0.045f).OnTorso();

    public static Shape Belt(Colour colour, Colour buckle) =>
        (Band(colour, 0.03f, 0.17f) + Box(0.22f, 0.18f, 0.07f, buckle, 0.03f).Glossy().Inked(0.6f).At(0, 0.1f, 0.44f)).On("chest");

    /// <summary>The skirt of a coat, hanging to <paramref name="hem"/> and open in front by <paramref name="gap"/> degrees.</summary>
    public static Shape Skirt(Colour colour, float hem = -0.35f, float gap = 40, float flare = 0.66f) =>
        Drape(colour, 0.16f, hem, 0.49f, flare, gap).On("hips");

    /// <summary>Cloth that hangs round the upright axis, open in front by <paramref name="gap"/> degrees, with folds at its hem.</summary>
    public static Shape Drape(Colour colour, float top, float hem, float topRadius, float hemRadius, float gap) =>
        Sheet(0.05f, colour, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(float.Lerp(gap / 2, 360 - gap / 2, u) / 180);
        var radius = float.Lerp(topRadius, hemRadius, v * (1.4f - 0.4f * v)) + 0.025f * v * MathF.Cos(u * MathF.Tau * 5);
        return new(sin * radius, float.Lerp(top, hem, v), cos * radius * 0.88f);
    });

    public static Shape Collar(Colour colour, float thickness = 0.11f) =>
        Ring(0.33f, thickness, colour).Turned(pitch: 8).At(0, 0.79f, 0.02f).On("chest");

    /// <summary>A length of cloth that streams backwards from its bone.</summary>
    public static Shape Streamer(Colour colour, float length, float width, float drop = 0.4f) => Sheet(0.05f, colour, (u, v) =>
    {
        var across = (u - 0.5f) * width * (0.6f + 0.6f * v);
        return new(0.1f * MathF.Sin(v * 6) - across * 0.5f, across - drop * v + 0.09f * MathF.Sin(v * 8), -length * v);
    });

    /// <summary>Both arms, with round hands; forearms are as the sleeves unless given.</summary>
    public static Shape Arms(Colour sleeve, Colour hand, Colour? cuff = null, Colour? forearm = null, float thickness = 1)
    {
        var along = Vector3.UnitZ * Humanoid.LimbLength;
        var upper = Capsule(default, along, 0.155f * thickness, sleeve, 0.135f * thickness);
        var lower = Capsule(default, along * 0.8f, 0.135f * thickness, forearm ?? sleeve).Inked(0.8f)
            + (cuff is { } colour ? Cylinder(0.165f * thickness, 0.1f, colour).Turned(pitch: 90).At(along * 0.58f).Inked(0.7f)
                : Shape.None);
        var fist = (Ball(0.155f, 0.16f, 0.17f, hand) + Ball(0.065f, 0.065f, 0.09f, hand).At(-0.1f, 0.09f, 0.07f).Inked(0.6f))
            .Sized(thickness);
        return Both(upper, "arm") + Both(lower, "forearm") + Both(fist, "hand");
    }

    public static Shape Legs(Colour trousers, Colour boots, Colour? trim = null, float thickness = 1) => Both(Group(
        Capsule(default, new(0, -0.36f, 0), 0.2f, trousers, 0.17f),
        Cylinder(0.195f, 0.24f, boots).At(0, -0.5f),
        Dome(1, boots).Sized(0.215f, 0.24f, 0.31f).At(0, -0.66f, 0.09f).Glossy(0.4f),
        Cylinder(1, 0.07f, Pigment.Soot).Sized(0.225f, 1, 0.32f).At(0, -0.685f, 0.09f),
        trim is { } colour ? Ring(0.185f, 0.055f, colour).At(0, -0.37f).Inked(0.7f) : Shape.None).Sized(thickness, 1, thickness), "leg");

    /// <summary>A pair of goggles that face +z, without their strap.</summary>
    public static Shape Goggles(Colour frame, Colour lens, float size = 0.19f) =>
        (Ring(size, size * 0.28f, frame).Glossy()
            + Dome(size, lens).Sized(1, 0.4f, 1).Fading(lens.Lighter(0.4f), 0, 0.1f).Glossy().Inked(0))
        .Turned(pitch: 90, yaw: 16).At(size * 1.2f, 0).Paired();

    /// <summary>Puts a shape on the right bone of a pair, and its mirror image on the left.</summary>
    public static Shape Both(Shape right, string bone) => right.On(bone + "R") + right.Flipped().On(bone + "L");

    static float RadiusAt(float y) => (0.5f - 0.07f * y) * MathF.Sqrt(MathF.Max(0.05f, 1 - MathF.Pow((y - 0.28f) / 0.62f, 4)));
}
