using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>One input of a vertex shader: floats, or bytes that it reads as shares from 0 to 1.</summary>
readonly record struct VertexField(int Count, bool IsBytes = false);

/// <summary>Vertices and indices on the graphics card, which the window's context and a drawing helper's both draw from.</summary>
sealed unsafe class GpuBuffers : IDisposable
{
    // A vertex array belongs to the context that made it; the helper's is made when it first draws, and goes with its context.
    readonly uint array = Rlgl.LoadVertexArray();
    readonly VertexField[] layout;
    readonly uint vertices;
    readonly uint indices;
    uint helperArray;

    public GpuBuffers(ReadOnlySpan<byte> vertexBytes, ReadOnlySpan<ushort> indexList, VertexField[] layout, bool changing = false)
    {
        this.layout = layout;
        Rlgl.EnableVertexArray(array);
        fixed (byte* first = vertexBytes)
            vertices = Rlgl.LoadVertexBuffer(first, vertexBytes.Length, changing);
        Describe();
        fixed (ushort* first = indexList)
            indices = Rlgl.LoadVertexBufferElement(first, indexList.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Two triangles for each quad of four corners in a row, the quads one after another.</summary>
    public static ushort[] QuadIndices(int quads) =>
        [.. Enumerable.Range(0, quads).SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => (ushort)(quad * 4 + corner)))];

    /// <summary>Overwrites vertices, from a byte of the buffer on.</summary>
    public void Replace(ReadOnlySpan<byte> vertexBytes, int offset = 0)
    {
        fixed (byte* first = vertexBytes)
            Rlgl.UpdateVertexBuffer(vertices, first, vertexBytes.Length, offset);
    }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Rlgl.EnableVertexArray(DrawingHelper.OnHelper ? HelperArray() : array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        // A helper's array went with its context, which ends before anything that it drew from, or was dropped.
    }

    /// <summary>Deletes the helper's vertex array, on the helper's thread, so that the buffers can go before its context.</summary>
    public void DropHelperArray()
    {
        Rlgl.UnloadVertexArray(helperArray);
        helperArray = 0;
    }

    uint HelperArray()
    {
        if (helperArray != 0)
            return helperArray;
        helperArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(helperArray);
        Rlgl.EnableVertexBuffer(vertices);
        Describe();
        Rlgl.EnableVertexBufferElement(indices);
        return helperArray;
    }

    void Describe()
    {
        var (stride, offset) = (layout.Sum(BytesOf), 0);
        for (var i = 0u; i < layout.Length; offset += BytesOf(layout[i++]))
        {
            Rlgl.SetVertexAttribute(i, layout[i].Count, layout[i].IsBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, layout[i].IsBytes, stride,
                offset);
            Rlgl.EnableVertexAttribute(i);
        }

        static int BytesOf(VertexField field) => field.Count * (field.IsBytes ? 1 : sizeof(float));
    }
}
