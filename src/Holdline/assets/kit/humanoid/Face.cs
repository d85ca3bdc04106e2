using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

public enum Mouth
{
    None,
    Smile,
    Smirk,
    Grin,
    Laugh,
    Cat,
    Whistle,
}

/// <summary>A hero's bare head. Everything worn on it is measured from its middle and put on the bone "head".</summary>
public sealed record Face(Colour Skin, Colour Iris, Colour Brows, Mouth Mouth = Mouth.Smile)
{
    public const float EyeLine = -0.1f;

    public static readonly Vector3 Radii = new(0.8f, 0.7f, 0.72f);
    public static readonly Colour Fair = 0xffd9b8;
    public static readonly Colour Warm = 0xf6bd8e;
    public static readonly Colour Tan = 0xd9955f;
    public static readonly Colour Deep = 0xa2643f;

    static readonly Colour Throat = 0x7a1f3d;

    /// <summary>How far the lids are down: 0 is wide-eyed, 0.5 sleepy.</summary>
    public float Lids { get; init; } = 0.1f;

    /// <summary>The slant of lids and brows: 1 is fierce, -1 gentle.</summary>
    public float Resolve { get; init; }

    public float EyeSize { get; init; } = 1;

    public float BrowWidth { get; init; } = 0.06f;

    public float Nose { get; init; } = 0.05f;

    public bool Lashes { get; init; }

    public bool Freckles { get; init; }

    /// <summary>Keeps the left eye shut.</summary>
    public bool Winks { get; init; }

    public Shape Shape => Group(
        Flesh(Ball(Radii.X, Radii.Y, Radii.Z, Skin)),
        Flesh(Ball(0.11f, 0.15f, 0.09f, Skin).At(0.79f, -0.13f, 0.04f).Paired()),
        Ball(Nose * 1.15f, Nose, Nose, Colour.Lerp(Skin, Pigment.Red, 0.18f)).Glowing(0.58f).Inked(Nose > 0.07f ? 0.6f : 0)
            .At(0, -0.24f, 0.68f),
        Lay(Cheek.Paired() + Brow.Paired() + Lips.At(0, -0.39f)),
        EyePair).On("head");

    /// <summary>The eyes alone, for a face behind a mask.</summary>
    public Shape EyePair =>
        Lay((Eye(1).At(0.31f, 0) + (Winks ? ShutEye : Eye(-1)).At(0.31f, 0).Flipped()).At(0, EyeLine)).At(0, -EyeLine).On("eyes");

    Shape Cheek =>
        Spot(0.125f, 0.07f, Colour.Lerp(Skin, 0xff5a78, 0.38f)).Glowing(0.58f).At(0.47f, -0.34f, -Layer)
        + Repeat(Freckles ? 3 : 0, i => Spot(0.015f, 0.015f, Skin.Darker(0.35f)).At(0.39f + 0.065f * i, -0.335f - 0.03f * (i % 2), Layer));

    Shape Brow => Stroke(Brows, BrowWidth, (-0.13f, 0), (0, 0.03f), (0.14f, 0)).Turned(roll: Resolve * 17)
        .At(0.32f, EyeLine + 0.12f + 0.2f * EyeSize - Lids * 0.14f, Layer);

    Shape ShutEye => Stroke(Pigment.Ink, 0.06f, (-0.15f, -0.05f), (0, 0.04f), (0.16f, -0.04f));

    Shape Lips => Mouth switch
    {
        Mouth.Smile => Stroke(Throat, 0.04f, (-0.12f, 0.02f), (0, -0.04f), (0.12f, 0.02f)),
        Mouth.Smirk => Stroke(Throat, 0.04f, (-0.15f, 0.04f), (-0.04f, -0.03f), (0.1f, -0.02f)),
        Mouth.Cat => Stroke(Throat, 0.036f, (0, 0.02f), (0.06f, -0.035f), (0.13f, 0.02f)).Paired(),
        Mouth.Whistle => (Spot(0.06f, 0.07f, Throat) + Spot(0.035f, 0.028f, 0xff8a94).At(0, -0.028f, Layer)).At(0, -0.02f).Glowing(),
        Mouth.Grin => (Spot(0.2f, 0.145f, Throat).Below(0.012f) + Spot(0.17f, 0.115f, Pigment.Snow).Below(-0.014f).At(0, 0, Layer))
            .Turned(roll: -6).At(0, 0.025f).Glowing(),
        Mouth.Laugh => (Spot(0.16f, 0.19f, Throat).Below(0) + Spot(0.085f, 0.05f, 0xff7f8e).At(0, -0.122f, Layer)
            + Spot(0.115f, 0.05f, Pigment.Snow).Below(-0.004f).At(0, -0.012f, Layer)).At(0, 0.045f).Glowing(),
        _ => Shape.None,
    };

    /// <summary>Lays a flat drawing on the face.</summary>
    public static Shape Lay(Shape drawing) => drawing.OnFrontOf(Radii.X, Radii.Y, Radii.Z);

    // Skin takes little shade: hard bands across a face read as stubble.
    static Shape Flesh(Shape shape) => shape.Glowing(0.58f).Inked(1);

    /// <param name="side">Keeps the glints on one side in both eyes, though one eye is the other's mirror image.</param>
    Shape Eye(float side)
    {
        var (lid, slope) = (0.2f - Lids * 0.3f, Resolve * 0.28f);
        var ball = Spot(0.155f, 0.19f, Pigment.Snow).At(0, 0, Layer)
            + Spot(0.122f, 0.168f, Iris.Lighter(0.3f)).Fading(Iris.Darker(0.6f), -0.14f, 0.1f).At(-0.022f, -0.008f, 2 * Layer)
            + Spot(0.066f, 0.096f, Pigment.Ink).At(-0.022f, 0.005f, 3 * Layer);
        var glints = Spot(0.045f, 0.05f, Colour.White).At(0.045f * side - 0.022f, MathF.Min(0.075f, lid - 0.06f), 4 * Layer)
            + Spot(0.022f, 0.022f, Colour.White).At(-0.05f * side - 0.022f, -0.085f, 4 * Layer);
        var corner = MathF.Min(0.12f, lid + slope * 0.15f);
        var lash = Lashes ? Stroke(Pigment.Ink, 0.05f, (0.11f, corner + 0.01f), (0.19f, corner + 0.015f), (0.245f, corner + 0.07f))
            : Shape.None;
        var rim = Spot(0.176f, 0.22f, Pigment.Ink).At(0.003f, 0.018f).Below(lid + 0.048f, slope);
        return (rim + ball.Below(lid, slope) + glints + lash).Glowing().Sized(EyeSize, EyeSize, 1);
    }
}
