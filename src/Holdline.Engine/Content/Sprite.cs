using System.Buffers.Binary;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Holdline.Engine;

/// <summary>A picture of the content, SVG or PNG. The engine knows only its file and size; the host rasterises it.</summary>
public sealed partial class Sprite(string name, string file)
{
    public string Name => name;

    public string File => file;

    /// <summary>The natural size in UI units: an SVG's view box, a PNG's pixels.</summary>
    public Vector2 Size => field == default ? field = ReadSize() : field;

    public override string ToString() => name;

    Vector2 ReadSize()
    {
        Span<byte> head = stackalloc byte[1024];
        using (var stream = System.IO.File.OpenRead(file))
            head = head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        if (file.EndsWith(".png", StringComparison.Ordinal))
            return new(BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
        var box = ViewBox().Match(System.Text.Encoding.UTF8.GetString(head));
        return box.Success
            ? new(float.Parse(box.Groups[1].ValueSpan, CultureInfo.InvariantCulture),
                float.Parse(box.Groups[2].ValueSpan, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"The picture {name} has no viewBox.");
    }

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
