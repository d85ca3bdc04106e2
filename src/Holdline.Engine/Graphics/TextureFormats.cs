namespace Holdline.Engine;

/// <summary>The compressed texture formats that the host can upload. The desktop sends plain pixels, and so lists none.</summary>
public sealed class TextureFormats
{
    /// <summary>The numbers of the ASTC formats: six block sizes without alpha, then the same with it.</summary>
    public static IEnumerable<int> Astc => Enumerable.Range(48, 12);

    public static TextureFormats Current => World.Current.Shared<TextureFormats>();

    public HashSet<int> Supported { get; } = [];
}
