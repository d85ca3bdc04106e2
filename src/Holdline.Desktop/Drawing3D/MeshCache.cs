using System.Runtime.InteropServices;
using Mesh = Holdline.Engine.Mesh;

namespace Holdline.Desktop;

readonly record struct GpuPart(GpuBuffers Buffers, int IndexCount, bool IsTranslucent);

/// <summary>Meshes on the graphics card, each cut as finely as it has been asked for, in steps that double the detail.</summary>
sealed class MeshCache : IDisposable
{
    const int CoarsestLevel = 2;
    const int FinestLevel = 8;

    public static readonly VertexField[] Layout = [new(3), new(3), new(4, IsBytes: true), new(4, IsBytes: true)];

    readonly Dictionary<(Mesh Mesh, int Level), GpuPart[]> parts = [];
    readonly List<(Mesh Mesh, int Level)> wanted = [];

    public GpuPart[] Get(Mesh mesh, float pixelsPerUnit)
    {
        var key = (Mesh: mesh, Level: LevelOf(pixelsPerUnit));
        if (!parts.TryGetValue(key, out var found))
            parts[key] = found = [.. mesh.Triangulate(1 << key.Level).Select(Upload)];
        return found;
    }

    /// <summary>Notes a cut that <see cref="CutWanted"/> is to make, unless it is here already.</summary>
    public void Want(Mesh mesh, float pixelsPerUnit)
    {
        var key = (mesh, LevelOf(pixelsPerUnit));
        if (!parts.ContainsKey(key) && !wanted.Contains(key))
            wanted.Add(key);
    }

    /// <summary>Makes the cuts that were wanted side by side, where one by one they would hold up a screen's first frame.</summary>
    public void CutWanted()
    {
        if (wanted.Count == 0)
            return;
        var cut = new IReadOnlyList<MeshPart>[wanted.Count];
        Parallel.For(0, wanted.Count, i => cut[i] = wanted[i].Mesh.Triangulate(1 << wanted[i].Level));
        // The buffers are made on the window's thread, which owns the context.
        for (var i = 0; i < wanted.Count; i++)
            parts[wanted[i]] = [.. cut[i].Select(Upload)];
        wanted.Clear();
    }

    public void Dispose()
    {
        foreach (var part in parts.Values.SelectMany(each => each))
            part.Buffers.Dispose();
    }

    static int LevelOf(float pixelsPerUnit) => Math.Clamp((int)MathF.Round(MathF.Log2(pixelsPerUnit)), CoarsestLevel, FinestLevel);

    static GpuPart Upload(MeshPart part) => new(
        new GpuBuffers(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(part.Vertices)), CollectionsMarshal.AsSpan(part.Indices), Layout),
        part.Indices.Count, part.IsTranslucent);
}
