using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>The few GL calls that Raylib does not wrap, or wraps with state of its own. Linux only.</summary>
static unsafe class Gl
{
    const string Library = "libGL.so.1";
    const int DepthTest = 0x0B71;
    const int LessOrEqual = 0x0203;
    const int Back = 0x0405;
    const int CounterClockwise = 0x0901;
    const int CullFace = 0x0B44;
    const int CommandsComplete = 0x9117;
    const ulong Forever = ulong.MaxValue;

    static readonly delegate* unmanaged<int, int, nint> fenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    static readonly delegate* unmanaged<nint, int, ulong, int> clientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync");
    static readonly delegate* unmanaged<nint, void> deleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");

    [DllImport(Library, EntryPoint = "glGetString")]
    public static extern byte* GetString(int name);

    /// <summary>A fence after all that the current context has sent, which the driver passes once it has drawn it all.</summary>
    public static nint Fence()
    {
        var fence = fenceSync(CommandsComplete, 0);
        SoftwareDrawing.HandOver();
        return fence;
    }

    /// <summary>Waits for a fence from any context, and deletes it. A fence of 0 is passed at once.</summary>
    public static void Await(nint fence)
    {
        if (fence == 0)
            return;
        clientWaitSync(fence, 0, Forever);
        deleteSync(fence);
    }

    /// <summary>Deletes a fence without waiting for it.</summary>
    public static void Forget(nint fence)
    {
        if (fence != 0)
            deleteSync(fence);
    }

    [DllImport(Library, EntryPoint = "glXGetProcAddressARB")]
    static extern nint GetProcAddress(byte[] name);

    /// <summary>A GL or GLX function by name, or 0 where there is none.</summary>
    public static nint Find(string name) => OperatingSystem.IsLinux() ? GetProcAddress(System.Text.Encoding.ASCII.GetBytes(name + "\0")) : 0;

    /// <summary>A framebuffer of the current context's own onto a picture from Raylib, with its colours and its depth.</summary>
    public static uint FramebufferOnto(RenderTexture2D picture)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, picture.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, picture.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return framebuffer;
    }

    /// <summary>Deletes a framebuffer of the current context's own, and nothing attached to it.</summary>
    public static void DeleteFramebuffer(uint framebuffer)
    {
        if (framebuffer != 0)
            DeleteFramebuffers(1, &framebuffer);
    }

    [DllImport(Library, EntryPoint = "glDeleteFramebuffers")]
    static extern void DeleteFramebuffers(int count, uint* framebuffers);

    /// <summary>Deletes a renderbuffer, which every context shares.</summary>
    public static void DeleteRenderbuffer(uint renderbuffer) => DeleteRenderbuffers(1, &renderbuffer);

    [DllImport(Library, EntryPoint = "glDeleteRenderbuffers")]
    static extern void DeleteRenderbuffers(int count, uint* renderbuffers);

    /// <summary>Gives a new context the depth test and the culling that Raylib gives its own.</summary>
    public static void MatchRaylib()
    {
        DepthFunc(LessOrEqual);
        Disable(DepthTest);
        CullFaceMode(Back);
        FrontFace(CounterClockwise);
        Enable(CullFace);
    }

    [DllImport(Library, EntryPoint = "glDepthFunc")]
    static extern void DepthFunc(int function);

    [DllImport(Library, EntryPoint = "glEnable")]
    static extern void Enable(int capability);

    [DllImport(Library, EntryPoint = "glDisable")]
    static extern void Disable(int capability);

    [DllImport(Library, EntryPoint = "glCullFace")]
    static extern void CullFaceMode(int mode);

    [DllImport(Library, EntryPoint = "glFrontFace")]
    static extern void FrontFace(int mode);
}
