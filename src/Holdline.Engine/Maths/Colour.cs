/*
 * Holds a colour as four floats and works on it channel by channel, each operation returning a new
 * value. Hex text and integer literals both go through the conversion from int, which keeps the
 * low 24 bits and sets full opacity. Nothing here clamps, so a blend with a share outside 0 to 1
 * can leave the range.
 */
using System.Globalization;

namespace Holdline.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1. A literal converts: <c>Colour ink = 0x1b1633;</c></summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Must stay below White and Black: static fields are set in textual order, and the table
    /// copies both.
    /// </summary>
    static readonly Dictionary<string, Colour> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["grey"] = 0x808080,
        ["red"] = 0xff0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000ff,
        ["yellow"] = 0xffff00,
        ["orange"] = 0xffa500,
    };

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a common colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        // Anything but six or eight hex digits after # is looked up as a name; if that fails too,
        // colour is all zeros.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return ByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out colour);
        // With eight digits the last two are the opacity: #ff000080 gives red at 128 / 255, about
        // 0.5.
        colour = digits.Length == 6 ? (int)value : ((Colour)(int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Colour Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Colour ToGrey()
    {
        // The weights add up to 1, so white stays white.
        var light = 0.3f * R + 0.59f * G + 0.11f * B;
        return new(light, light, light, A);
    }
}
