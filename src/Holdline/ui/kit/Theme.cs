namespace Holdline.UI;

/// <summary>What a button or bar means. Gold is a screen's one main action.</summary>
public enum Tone
{
    Gold,

    /// <summary>Claims and buys.</summary>
    Green,

    /// <summary>Goes somewhere, or plays a video.</summary>
    Blue,

    /// <summary>Leaves.</summary>
    Red,

    /// <summary>Not now.</summary>
    Grey,
    Violet,
}

/// <summary>The colours and plates of every screen.</summary>
public static class Theme
{
    public static readonly Colour Ink = 0x1b1633;
    public static readonly Colour Night = 0x12142e;

    /// <summary>Headings and second-rank text.</summary>
    public static readonly Colour Mist = 0xc9d2ff;
    public static readonly Colour Highlight = 0xffe066;
    public static readonly Colour Good = 0x9be85a;
    public static readonly Colour Bad = 0xff7d6b;
    public static readonly Colour Cool = 0x7afffd;

    public static readonly Plate Dimmer = Plate.Flat(0x07081a);
    public static readonly Plate Backdrop = new(0x2b3370, Night);
    public static readonly Plate Panel = Inked(0x41498a, 0x2c3166, 44) with { Outline = 8, Lip = 10 };

    /// <summary>A well in a panel, which holds a list or a group.</summary>
    public static readonly Plate Inset = new(0x1b1f48, 0x232858, 30);

    /// <summary>A row or tile.</summary>
    public static readonly Plate Card = Inked(0x5c64b0, 0x4b5299, 28) with { Lip = 6 };

    /// <summary>A card that is ready, chosen or otherwise wants the eye.</summary>
    public static readonly Plate LitCard = Card with { Top = 0x8f78f5, Bottom = 0x654ad0 };

    /// <summary>A card that is done with or locked.</summary>
    public static readonly Plate DullCard = Card with { Top = 0x363c74, Bottom = 0x2f3468 };

    /// <summary>The dark capsule behind a number, and the track of a bar.</summary>
    public static readonly Plate Pill = Plate.Flat(Night.WithAlpha(0.88f), 60);

    /// <summary>The rim around a selected tile.</summary>
    public static readonly Plate Selection = Plate.Flat(Colour.Clear, 32) with { Outline = 8, OutlineColour = Highlight };

    static readonly Plate[] Buttons = [.. Enum.GetValues<Tone>().Select(tone => Fill(tone) with { Radius = 30, Outline = 6, Lip = 12 })];

    public static Plate Button(Tone tone) => Buttons[(int)tone];

    /// <summary>The glossy capsule of a tone: the fill of a bar, or a tag.</summary>
    public static Plate Fill(Tone tone) => tone switch
    {
        Tone.Gold => Glossy(0xffe066, 0xf5a01a),
        Tone.Green => Glossy(0x9be85a, 0x3dab35),
        Tone.Blue => Glossy(0x6fd2ff, 0x2a82e6),
        Tone.Red => Glossy(0xff7d6b, 0xd92f3f),
        Tone.Violet => Glossy(0x8a72f2, 0x5139b8) with { Gloss = 0.22f },
        _ => Glossy(0xa9aec4, 0x70758f),
    };

    /// <summary>A plate of any colours, with the ink outline that everything has.</summary>
    public static Plate Inked(Colour top, Colour bottom, float radius) => new(top, bottom, radius) { Outline = 6, OutlineColour = Ink };

    static Plate Glossy(Colour top, Colour bottom) => new(top, bottom, 60) { Gloss = 0.38f, OutlineColour = Ink };
}
