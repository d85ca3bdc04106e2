/*
 * Turns quads whose corners are already worked out in a QuadBatch into one indexed draw call, all
 * cut from a single sheet texture. Both the shot's batches and the full-view veil end in the
 * private Draw, which loads the sheet on first need, sets the scene uniforms, replaces the vertex
 * buffer and draws. Blending and depth state are left to the caller: SceneRenderer sets
 * premultiplied blending and turns depth writes off first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using static Holdline.Desktop.GpuProgram;

namespace Holdline.Desktop;

/// <summary>Draws a batch of particles, ribbons and marks in one go, from the sheet of motes.</summary>
sealed class QuadPainter : IDisposable
{
    /// <summary>
    /// The row vector times a mat3x4 gives one dot product per view column. The tint scales colour
    /// and opacity together, so under premultiplied blending fog fades a quad out instead of
    /// colouring it.
    /// </summary>
    const string Vertex = """
        uniform vec4 scene[5]; // projection, fog ramp, three columns of the view
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        out vec2 cell;
        out vec4 tint;

        void main()
        {
            vec3 seen = vec4(position, 1.0) * mat3x4(scene[2], scene[3], scene[4]);
            gl_Position = vec4(seen.xy * scene[0].xy, seen.z * scene[0].z + scene[0].w, seen.z);
            cell = uv;
            tint = colour * (1.0 - clamp(seen.z * scene[1].x + scene[1].y, 0.0, 1.0));
        }
        """;

    readonly GpuProgram program = new(Vertex, GpuProgram.TintedPicture);
    readonly QuadBatch veil = new();
    readonly GpuBuffers buffers = new(
        new byte[QuadBatch.MaxQuads * 4 * Marshal.SizeOf<QuadVertex>()],
        GpuBuffers.QuadIndices(QuadBatch.MaxQuads),
        [new(3), new(2), new(4, IsBytes: true)], changing: true);

    Texture2D? motes;

    public void Draw(QuadBatch batch, Shot shot, Lens lens) => Draw(batch, lens, shot.View, shot.Fog);

    public void DrawVeil(Shot shot, Lens lens)
    {
        if (shot.Veil.A <= 0)
            return;
        // Many times wider than the view, which then sees only the middle of the mote.
        var depth = lens.Camera.Near * 2;
        veil.Clear();
        veil.Add(Mote.Solid, Vector3.UnitZ * depth, Vector3.UnitX * depth * 4, Vector3.UnitY * depth * 4, shot.Veil, 0);
        // The veil's corners are already in camera space, hence the identity view, and it takes no
        // fog.
        Draw(veil, lens, Matrix4x4.Identity, null);
    }

    public void Dispose()
    {
        program.Dispose();
        buffers.Dispose();
        if (motes is { } texture)
            Raylib.UnloadTexture(texture);
    }

    static unsafe Texture2D LoadMotes()
    {
        var sheet = Art.Get("Effects/motes") ?? throw new FileNotFoundException("The picture Effects/motes is missing.");
        var (width, height) = ((int)sheet.Size.X, (int)sheet.Size.Y);
        using var bitmap = InkRasteriser.Paint(width, height, canvas => SpriteSources.Draw(canvas, sheet, SKRect.Create(width, height)));
        // The image only points at the bitmap's pixels, so the bitmap must stay undisposed until
        // this upload returns.
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    void Draw(QuadBatch batch, Lens lens, in Matrix4x4 view, Fog? fog)
    {
        if (batch.Vertices.IsEmpty)
            return;
        motes ??= LoadMotes();
        Span<Vector4> scene = [lens.Projection, new(FogRamp(fog), 0, 0), default, default, default];
        WriteColumns(view, scene[2..]);
        program.Use();
        program.SetScene(scene);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(motes.Value.Id);
        // Quads show from both sides; culling goes back on below because the meshes drawn between
        // batches expect it.
        Rlgl.DisableBackfaceCulling();
        buffers.Replace(MemoryMarshal.AsBytes(batch.Vertices));
        // Four corners become two triangles of three indices: 8 vertices are 2 quads, so 12
        // indices.
        buffers.Draw(batch.Vertices.Length / 4 * 6);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableTexture();
    }
}
