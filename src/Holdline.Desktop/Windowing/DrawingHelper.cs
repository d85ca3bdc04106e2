using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>
/// A second thread that draws through a context of its own, which shares the window's buffers, textures and programs. Where
/// the driver draws on the processor it works out the corners and sorts the triangles on the thread that sends them, which
/// leaves most of its own threads idle; two threads that each send half of the picture keep them fed.
/// </summary>
/// <remarks>
/// Vertex arrays and framebuffers belong to one context and are not shared: the helper makes its own. It calls GL only
/// through the thin wrappers that keep no state of Raylib's.
/// </remarks>
sealed unsafe class DrawingHelper : IDisposable
{
    const int Renderer = 0x1F01;

    // Below this many cores, a second sending thread takes them from the driver's own.
    const int FewestCores = 6;

    [ThreadStatic] static bool onHelper;

    readonly nint display;
    readonly nint context;
    readonly Thread thread;
    readonly SemaphoreSlim given = new(0);
    readonly SemaphoreSlim finished = new(0);
    Action? job;
    Exception? fault;
    nint sent;
    bool stopping;

    DrawingHelper(nint display, nint context)
    {
        (this.display, this.context) = (display, context);
        thread = new Thread(Serve) { IsBackground = true, Name = "Drawing helper" };
        thread.Start();
        // It takes up its context while this thread waits, so that the two never talk to the display at once.
        finished.Wait();
    }

    /// <summary>Whether the calling thread is a helper's.</summary>
    public static bool OnHelper => onHelper;

    public bool IsReady { get; private set; }

    /// <summary>A helper, where the driver draws on the processor and the machine has cores to spare; otherwise null.</summary>
    /// <param name="wherever">Whether to start one wherever a second context can be had, as a test does.</param>
    /// <remarks>Call it on the thread whose context is current.</remarks>
    public static DrawingHelper? Start(bool wherever = false)
    {
        if (!OperatingSystem.IsLinux() || !wherever && (Environment.ProcessorCount < FewestCores || !DrawsOnProcessor()))
            return null;
        try
        {
            var display = Glx.GetCurrentDisplay();
            var shared = Glx.GetCurrentContext();
            if (display == 0 || shared == 0 || SharedContext(display, shared) is not (var context and not 0))
                return null;
            var helper = new DrawingHelper(display, context);
            if (helper.IsReady)
                return helper;
            helper.Dispose();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return null;
    }

    /// <summary>Hands the helper something to draw. Whatever it uses must not change until <see cref="Finish"/>.</summary>
    public void Begin(Action drawing)
    {
        job = drawing;
        given.Release();
    }

    /// <summary>Waits until the helper has sent all its drawing to the driver, and passes on anything that went wrong in it.</summary>
    public void Finish()
    {
        finished.Wait();
        if (Interlocked.Exchange(ref fault, null) is { } failure)
            throw new InvalidOperationException("The drawing helper failed.", failure);
    }

    /// <summary>Waits until what the helper sent is wholly in its pictures, which the driver's threads fill in meanwhile.</summary>
    public void AwaitPictures()
    {
        if (Interlocked.Exchange(ref sent, 0) is not 0 and var fence)
            Gl.Await(fence);
    }

    public void Dispose()
    {
        stopping = true;
        given.Release();
        thread.Join();
        Glx.DestroyContext(display, context);
        Gl.Forget(sent);
        given.Dispose();
        finished.Dispose();
    }

    static bool DrawsOnProcessor()
    {
        var name = Gl.GetString(Renderer);
        var renderer = name == null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
        return renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
    }

    static nint SharedContext(nint display, nint shared)
    {
        if (Glx.QueryContext(display, shared, Glx.FbConfigId, out var id) != 0
            || Glx.QueryContext(display, shared, Glx.ScreenNumber, out var screen) != 0)
            return 0;
        var wanted = stackalloc int[] { Glx.FbConfigId, id, 0 };
        var configs = Glx.ChooseFBConfig(display, screen, wanted, out var count);
        if (configs == null || count == 0)
            return 0;
        var context = Glx.CreateCore33(display, configs[0], shared);
        Xlib.Free(configs);
        return context;
    }

    void Serve()
    {
        onHelper = true;
        IsReady = Glx.MakeContextCurrent(display, 0, 0, context) != 0;
        if (IsReady)
            Gl.MatchRaylib();
        finished.Release();
        while (IsReady)
        {
            given.Wait();
            if (stopping)
                break;
            try
            {
                job!();
            }
            catch (Exception failure)
            {
                fault = failure;
            }
            // A fence, and not a wait here: the window's thread goes on with the next frame while the pixels are filled in.
            // The driver fills in what it is sent in order, so an older fence that nobody waited for passes with the new one.
            var older = Interlocked.Exchange(ref sent, Gl.Fence());
            Gl.Forget(older);
            finished.Release();
        }
        if (IsReady)
            Glx.MakeContextCurrent(display, 0, 0, 0);
    }
}
