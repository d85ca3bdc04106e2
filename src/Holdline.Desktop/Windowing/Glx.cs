using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>The GLX calls that the window's own checks and the drawing helper make. Linux only.</summary>
static unsafe class Glx
{
    const string Library = "libGL.so.1";

    public const int FbConfigId = 0x8013;
    public const int ScreenNumber = 0x800C;

    const int DoubleBuffer = 5, DrawableType = 0x8010, RenderType = 0x8011, XRenderable = 0x8012, WindowBit = 1, RgbaBit = 1;

    /// <summary>What the window asks of a drawing surface: double-buffered colour on a window.</summary>
    public static ReadOnlySpan<int> WindowConfig => [DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, XRenderable, 1, 0];

    /// <summary>
    /// A context of core OpenGL 3.3, as the window's own is, sharing the buffers, textures and programs of another unless that is 0.
    /// 0 where the driver offers none; a driver may also refuse it with an X error.
    /// </summary>
    public static nint CreateCore33(nint display, nint config, nint shared)
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
        const int major = 0x2091, minor = 0x2092, profile = 0x9126, core = 1;
        var attributes = stackalloc int[] { major, 3, minor, 3, profile, core, 0 };
        return create == null ? 0 : create(display, config, shared, 1, attributes);
    }

    [DllImport(Library, EntryPoint = "glXQueryExtension")]
    public static extern int QueryExtension(nint display, out int errorBase, out int eventBase);

    [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    public static extern nint GetCurrentDisplay();

    [DllImport(Library, EntryPoint = "glXGetCurrentContext")]
    public static extern nint GetCurrentContext();

    [DllImport(Library, EntryPoint = "glXQueryContext")]
    public static extern int QueryContext(nint display, nint context, int attribute, out int value);

    [DllImport(Library, EntryPoint = "glXChooseFBConfig")]
    public static extern nint* ChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [DllImport(Library, EntryPoint = "glXMakeContextCurrent")]
    public static extern int MakeContextCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Library, EntryPoint = "glXDestroyContext")]
    public static extern void DestroyContext(nint display, nint context);
}

/// <summary>The Xlib calls that go with them.</summary>
static unsafe class Xlib
{
    const string Library = "libX11.so.6";

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    public static extern nint OpenDisplay(nint name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    public static extern int CloseDisplay(nint display);

    [DllImport(Library, EntryPoint = "XDefaultScreen")]
    public static extern int DefaultScreen(nint display);

    [DllImport(Library, EntryPoint = "XSync")]
    public static extern int Sync(nint display, int discard);

    [DllImport(Library, EntryPoint = "XSetErrorHandler")]
    public static extern delegate* unmanaged<nint, nint, int> SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Library, EntryPoint = "XFree")]
    public static extern int Free(void* data);
}
