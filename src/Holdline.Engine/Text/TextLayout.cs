using System.Runtime.InteropServices;
using static Holdline.Engine.Breaks;

namespace Holdline.Engine;

/// <summary>A text broken into lines. Lengths are shares of the font size, so one parse serves every size that is tried.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    const string NeverStartALine = "，。、；：？！…）》】」』”’～％%,.!?:;)";
    const string NeverEndALine = "（《【「『“‘(";

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Whether the last wrapping had to split a word that was wider than a line.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Takes a new text, in which &lt;color=#rrggbb&gt; and &lt;/color&gt; may colour stretches.</summary>
    public void Parse(ReadOnlySpan<char> text, bool readsTags)
    {
        var (fonts, language) = (Fonts.Of(World.Current.Content), Loc.Language);
        Colour? colour = null;
        var joined = false;
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (readsTags && text[i] == '<' && ReadTag(text[i..], ref colour) is > 0 and var length)
            {
                i += length - 1;
                continue;
            }
            if (text[i] == Joiner)
            {
                joined = true;
                continue;
            }
            var shape = text[i] is '\n' or FixedSpace ? ' ' : text[i];
            var face = fonts.For(shape, language);
            letters.Add(new Letter(text[i], face, text[i] == '\n' ? 0 : face.Advance(shape), colour, joined));
            joined = false;
        }
    }

    public void Wrap(float maxWidth)
    {
        lines.Clear();
        (Width, SplitsAWord) = (0, false);
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += letters[i].Advance;
            var overflows = width > maxWidth && i > start && letters[i].Character != ' ';
            if (!overflows && letters[i].Character != '\n')
                continue;
            SplitsAWord |= overflows && lastBreak == start;
            var next = !overflows ? i + 1 : lastBreak > start ? lastBreak : i;
            AddLine(start, next);
            if (!overflows)
                AvoidALoneLetter();
            (start, lastBreak, width, i) = (next, next, 0, next - 1);
        }
        AddLine(start, letters.Count);
        AvoidALoneLetter();
    }

    // A Chinese paragraph whose last line holds one letter and its stop ("伤|害。") reads as a word torn in two, so the line
    // before gives its last letter to it. Only the last line so far is looked at: the end of the text, or of a paragraph.
    void AvoidALoneLetter()
    {
        if (lines.Count < 2)
            return;
        var (start, end, _) = lines[^1];
        if (lines[^2].End != start || start == end)
            return;
        if (letters[start].Character < '\u2e80' || NeverStartALine.Contains(letters[start].Character))
            return;
        for (var i = start + 1; i < end; i++)
        {
            if (!NeverStartALine.Contains(letters[i].Character))
                return;
        }
        var before = lines[^2].Start;
        if (start - 1 <= before || !CanBreakBefore(start - 1))
            return;
        lines.RemoveRange(lines.Count - 2, 2);
        Width = 0;
        foreach (var line in lines)
            Width = Math.Max(Width, line.Width);
        AddLine(before, start - 1);
        AddLine(start - 1, end);
    }

    static int ReadTag(ReadOnlySpan<char> text, ref Colour? colour)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "</color>")
            colour = null;
        else if (tag.StartsWith("<color=") && Colour.TryParse(tag["<color=".Length..^1], out var named))
            colour = named;
        else
            return 0;
        return tag.Length;
    }

    // Latin text breaks after spaces; Chinese between any two characters that its punctuation allows, but a number keeps to
    // what it touches ("减速8秒", "图纸100"), and the text joins the letters of a word that must stay whole.
    bool CanBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        if (letters[index].Joined || before == FixedSpace || after is ' ' or FixedSpace)
            return false;
        if (before != ' ' && (char.IsAsciiDigit(before) || char.IsAsciiDigit(after)))
            return false;
        return !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before) && (before is ' ' or >= '\u2e80' || after >= '\u2e80');
    }

    void AddLine(int start, int end)
    {
        while (end > start && end < letters.Count && letters[end - 1].Character is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    /// <param name="Joined">Whether the text joined this letter to the one before, so that no line starts with it.</param>
    public readonly record struct Letter(char Character, Typeface Face, float Advance, Colour? Colour, bool Joined = false);

    public readonly record struct Line(int Start, int End, float Width);
}
