using Raylib_cs;
using SkiaSharp;

namespace Holdline.Desktop;

/// <summary>The portrait window. It shows whichever world is current: the 3D scene, and the UI over it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualWidth = 540;
    public const int UsualHeight = 960;

    const string IconName = "UI/app_icon";
    const int IconSide = 128;

    static readonly SKRect IconArea = SKRect.Create(IconSide, IconSide);

    static readonly Color Letterbox = new(0x0b, 0x0c, 0x1e);

    readonly CanvasRenderer canvas;
    readonly Display? display;
    Viewport viewport;
    Frame? pending;
    Task<SKBitmap>? icon;

    /// <param name="content">Where the pictures and the icon come from.</param>
    /// <param name="fitsMonitor">Whether to size the window for the monitor; otherwise it has its usual size.</param>
    /// <param name="drawingHelper">Whether a helper thread may send half of each busy picture (see <see cref="DrawingHelper"/>).</param>
    public GameWindow(ContentFolder content, bool fitsMonitor = true, bool drawingHelper = true)
    {
        display = Display.Demand();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // Unless it always runs, a poll does not return while the window is minimised, and no request to end is heard.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(UsualWidth, UsualHeight, "Holdline");
        if (!Raylib.IsWindowReady())
        {
            display?.Dispose();
            throw new CannotRunException(Display.NeedsOpenGl33);
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(UsualWidth / 2, UsualHeight / 2);
        if (fitsMonitor)
            FitMonitor();
        // The icon is read and painted on a spare core and set on a later frame, so that the start does not wait for it.
        if (Art.Of(content).Find(IconName) is { } sprite && !OperatingSystem.IsMacOS())
            icon = Task.Run(() => InkRasteriser.Paint(IconSide, IconSide, surface => SpriteSources.Draw(surface, sprite, IconArea)));
        Scene = new SceneRenderer(drawingHelper ? DrawingHelper.Start() : null);
        canvas = new CanvasRenderer(Scene);
    }

    public SceneRenderer Scene { get; }

    /// <summary>How many triangles the last frame put on the screen: meshes, effects and UI.</summary>
    public int Triangles => Scene.Triangles + canvas.Triangles;

    internal static Viewport Viewport => Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Readies the process for drawing at speed. The sooner it is called, the more is done by the first frame.</summary>
    /// <param name="picturesKeptIn">A folder where the drawings are kept as read, for the next run.</param>
    /// <param name="firstPictures">The names of the pictures that the first screen shows, which are readied first.</param>
    public static void WarmUp(ContentFolder content, string? picturesKeptIn = null, params string[] firstPictures)
    {
        SoftwareDrawing.KeepFreedMemory();
        // A large drawing takes a quarter of a second to read, and the screen that shows it would wait for it.
        SpriteSources.WarmUp(Art.Of(content), [IconName, .. firstPictures], picturesKeptIn);
    }

    /// <summary>
    /// Shows the last frame and draws this one, which shows when <see cref="Show"/> or the next call comes. What the driver
    /// still has to fill in of the last frame, it fills in while this one is worked out.
    /// </summary>
    public void Present()
    {
        Prepare();
        Show();
        Send();
    }

    /// <summary>Shows the frame that <see cref="Present"/> drew, if it is not on the screen yet.</summary>
    public void Show()
    {
        if (Finish())
            Raylib.EndDrawing();
        if (icon is { IsCompleted: true } painted)
        {
            icon = null;
            if (painted.IsCompletedSuccessfully)
                SetIcon(painted.Result);
            else
                Log.Exception(painted.Exception!.GetBaseException());
        }
    }

    /// <summary>Draws a frame, shows it, and returns its pixels.</summary>
    public unsafe SKImage Capture()
    {
        Present();
        Finish();
        var screen = Raylib.LoadImageFromScreen();
        var copy = SKImage.FromPixelCopy(new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)screen.Data);
        Raylib.UnloadImage(screen);
        Raylib.EndDrawing();
        return copy;
    }

    public void Dispose()
    {
        icon?.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        canvas.Dispose();
        Scene.Dispose();
        Raylib.CloseWindow();
        display?.Dispose();
    }

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)Math.Min(room.Y - 90, Math.Max(UsualHeight, room.Y * 0.85f));
        if (height == UsualHeight || height < UsualHeight / 2)
            return;
        var size = new Vector2(height * UsualWidth / UsualHeight, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static unsafe void SetIcon(SKBitmap painted)
    {
        using var pixels = painted;
        Raylib.SetWindowIcon(
            new Image
            {
                Data = (void*)pixels.GetPixels(),
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8
            });
    }

    /// <summary>Completes the frame that waits to be shown, if there is one, and says whether there was.</summary>
    bool Finish()
    {
        if (pending is not { } frame)
            return false;
        pending = null;
        if (frame.OverScene)
            Scene.Compose(frame.Viewport.X, frame.Viewport.Y, frame.Layer);
        return true;
    }

    void Prepare()
    {
        viewport = Viewport;
        Scene.DrawTargets(viewport.Scale);
        canvas.Prepare(viewport);
        Scene.PrepareScreen(viewport.Height);
    }

    void Send()
    {
        // Over a scene the UI goes first, into a layer that the scene's last pass lays over it.
        var layer = SceneRenderer.ShowsScene ? canvas.DrawLayer(viewport) : (Texture2D?)null;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Letterbox);
        var overScene = Scene.DrawScreen(viewport.Width, viewport.Height);
        if (!overScene)
            canvas.Draw(viewport);
        pending = new Frame(viewport, overScene, layer);
    }

    /// <summary>A frame sent to the driver and not yet shown: whether it has a scene, and the UI to lay over that.</summary>
    readonly record struct Frame(Viewport Viewport, bool OverScene, Texture2D? Layer);
}
