using System.Globalization;
using System.Text.RegularExpressions;

namespace Holdline.Config;

/// <summary>A cursor over values that are each followed by one delimiter. A number that does not parse reads as 0.</summary>
public sealed partial class TextUnpacker(string text)
{
    int position;

    [GeneratedRegex(@"\G[+-]?[0-9]*")]
    private static partial Regex Integer { get; }

    [GeneratedRegex(@"\G[+-]?[0-9]*(\.[0-9]*)?([eE][+-]?[0-9]*)?")]
    private static partial Regex Real { get; }

    public bool IsEmpty() => position >= text.Length;

    /// <summary>Whether <paramref name="c"/> is the character that was last stepped over.</summary>
    public bool IsDelimiter(char c) => position > 0 && position <= text.Length && text[position - 1] == c;

    /// <summary>Steps over <paramref name="c"/> if it comes next.</summary>
    public bool IsAnchor(char c)
    {
        if (IsEmpty() || text[position] != c)
            return false;
        position++;
        return true;
    }

    public int UnpackInt32() => Unpack<int>(Integer);

    public uint UnpackUInt32() => Unpack<uint>(Integer);

    public long UnpackInt64() => Unpack<long>(Integer);

    public ulong UnpackUInt64() => Unpack<ulong>(Integer);

    public float UnpackFloat() => Unpack<float>(Real);

    public double UnpackDouble() => Unpack<double>(Real);

    /// <summary>A length and then that many characters, or as many as are left.</summary>
    public string UnpackString()
    {
        var length = UnpackInt32();
        if (length <= 0 || IsEmpty())
            return "";
        var value = text.Substring(position, Math.Min(length, text.Length - position));
        position = Math.Min(position + value.Length + 1, text.Length);
        return value;
    }

    T Unpack<T>(Regex shape) where T : struct, IParsable<T>
    {
        var number = IsEmpty() ? "" : shape.Match(text, position).Value;
        position += number.Length + 1;
        return T.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : default;
    }
}
