using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Draws what the current world's cameras see. It needs an open window, and leaves Raylib's own state as it found it.</summary>
public sealed class SceneRenderer : IDisposable
{
    const int Supersampling = 2;
    const int LargestTarget = 2048;

    // Wider than any picture, so that a scissor takes whole rows.
    const int WidestPicture = 1 << 14;

    // The driver sorts triangles into tiles of this many pixels a side; the helper's rows end at the edge of one.
    const int Tile = 64;

    // Below this many, handing half of a shot to the helper and waiting for it costs more than drawing it whole.
    const int SharedTriangles = 10_000;

    static readonly Colour Night = 0x12142e;

    readonly Shot shot = new();
    readonly DrawingHelper? helper;
    readonly MeshPainter meshes;
    readonly QuadPainter quads = new();
    readonly BackdropCache backdrops = new();
    readonly EdgeSmoother smoother = new();
    readonly Dictionary<RenderTarget, RenderTexture2D> targets = [];
    readonly HashSet<RenderTarget> inUse = [];
    readonly Action paintHelperRows;
    Rows helperRows;
    HelperWarmUp? warmUp;
    Camera? prepared;

    /// <param name="helper">A helper to draw half of each busy shot, which the renderer then owns.</param>
    internal SceneRenderer(DrawingHelper? helper)
    {
        this.helper = helper;
        var contexts = helper == null ? 1 : 2;
        meshes = new MeshPainter(contexts);
        paintHelperRows = PaintHelperRows;
        if (helper != null)
            warmUp = new HelperWarmUp(helper, meshes);
    }

    /// <summary>Whether a helper sends half of each busy shot to the driver.</summary>
    internal bool SharesWork => helper != null;

