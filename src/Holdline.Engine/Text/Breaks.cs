namespace Holdline.Engine;

/// <summary>The characters by which a text tells its layout where a line must not break.</summary>
public static class Breaks
{
    /// <summary>Joins the letters on either side into one word and takes no room: the letters of a Chinese word.</summary>
    public const char Joiner = '\u2060';

    /// <summary>A space that never breaks, as between a number and its unit.</summary>
    public const char FixedSpace = '\u00a0';
}
