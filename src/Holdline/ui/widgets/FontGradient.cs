/*
 * Colours a letter by its four corners. Shade chooses the rectangle that the gradient spans, the
 * letter's own or the whole text's, and At turns each corner's place in it into a share between
 * OneColor and TwoColor.
 */
namespace Holdline.UI;

/// <summary>Shades a label from one colour to another, letter by letter or as a whole.</summary>
public sealed record FontGradient(Colour OneColor, Colour TwoColor) : ILetterShade
{
    /// <summary>The shade of big headlines.</summary>
    public static readonly FontGradient Golden = new(0xfff6b8, 0xffb020);

    public enum Whole { Every, Whole }

    public enum GradientType { TopToDown, DownToTop, LeftToRight, RightToLeft, LeftSlope, RightSlope }

    public Whole m_Whole { get; init; }

    public GradientType m_GradientType { get; init; }

    /// <summary>
    /// The corners run round from Min; as Y grows upwards, that is bottom left, bottom right, top
    /// right, top left.
    /// </summary>
    public Corners<Colour> Shade(Rect letter, Rect text)
    {
        var bounds = m_Whole == Whole.Whole ? text : letter;
        return new(
            At(letter.Min, bounds), At(new(letter.Max.X, letter.Min.Y), bounds),
            At(letter.Max, bounds), At(new(letter.Min.X, letter.Max.Y), bounds));
    }

    Colour At(Vector2 point, Rect bounds)
    {
        var (size, fromLeft, fromTop) = (bounds.Size, point.X - bounds.Min.X, bounds.Max.Y - point.Y);
        // A slope divides by width plus height, so opposite corners get exactly 0 and 1. In a 20
        // by 30 box, LeftSlope gives the bottom left corner 30 / 50 = 0.6.
        return Colour.Lerp(OneColor, TwoColor, m_GradientType switch
        {
            GradientType.TopToDown => fromTop / size.Y,
            GradientType.DownToTop => 1 - fromTop / size.Y,
            GradientType.LeftToRight => fromLeft / size.X,
            GradientType.RightToLeft => 1 - fromLeft / size.X,
            GradientType.LeftSlope => (fromTop + fromLeft) / (size.X + size.Y),
            _ => (fromTop + size.X - fromLeft) / (size.X + size.Y),
        });
    }
}