    /// <summary>How many triangles the last <see cref="DrawScreen"/> drew.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Draws the cameras that have a target, and readies the screen's backdrop. Call it first, outside any other texture's drawing.
    /// </summary>
    /// <param name="pixelsPerUnit">How many pixels of the screen a UI unit covers.</param>
    public void DrawTargets(float pixelsPerUnit = 0.5f)
    {
        // Closed screens are kept, but their pictures are megabytes each and are drawn anew when they open.
        foreach (var (target, texture) in targets)
        {
            if ((target.IsReleased || !inUse.Contains(target)) && targets.Remove(target))
                Raylib.UnloadRenderTexture(texture);
        }
        inUse.Clear();
        Scenery.Current.ReadNewModels();
        ForeseeNewTargets(pixelsPerUnit);
        var cameras = Scenery.Current.Cameras;
        var backdropReady = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].DrawsOnScreen && !backdropReady)
            {
                RefreshBackdrop(cameras[i], (int)MathF.Round(cameras[i].Size.Y * pixelsPerUnit));
                backdropReady = true;
            }
            if (cameras[i].Target is not { IsReleased: false } target)
                continue;
            inUse.Add(target);
            var texture = TextureFor(target, pixelsPerUnit);
            Raylib.BeginTextureMode(texture);
            Clear(cameras[i].Background ?? Colour.Clear);
            if (Take(cameras[i]))
                PaintWhole(texture.Texture.Height / Supersampling, texture.Texture.Height);
            Raylib.EndTextureMode();
        }
    }

    /// <summary>Whether any camera draws on the screen, and not into a picture.</summary>
    public static bool ShowsScene
    {
        get
        {
            var cameras = Scenery.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].DrawsOnScreen)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Takes and gathers the first screen camera's shot, which is all the work of a frame that the driver's threads do not
    /// wait for: done before <see cref="Compose"/> shows the last frame, it goes on while they finish that.
    /// </summary>
    /// <param name="height">The height of the screen's picture in pixels.</param>
    public void PrepareScreen(int height)
    {
        Triangles = 0;
        prepared = null;
        var cameras = Scenery.Current.Cameras;
        for (var i = 0; i < cameras.Count && height > 0; i++)
        {
            if (!cameras[i].DrawsOnScreen)
                continue;
            if (Take(cameras[i]))
            {
                Gather(height, height);
                prepared = cameras[i];
            }
            return;
        }
    }

    /// <summary>
    /// Sends the screen's cameras to the driver, into a picture of this size that <see cref="Compose"/> later lays into the
    /// window. Call <see cref="PrepareScreen"/> first.
    /// </summary>
    /// <returns>Whether any camera drew.</returns>
    public bool DrawScreen(int width, int height)
    {
        var drawn = false;
        var cameras = Scenery.Current.Cameras;
        Rlgl.DrawRenderBatchActive();
        for (var i = 0; i < cameras.Count && width > 0 && height > 0; i++)
        {
            if (!cameras[i].DrawsOnScreen)
                continue;
            if (cameras[i] != prepared)
            {
                if (!Take(cameras[i]))
                    continue;
                Gather(height, height);
            }
            if (!drawn)
                smoother.Begin(width, height);
            // A later camera draws over the first, in front of all that it drew.
            PaintScreen(new Surface(drawn ? null : SkyOf(cameras[i]), ClearsDepth: drawn, height,
                backdrops.Serves == cameras[i] ? cameras[i] : null));
            drawn = true;
        }
        prepared = null;
        if (drawn)
            smoother.Pause();
        // The driver's threads fill in the last of it while the next frame is worked out.
        SoftwareDrawing.HandOver();
        return drawn;
    }

    /// <summary>Lays what <see cref="DrawScreen"/> drew into a rectangle of the window, in pixels from its bottom left.</summary>
    /// <param name="overlay">A premultiplied picture of that size to lay over it.</param>
    public void Compose(int x, int y, Texture2D? overlay = null)
    {
        helper?.AwaitPictures();
        smoother.End(x, y, overlay);
    }

    /// <summary>The target's picture, premultiplied and with its bottom row first; null until a camera has drawn into it.</summary>
    public Texture2D? TextureOf(RenderTarget target)
    {
        inUse.Add(target);
        return targets.TryGetValue(target, out var texture) ? texture.Texture : null;
    }

    public void Dispose()
    {
        // Its context goes first, with the vertex arrays and framebuffer that it made of the objects below.
        EndWarmUp();
        helper?.Dispose();
        foreach (var texture in targets.Values)
            Raylib.UnloadRenderTexture(texture);
        meshes.Dispose();
        quads.Dispose();
        backdrops.Dispose();
        smoother.Dispose();
    }

    static Colour SkyOf(Camera camera) => camera.Background ?? Scenery.Current.Fog?.Colour ?? Night;

    static void Clear(Colour colour)
    {
        Rlgl.ClearColor(Byte(colour.R * colour.A), Byte(colour.G * colour.A), Byte(colour.B * colour.A), Byte(colour.A));
        Rlgl.ClearScreenBuffers();

        static byte Byte(float share) => (byte)MathF.Round(share * 255);
    }

    static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    void RefreshBackdrop(Camera camera, int shownHeight)
    {
        shot.Take(camera, ShotOf.Backdrops);
        if (backdrops.Refresh(shot, shownHeight) is not { } picture)
            return;
        Raylib.BeginTextureMode(picture);
        Clear(SkyOf(camera));
        PaintWhole(shownHeight, picture.Texture.Height);
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Notes the cuts that the targets which have no picture yet will want. A screen that opens shows all of its pictures for
    /// the first time at once, and the first of them to be drawn then makes the cuts for all of them side by side.
    /// </summary>
    void ForeseeNewTargets(float pixelsPerUnit)
    {
        var cameras = Scenery.Current.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { IsReleased: false } target && !targets.ContainsKey(target) && Take(cameras[i]))
                meshes.Foresee(shot, LensFor(SizeOf(target, pixelsPerUnit).Height / Supersampling));
        }
    }

    static (int Width, int Height) SizeOf(RenderTarget target, float pixelsPerUnit)
    {
        var scale = MathF.Min(pixelsPerUnit * Supersampling, (float)LargestTarget / Math.Max(target.Width, target.Height));
        return ((int)MathF.Ceiling(target.Width * scale), (int)MathF.Ceiling(target.Height * scale));
    }

    RenderTexture2D TextureFor(RenderTarget target, float pixelsPerUnit)
    {
        var (width, height) = SizeOf(target, pixelsPerUnit);
        if (targets.TryGetValue(target, out var texture))
        {
            if (texture.Texture.Width == width && texture.Texture.Height == height)
                return texture;
            Raylib.UnloadRenderTexture(texture);
        }
        texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture.Texture, TextureWrap.Clamp);
        return targets[target] = texture;
    }

    /// <summary>Fills the shot, and returns whether there is anything to draw.</summary>
    bool Take(Camera camera)
    {
        Animator.PoseAll();
        var overBackdrop = backdrops.Serves == camera;
        shot.Take(camera, overBackdrop ? ShotOf.AllButBackdrops : ShotOf.Everything);
        return overBackdrop || !shot.IsEmpty;
    }

    /// <summary>Readies the shot for drawing, from the window's thread.</summary>
    /// <param name="shownHeight">The height at which the picture will be seen, which decides the detail and the outlines.</param>
    /// <param name="height">The picture's height in pixels.</param>
    void Gather(int shownHeight, int height)
    {
        meshes.Gather(shot, LensFor(shownHeight), height);
        Triangles += meshes.Triangles + (shot.Marks.Vertices.Length + shot.Effects.Vertices.Length) / 2;
    }

    Lens LensFor(int shownHeight) => new(shot.Camera, shownHeight / shot.Camera.Size.Y);

    void PaintWhole(int shownHeight, int height)
    {
        Gather(shownHeight, height);
        Paint(new Surface(Sky: null, ClearsDepth: false, shownHeight, Backdrop: null));
    }

    /// <summary>
    /// Paints the gathered screen shot. Where there is a helper, it draws the opaque meshes of the lower rows while this
    /// thread draws those of the upper; then this one lays what can be seen through over all of them.
    /// </summary>
    void PaintScreen(Surface surface)
    {
        var split = meshes.Split(surface.ShownHeight, Tile);
        if (helper == null || meshes.Triangles < SharedTriangles || split <= 0 || split >= surface.ShownHeight)
        {
            Paint(surface);
            return;
        }
        EndWarmUp();
        PaintBackground(surface);
        // Sent first, the background is filled in before either half of the meshes.
        SoftwareDrawing.HandOver();
        helperRows = new(0, split);
        helper.Begin(paintHelperRows);
        DrawOpaque(new(split, surface.ShownHeight));
        helper.Finish();
        PaintSeeThrough(surface);
    }

    void EndWarmUp()
    {
        warmUp?.Dispose();
        warmUp = null;
    }

    void PaintHelperRows()
    {
        smoother.BeginOnHelper();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        DrawOpaque(helperRows);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    void Paint(Surface surface)
    {
        PaintBackground(surface);
        meshes.DrawOpaque(Rows.All);
        PaintSeeThrough(surface);
    }

    /// <summary>Clears the picture, to the sky or of its depth alone or not at all, and lays the kept backdrop in it if there is one.</summary>
    void PaintBackground(Surface surface)
    {
        if (surface.Sky is { } sky)
            Clear(sky);
        else if (surface.ClearsDepth)
            ClearDepth();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        if (surface.Backdrop is { } camera)
            backdrops.Draw(camera);
    }

    /// <summary>Draws the opaque meshes that reach into some rows of the current picture, and only in those, from either context.</summary>
    void DrawOpaque(Rows rows)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, (int)rows.Bottom, WidestPicture, (int)(rows.Top - rows.Bottom));
        meshes.DrawOpaque(rows);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Lays marks, translucent meshes, effects and the veil over the whole picture, from the window's context.</summary>
    void PaintSeeThrough(Surface surface)
    {
        var lens = new Lens(shot.Camera, surface.ShownHeight / shot.Camera.Size.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        quads.Draw(shot.Marks, shot, lens);
        meshes.DrawTranslucent();
        quads.Draw(shot.Effects, shot, lens);
        Rlgl.DisableDepthTest();
        quads.DrawVeil(shot, lens);
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// How a shot is painted: over the sky, or over what is there with the depth cleared, or just over what is there; at the
    /// height at which it is seen; and over the kept backdrop of a camera, if it serves one.
    /// </summary>
    readonly record struct Surface(Colour? Sky, bool ClearsDepth, int ShownHeight, Camera? Backdrop);
}

/// <summary>How a camera's space becomes the picture.</summary>
readonly record struct Lens(Camera Camera, float PixelsPerUiUnit)
{
    /// <summary>The scales of x and y, and the factor and offset that turn z into depth.</summary>
    public Vector4 Projection
    {
        get
        {
            var (near, far) = (Camera.Near, Camera.Far);
            return new(new Vector2(2 * Camera.Zoom) / Camera.Size, (far + near) / (far - near), -2 * far * near / (far - near));
        }
    }
}
