using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>Joins pieces into draws, and gives each its outline: a copy turned inside out, which shows only round the edges.</summary>
static class MeshAssembler
{
    const float SmallestPixels = 1.2f;
    const float SmallestOutlinedPixels = 4;

    static readonly Colour Ink = 0x1b1633;

    public static List<MeshPart> Assemble(Piece[] pieces, List<string> bones, float pixelsPerUnit)
    {
        List<MeshPart> parts = [];
        List<(Piece Piece, byte Bone, Patch Patch)> outlined = [];
        Dictionary<MeshVertex, int> merged = new(SameBits.Instance);
        var patches = new Patch[pieces.Length];
        Parallel.For(0, pieces.Length, i => patches[i] = pieces[i].Cut(pixelsPerUnit));
        foreach (var (piece, patch) in pieces.Zip(patches))
        {
            var size = patch.Bounds.Size;
            var pixels = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * pixelsPerUnit;
            if (pixels < SmallestPixels)
                continue;
            var bone = (byte)bones.IndexOf(piece.Bone);
            var translucent = IsTranslucent(patch);
            AddSurface(PartFor(parts, patch, translucent), patch, piece, bone, merged);
            if (piece.Ink > 0 && !translucent && pixels >= SmallestOutlinedPixels)
                outlined.Add((piece, bone, patch));
        }
        // Outlines come last, when the surfaces already hide nearly all of their pixels.
        foreach (var (piece, bone, patch) in outlined)
            AddOutline(PartFor(parts, patch, translucent: false), patch, piece, bone);
        return parts;
    }

    static bool IsTranslucent(Patch patch)
    {
        foreach (var point in patch.Points)
        {
            if (point.Colour.A < 1)
                return true;
        }
        return false;
    }

    static MeshPart PartFor(List<MeshPart> parts, Patch patch, bool translucent)
    {
        if (patch.Points.Length > ushort.MaxValue)
            throw new InvalidOperationException("One piece has more corners than a draw can take; split it.");
        var part = parts.FindLast(other => other.IsTranslucent == translucent);
        if (part == null || part.Vertices.Count + patch.Points.Length > ushort.MaxValue)
            parts.Add(part = new MeshPart(translucent));
        return part;
    }

    static void AddSurface(MeshPart part, Patch patch, Piece piece, byte bone, Dictionary<MeshVertex, int> merged)
    {
        // A corner is shaded once for each copy of it that a draw holds, so copies along seams and at poles are merged,
        // and corners that no triangle uses are left out.
        merged.Clear();
        // Each point's vertex plus one, and 0 while it has none.
        var placed = new int[patch.Points.Length];
        var (glow, gloss) = (Byte(piece.Glow), Byte(piece.Gloss));
        AddTriangles(part, patch, index => (placed[index] = placed[index] > 0 ? placed[index] : Place(index) + 1) - 1, insideOut: false);

        int Place(int index)
        {
            var point = patch.Points[index];
            // Adding zero makes every zero a positive one, so that the bits of corners in one place agree.
            var vertex = new MeshVertex(point.Position + Vector3.Zero, point.Normal + Vector3.Zero, point.Colour.Packed(), bone, glow,
                gloss, 0);
            if (!merged.TryGetValue(vertex, out var found))
            {
                merged[vertex] = found = part.Vertices.Count;
                part.Vertices.Add(vertex);
            }
            return found;
        }
    }

    static void AddOutline(MeshPart part, Patch patch, Piece piece, byte bone)
    {
        // Corners in one place are welded, or the outline would crack open along every sharp edge.
        Dictionary<Vector3, int> byPlace = [];
        var welded = new int[patch.Points.Length];
        var first = part.Vertices.Count;
        var ink = Math.Max((byte)1, Byte(piece.Ink / 2));
        for (var i = 0; i < welded.Length; i++)
        {
            var (position, normal, colour) = patch.Points[i];
            var place = Vector3.Round(position * 2000) + Vector3.Zero;
            if (!byPlace.TryGetValue(place, out welded[i]))
            {
                byPlace[place] = welded[i] = part.Vertices.Count;
                part.Vertices.Add(new(position, default, Colour.Lerp(Ink, colour * colour, 0.07f).Packed(), bone, 255, 0, ink));
            }
            part.Vertices[welded[i]] = part.Vertices[welded[i]] with { Normal = part.Vertices[welded[i]].Normal + normal };
        }
        for (var i = first; i < part.Vertices.Count; i++)
            part.Vertices[i] = part.Vertices[i] with { Normal = part.Vertices[i].Normal.Direction() };
        AddTriangles(part, patch, index => welded[index], insideOut: true);
    }

    static void AddTriangles(MeshPart part, Patch patch, Func<int, int> vertexOf, bool insideOut)
    {
        foreach (var (a, b, c) in patch.Triangles)
        {
            if (patch.FaceOf(a, b, c).LengthSquared() < 1e-14f)
                continue;
            // In left-handed space, corners whose cross product points at the viewer run clockwise.
            var (second, third) = patch.FacesOut(a, b, c) == insideOut ? (b, c) : (c, b);
            part.Indices.AddRange((ushort)vertexOf(a), (ushort)vertexOf(second), (ushort)vertexOf(third));
        }
    }

    static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}

/// <summary>Corners that are alike to the bit, and so are drawn alike.</summary>
sealed class SameBits : IEqualityComparer<MeshVertex>
{
    public static readonly SameBits Instance = new();

    public bool Equals(MeshVertex a, MeshVertex b) => Bits(a).SequenceEqual(Bits(b));

    public int GetHashCode(MeshVertex vertex)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(Bits(vertex));
        return HashCode.Combine(words[0], words[1], words[2], words[3]);
    }

    static ReadOnlySpan<byte> Bits(in MeshVertex vertex) => MemoryMarshal.AsBytes(new ReadOnlySpan<MeshVertex>(in vertex));
}
