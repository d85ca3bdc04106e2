using System.Collections.Concurrent;

namespace Holdline.Engine;

/// <summary>The read-only files that ship with the game, addressed by paths with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    readonly ConcurrentDictionary<Type, object> derived = new();

    /// <summary>The folder beside the program.</summary>
    public static ContentFolder Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string file) => Path.Combine(root, file);

    /// <summary>The inverse of <see cref="PathOf"/>.</summary>
    public string NameOf(string path) => Path.GetRelativePath(root, path).Replace('\\', '/');

    public bool Has(string file) => File.Exists(PathOf(file));

    /// <summary>The full paths of a sub-folder's matching files, at any depth, in a stable order.</summary>
    public IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    /// <summary>Something immutable that is read from the files once, and then shared by every world that uses this folder.</summary>
    public T Derived<T>(Func<ContentFolder, T> read) where T : class =>
        (T)derived.GetOrAdd(typeof(T), static (_, state) => state.read(state.folder), (read, folder: this));
}
