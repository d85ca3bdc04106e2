using static System.Buffers.Binary.BinaryPrimitives;

namespace Holdline.Engine;

/// <summary>The widths of a font file's characters: all that laying out text needs. The host draws the shapes.</summary>
public sealed class Typeface
{
    readonly Dictionary<char, float> advances = [];

    public Typeface(string file)
    {
        File = file;
        var font = System.IO.File.ReadAllBytes(file);
        float unitsPerEm = Word(Table(font, "head"u8), 18);
        var lastMetric = Word(Table(font, "hhea"u8), 34) - 1;
        var metrics = Table(font, "hmtx"u8);
        var map = BasicPlaneMap(Table(font, "cmap"u8));

        // The map lists ranges of characters as four parallel arrays: ends, starts, glyph deltas and offsets into a glyph list.
        var arrayBytes = Word(map, 6);
        for (var at = 14; at < 14 + arrayBytes; at += 2)
        {
            var (first, delta, offsetAt) = (Word(map, at + 2 + arrayBytes), Word(map, at + 2 + 2 * arrayBytes), at + 2 + 3 * arrayBytes);
            for (var code = first; code <= Word(map, at) && code < char.MaxValue; code++)
            {
                var listed = Word(map, offsetAt) == 0 ? code : Word(map, offsetAt + Word(map, offsetAt) + 2 * (code - first));
                if (listed != 0)
                    advances[(char)code] = Word(metrics, 4 * Math.Min((ushort)(listed + delta), lastMetric)) / unitsPerEm;
            }
        }
    }

    public string File { get; }

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>How far the pen moves after a character, as a share of the font size.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character, 0.5f);

    static int Word(ReadOnlySpan<byte> bytes, int at) => ReadUInt16BigEndian(bytes[at..]);

    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        for (var entry = 12; entry < 12 + 16 * Word(font, 4); entry += 16)
        {
            if (font[entry..].StartsWith(tag))
                return font[ReadInt32BigEndian(font[(entry + 8)..])..];
        }
        throw new InvalidDataException("A font lacks one of its tables.");
    }

    static ReadOnlySpan<byte> BasicPlaneMap(ReadOnlySpan<byte> maps)
    {
        for (var entry = 4; entry < 4 + 8 * Word(maps, 2); entry += 8)
        {
            var map = maps[ReadInt32BigEndian(maps[(entry + 4)..])..];
            if (Word(map, 0) == 4)
                return map;
        }
        throw new InvalidDataException("A font has no Unicode character map.");
    }
}
