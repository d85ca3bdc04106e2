/*
 * Holds the shared palette as constants set once at type initialisation, so changing one value
 * recolours each model that reads it. Most are written as hex integers, which Colour converts
 * implicitly.
 */
namespace Holdline.Assets;

/// <summary>The colours that many models share, so that brass is the same brass everywhere.</summary>
public static class Pigment
{
    /// <summary>
    /// Face draws pupils, lashes and eye rims with it, and Gunsmith the hole in a muzzle.
    /// </summary>
    public static readonly Colour Ink = 0x1b1633;
    public static readonly Colour Snow = 0xf8f8ff;
    public static readonly Colour Cream = 0xf7e9c6;
    public static readonly Colour Steel = 0xb9c6dc;
    public static readonly Colour Iron = 0x68728f;
    public static readonly Colour Gunmetal = 0x3f4463;
    public static readonly Colour Soot = 0x2e2a48;
    public static readonly Colour Gold = 0xffc93c;
    public static readonly Colour Brass = 0xe0a23a;
    public static readonly Colour Wood = 0xb9743a;
    public static readonly Colour Leather = 0x86502f;
    public static readonly Colour Canvas = 0xd9b877;
    /// <summary>
    /// Face mixes 18% of this into the skin colour for the nose, so a change here tints faces too.
    /// </summary>
    public static readonly Colour Red = 0xec3b45;
    /// <summary>
    /// Built from four float components, not a hex integer.
    /// </summary>
    public static readonly Colour Glass = new(0.65f, 0.9f, 1, 0.2f);

    /// <summary>What glows on a zuvada, where it is dangerous.</summary>
    public static readonly Colour Spore = 0xc6ff5a;

    public static readonly Colour Flash = 0xfff3b8;
    public static readonly Colour Fire = 0xff9a2e;
    public static readonly Colour Ember = 0xe8452c;
    public static readonly Colour Frost = 0x9fe8ff;
    public static readonly Colour Dust = 0xe9dcc8;
    public static readonly Colour Smoke = 0x5b5470;
}
