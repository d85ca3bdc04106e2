using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Draws what the current world's cameras see. It needs an open window, and leaves Raylib's own state as it found it.</summary>
public sealed class SceneRenderer : IDisposable
{
    const int Supersampling = 2;
    const int LargestTarget = 2048;

    static readonly Colour Night = 0x12142e;

    readonly Shot shot = new();
    readonly MeshPainter meshes = new();
    readonly QuadPainter quads = new();
    readonly BackdropCache backdrops = new();
    readonly EdgeSmoother smoother = new();
    readonly Dictionary<RenderTarget, RenderTexture2D> targets = [];
    readonly HashSet<RenderTarget> inUse = [];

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
                Paint(texture.Texture.Height / Supersampling, overBackdrop: false);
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

    /// <summary>Draws the screen's cameras into a rectangle of the window, in pixels from its bottom left.</summary>
    /// <param name="overlay">A premultiplied picture of that size to lay over them.</param>
    /// <returns>Whether any camera drew; if none did, the overlay is not shown either.</returns>
    public bool DrawScreen(int x, int y, int width, int height, Texture2D? overlay = null)
    {
        var drawn = false;
        var cameras = Scenery.Current.Cameras;
        Rlgl.DrawRenderBatchActive();
        (meshes.Triangles, Triangles) = (0, 0);
        for (var i = 0; i < cameras.Count && width > 0 && height > 0; i++)
        {
            if (!cameras[i].DrawsOnScreen || !Take(cameras[i]))
                continue;
            if (drawn)
            {
                ClearDepth();
            }
            else
            {
                smoother.Begin(width, height);
                Clear(SkyOf(cameras[i]));
            }
            Paint(height, backdrops.Serves == cameras[i]);
            Triangles += (shot.Marks.Vertices.Length + shot.Effects.Vertices.Length) / 2;
            drawn = true;
        }
        if (drawn)
            smoother.End(x, y, overlay);
        Triangles += meshes.Triangles;
        return drawn;
    }

    /// <summary>The target's picture, premultiplied and with its bottom row first; null until a camera has drawn into it.</summary>
    public Texture2D? TextureOf(RenderTarget target)
    {
        inUse.Add(target);
        return targets.TryGetValue(target, out var texture) ? texture.Texture : null;
    }

    public void Dispose()
    {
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
        Paint(shownHeight, overBackdrop: false);
        Raylib.EndTextureMode();
    }

    RenderTexture2D TextureFor(RenderTarget target, float pixelsPerUnit)
    {
        var scale = MathF.Min(pixelsPerUnit * Supersampling, (float)LargestTarget / Math.Max(target.Width, target.Height));
        var (width, height) = ((int)MathF.Ceiling(target.Width * scale), (int)MathF.Ceiling(target.Height * scale));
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

    /// <param name="shownHeight">The height at which the picture will be seen, which decides the detail and the outlines.</param>
    void Paint(int shownHeight, bool overBackdrop)
    {
        var lens = new Lens(shot.Camera, shownHeight / shot.Camera.Size.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        if (overBackdrop)
            backdrops.Draw(shot.Camera);
        meshes.DrawOpaque(shot, lens);
        Rlgl.DisableDepthMask();
        quads.Draw(shot.Marks, shot, lens);
        meshes.DrawTranslucent(shot);
        quads.Draw(shot.Effects, shot, lens);
        Rlgl.DisableDepthTest();
        quads.DrawVeil(shot, lens);
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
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
