using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Draws the UI's quads, into the window or into a layer of their own that is laid over the scene later.</summary>
sealed class CanvasRenderer(SceneRenderer scene) : IDisposable
{
    readonly DrawList list = new();
    readonly InkAtlas atlas = new();
    readonly List<Stamp> stamps = [];
    readonly QuadRun run = new();
    RenderTexture2D layer;

    public int Triangles => 2 * list.Quads.Length;

    /// <summary>Collects the frame and uploads its new inks. Done before any drawing, since an upload stalls a frame under way.</summary>
    public void Prepare(Viewport viewport)
    {
        Canvas.Current.Paint(list);
        atlas.BeginFrame(viewport.Scale);
        FindStamps();
        // A second round brings back what the first one swept off full shelves.
        for (var round = 0; round < 2 && atlas.StockMissing(); round++)
            FindStamps();
    }

    /// <summary>
    /// Draws the quads, premultiplied, into a clear picture of the viewport's size. Laid over the scene in one pass, they give
    /// the same picture as when they are drawn over it; and a software driver can fill them in while the scene is still being
    /// sent, where after the scene they would hold up the frame.
    /// </summary>
    public Texture2D DrawLayer(Viewport viewport)
    {
        if (layer.Texture.Width != viewport.Width || layer.Texture.Height != viewport.Height)
            layer = LoadLayer(viewport.Width, viewport.Height);
        Raylib.BeginTextureMode(layer);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Draw(viewport with { X = 0, Y = 0 });
        Raylib.EndTextureMode();
        // Whatever is drawn next goes to other pictures, so the driver can start on this one at once.
        SoftwareDrawing.HandOver();
        return layer.Texture;
    }

    public void Draw(Viewport viewport)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        run.Begin(Canvas.Screen);
        var clip = default(Rect);
        var quads = list.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            if (quads[i].Clip != clip)
                Clip(clip = quads[i].Clip, viewport);
            if (stamps[i].Texture != 0)
                Emit(quads[i], stamps[i]);
        }
        run.Flush();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        run.Dispose();
        atlas.Dispose();
        Raylib.UnloadRenderTexture(layer);
    }

    // Quads need no depth, so the layer has none.
    unsafe RenderTexture2D LoadLayer(int width, int height)
    {
        Raylib.UnloadRenderTexture(layer);
        var colours = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var picture = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = colours };
        Rlgl.FramebufferAttach(picture.Id, colours.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return picture;
    }

    void Clip(Rect clip, Viewport viewport)
    {
        run.Flush();
        var (min, max) = (Vector2.Round(viewport.ToPixels(clip.Min)), Vector2.Round(viewport.ToPixels(clip.Max)));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void Emit(in Quad quad, in Stamp stamp)
    {
        var points = quad.Ink.Kind == InkKind.Glyph ? GlyphCorners(quad.Points, stamp.GlyphBox) : quad.Points;
        var (min, max) = (stamp.Part.Min + stamp.Part.Size * quad.Part.Min, stamp.Part.Min + stamp.Part.Size * quad.Part.Max);
        var colours = quad.Colours;
        run.Add(stamp.Texture, points, min, max,
            new(Bytes(colours.BottomLeft), Bytes(colours.BottomRight), Bytes(colours.TopRight), Bytes(colours.TopLeft)));
    }

    static Corners<Vector2> GlyphCorners(Corners<Vector2> unit, Rect box)
    {
        var (right, up) = (unit.BottomRight - unit.BottomLeft, unit.TopLeft - unit.BottomLeft);
        var (corner, width, height) = (unit.BottomLeft + right * box.Min.X + up * box.Min.Y, right * box.Size.X, up * box.Size.Y);
        return new(corner, corner + width, corner + width + height, corner + height);
    }

    /// <summary>A colour premultiplied, as four bytes in the order red, green, blue, opacity.</summary>
    static uint Bytes(Colour colour)
    {
        var premultiplied = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, 1) * colour.A, Vector4.Zero, Vector4.One) * 255.49f;
        return (uint)(byte)premultiplied.X | (uint)(byte)premultiplied.Y << 8 | (uint)(byte)premultiplied.Z << 16
            | (uint)(byte)premultiplied.W << 24;
    }

    void FindStamps()
    {
        stamps.Clear();
        foreach (ref readonly var quad in list.Quads)
            stamps.Add(quad.Ink.Source is RenderTarget target ? new(scene.TextureOf(target)?.Id ?? 0, Rect.Unit) : atlas.StampOf(quad.Ink));
    }
}
