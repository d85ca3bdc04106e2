using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>A corner of a UI quad: where it lies on the canvas, where in its texture, and its premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>
/// Collects textured quads and sends each run that shares a texture in one draw. A screen holds thousands of quads, and one
/// call into the driver for every corner of each would cost more than drawing them.
/// </summary>
sealed class QuadRun : IDisposable
{
    const int MostQuads = ushort.MaxValue / 4;

    const string Vertex = """
        uniform vec4 scene[1]; // scale and offset from the canvas to the view
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        out vec2 cell;
        out vec4 tint;

        void main()
        {
            gl_Position = vec4(position * scene[0].xy + scene[0].zw, 0.0, 1.0);
            cell = uv;
            tint = colour;
        }
        """;

    readonly GpuProgram program = new(Vertex, GpuProgram.TintedPicture);
    readonly CanvasVertex[] corners = new CanvasVertex[MostQuads * 4];
    readonly GpuBuffers buffers = new(
        new byte[MostQuads * 4 * Marshal.SizeOf<CanvasVertex>()],
        GpuBuffers.QuadIndices(MostQuads),
        [new(2), new(2), new(4, IsBytes: true)], changing: true);

    // Quads already in the buffer this frame, and those that wait for their draw.
    int sent;
    int waiting;
    uint texture;

    /// <summary>Starts a frame that maps the canvas rectangle onto the whole view.</summary>
    public void Begin(Rect canvas)
    {
        (sent, waiting, texture) = (0, 0, 0);
        var (scale, offset) = (new Vector2(2) / canvas.Size, -Vector2.One - canvas.Min * 2 / canvas.Size);
        program.Use();
        program.SetScene([new(scale.X, scale.Y, offset.X, offset.Y)]);
    }

    public void Add(uint picture, in Corners<Vector2> points, Vector2 uvMin, Vector2 uvMax, in Corners<uint> colours)
    {
        if (picture != texture || waiting == MostQuads)
        {
            Flush();
            texture = picture;
        }
        var at = waiting++ * 4;
        corners[at] = new(points.BottomLeft, uvMin, colours.BottomLeft);
        corners[at + 1] = new(points.BottomRight, new(uvMax.X, uvMin.Y), colours.BottomRight);
        corners[at + 2] = new(points.TopRight, uvMax, colours.TopRight);
        corners[at + 3] = new(points.TopLeft, new(uvMin.X, uvMax.Y), colours.TopLeft);
    }

    /// <summary>Draws what waits. Needed before anything else changes how it is drawn, such as the clip.</summary>
    public void Flush()
    {
        if (waiting == 0)
            return;
        // Each run goes after the last in the buffer, and a full buffer starts again from the front, which the driver has
        // already read.
        if (sent + waiting > MostQuads)
            sent = 0;
        buffers.Replace(MemoryMarshal.AsBytes(corners.AsSpan(0, waiting * 4)), sent * 4 * Marshal.SizeOf<CanvasVertex>());
        program.Use();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        buffers.Draw(waiting * 6, sent * 6);
        Rlgl.DisableTexture();
        (sent, waiting) = (sent + waiting, 0);
    }

    public void Dispose()
    {
        buffers.Dispose();
        program.Dispose();
    }
}
