namespace Holdline.Engine;

public sealed partial class DrawList
{
    /// <summary>
    /// One outlined line about a point, with no widget and no layout: for the many short texts that move every frame. The letters
    /// are rasterised for <paramref name="fontSize"/> alone, however they are scaled.
    /// </summary>
    public void Text(ReadOnlySpan<char> text, Vector2 centre, float fontSize, Corners<Colour> colours, Colour outline, float scale = 1)
    {
        var (fonts, language, outer) = (Fonts.Of(World.Current.Content), Loc.Language, State);
        var width = TextWidth(text, fontSize);
        State = outer with { Transform = Matrix3x2.CreateScale(scale, centre) * outer.Transform };
        Letters(text, -0.385f, new(outline), MathF.Round(1 + 0.1f * fontSize));
        Letters(text, -0.35f, colours, 0);
        State = outer;

        void Letters(ReadOnlySpan<char> line, float baseline, Corners<Colour> ink, float thickness)
        {
            var pen = centre + new Vector2(-width / 2, baseline * fontSize);
            foreach (var letter in line)
            {
                var face = fonts.For(letter, language);
                Glyph(new Ink(InkKind.Glyph, face, fontSize, thickness, letter), pen, ink);
                pen.X += face.Advance(letter) * fontSize;
            }
        }
    }

    /// <summary>How wide <see cref="Text"/> draws a line at a scale of one, its outline aside.</summary>
    public static float TextWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var (fonts, language, width) = (Fonts.Of(World.Current.Content), Loc.Language, 0f);
        foreach (var letter in text)
            width += fonts.For(letter, language).Advance(letter) * fontSize;
        return width;
    }
}
