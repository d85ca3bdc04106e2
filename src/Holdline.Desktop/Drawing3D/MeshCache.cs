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

    public GpuPart[] Get(Mesh mesh, float pixelsPerUnit)
    {
        var level = Math.Clamp((int)MathF.Round(MathF.Log2(pixelsPerUnit)), CoarsestLevel, FinestLevel);
        if (!parts.TryGetValue((mesh, level), out var found))
            parts[(mesh, level)] = found = [.. mesh.Triangulate(1 << level).Select(Upload)];
        return found;
    }

    public void Dispose()
    {
        foreach (var part in parts.Values.SelectMany(each => each))
            part.Buffers.Dispose();
    }

    static GpuPart Upload(MeshPart part) => new(
        new GpuBuffers(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(part.Vertices)), CollectionsMarshal.AsSpan(part.Indices), Layout),
        part.Indices.Count, part.IsTranslucent);
}
