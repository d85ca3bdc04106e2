using System.Buffers.Binary;

namespace Holdline.Engine;

/// <summary>A sound or a tune of the content. The engine knows only its file and length; the host decodes it.</summary>
public sealed class AudioClip(string name, string file)
{
    /// <summary>No Ogg page is longer, so a tail of this size holds the start of the last one.</summary>
    const int LongestPage = 65307;

    public string Name => name;

    public string File => file;

    /// <summary>The length in seconds; 0 for a file that is no Ogg Vorbis.</summary>
    public float Length => field == 0 ? field = ReadLength() : field;

    /// <summary>The clip "audio/<paramref name="name"/>.ogg" of the current world's content, if there is one.</summary>
    public static AudioClip? Find(string name) =>
        World.Current.Content.Derived(static folder => new Shelf(folder)).Clips.GetValueOrDefault(name);

    public override string ToString() => name;

    // The first page states the sample rate, and the last one how many samples have gone by.
    float ReadLength()
    {
        using var stream = System.IO.File.OpenRead(file);
        var head = new byte[Math.Min(stream.Length, 128)];
        stream.ReadExactly(head);
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        var header = head.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || header + 16 > head.Length || lastPage < 0 || lastPage + 14 > tail.Length)
            return 0;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(header + 12));
        return rate > 0 ? BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)) / (float)rate : 0;
    }

    sealed class Shelf(ContentFolder content)
    {
        public Dictionary<string, AudioClip> Clips { get; } = content.Files("audio", "*.ogg")
            .Select(file => new AudioClip(Path.GetRelativePath(content.PathOf("audio"), file)[..^".ogg".Length].Replace('\\', '/'), file))
            .ToDictionary(clip => clip.Name);
    }
}
