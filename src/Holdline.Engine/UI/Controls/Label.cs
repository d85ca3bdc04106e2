namespace Holdline.Engine;

/// <summary>Shades a label's letters in place of its one colour.</summary>
public interface ILetterShade
{
    /// <summary>The colours of a letter's box, which lies in the box of the whole text.</summary>
    Corners<Colour> Shade(Rect letter, Rect text);
}

/// <summary>Outlined text. It shrinks to keep to its lines and its box, down to <see cref="SmallestSize"/>, and then wraps.</summary>
public class Label : Widget
{
    public const float SmallestSize = 28;

    /// <summary>How far the baseline lies below the middle of a line, as a share of the font size.</summary>
    const float BaselineDrop = 0.35f;

    readonly TextLayout layout = new();
    string text = "";
    bool parsed;
    float fittedSize;

    public string Text
    {
        get => text;
        set
        {
            Key = null;
            Write(value);
        }
    }

    /// <summary>The localisation key of the text, which then follows the language. Setting <see cref="Text"/> clears it.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            if (value != null)
                Write(Loc.Get(value));
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>How many lines the text may take before it shrinks; 0 for any number.</summary>
    public int MaxLines { get; set => Change(ref field, value); } = 1;

    /// <summary>Where the text sits in the label's box.</summary>
    public Anchor TextAnchor { get; set; }

    /// <summary>The colour of the line around the letters; clear for none.</summary>
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Whether colour tags are read; off for text that the player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    public ILetterShade? LetterShade { get; set; }

    /// <summary>Whether the text is too long for its box even at the smallest size.</summary>
    public bool IsClipped => Size.Y + 0.3f * fittedSize < Extent.Y + Padding.Total.Y || layout.SplitsAWord;

    /// <summary>The box of the text itself, in the label's own space.</summary>
    public Rect TextArea => Rect.Around(TextAnchor.Place(Extent, Area.Inside(Padding)), Extent);

    Vector2 Extent => new Vector2(layout.Width, layout.Lines.Length * TextLayout.LineHeight) * fittedSize;

    internal void Retranslate()
    {
        Key = Key;
        parsed = false;
        InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        Fit(new(maxWidth, Height - Padding.Total.Y ?? float.PositiveInfinity));
        return Extent;
    }

    protected override void ArrangeContent(Rect room) => Fit(room.Size);

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        var area = TextArea;
        if (text.Length == 0 || !list.Shows(area.Grown(fittedSize)))
            return;
        // All outlines come first, so that none covers a neighbouring letter. They sit a little low, like a shadow.
        if (OutlineColour.A > 0)
            DrawLetters(list, area.Moved(0, -0.035f * fittedSize), MathF.Round(1 + 0.085f * fittedSize));
        DrawLetters(list, area, 0);
    }

    void Write(string value)
    {
        parsed &= text == value;
        Change(ref text, value);
    }

    void Fit(Vector2 room)
    {
        if (!parsed)
            layout.Parse(text, ReadsTags);
        parsed = true;
        // The slack keeps a text that was measured to fit exactly from wrapping over a rounding error.
        const float slack = 0.5f;
        for (fittedSize = FontSize; ; fittedSize = Math.Max(SmallestSize, fittedSize - 2))
        {
            layout.Wrap((room.X + slack) / fittedSize);
            var allowed = MaxLines == 0 ? int.MaxValue : Math.Max(MaxLines, text.AsSpan().Count('\n') + 1);
            var fits = layout.Lines.Length <= allowed && !layout.SplitsAWord && Extent.Y - 0.2f * fittedSize <= room.Y + slack;
            if (fits || fittedSize <= SmallestSize)
                return;
        }
    }

    void DrawLetters(DrawList list, Rect area, float thickness)
    {
        var baseline = area.Max.Y - (TextLayout.LineHeight / 2 + BaselineDrop) * fittedSize;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width * fittedSize) * (1 + TextAnchor.X) / 2, baseline);
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                var box = new Rect(pen, pen + new Vector2(letter.Advance, 2 * BaselineDrop) * fittedSize);
                var colours = thickness > 0 ? new(OutlineColour.WithAlpha(OutlineColour.A * Colour.A))
                    : LetterShade?.Shade(box, area) ?? new(letter.Colour?.WithAlpha(Colour.A) ?? Colour);
                if (!char.IsWhiteSpace(letter.Character))
                    list.Glyph(new Ink(InkKind.Glyph, letter.Face, fittedSize, thickness, letter.Character), pen, colours);
                pen.X = box.Max.X;
            }
            baseline -= TextLayout.LineHeight * fittedSize;
        }
    }
}
