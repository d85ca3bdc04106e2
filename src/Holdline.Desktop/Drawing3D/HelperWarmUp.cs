using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>
/// Has a new helper's driver make its shaders ready while the game starts, so that the first busy shot that it shares, a
/// battle's first wave, does not wait for that. Until it is disposed, the helper is busy with it.
/// </summary>
sealed class HelperWarmUp : IDisposable
{
    const int Side = 8;

    readonly DrawingHelper helper;
    readonly RenderTexture2D picture = Raylib.LoadRenderTexture(Side, Side);
    readonly GpuBuffers triangle = new(
        MemoryMarshal.AsBytes<MeshVertex>(
        [
            new(new(-0.5f, -0.5f, 1), -Vector3.UnitZ, ~0u, 0, 0, 0, 0),
            new(new(0.5f, -0.5f, 1), -Vector3.UnitZ, ~0u, 0, 0, 0, 0),
            new(new(0, 0.5f, 1), -Vector3.UnitZ, ~0u, 0, 0, 0, 0),
        ]),
        [0, 1, 2], MeshCache.Layout);

    public HelperWarmUp(DrawingHelper helper, MeshPainter meshes)
    {
        this.helper = helper;
        helper.Begin(() =>
        {
            var framebuffer = Gl.FramebufferOnto(picture);
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.Viewport(0, 0, Side, Side);
            // As a shot's rows are drawn.
            Rlgl.EnableDepthTest();
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(0, 0, Side, Side);
            meshes.WarmUp(triangle);
            Rlgl.DisableScissorTest();
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
            triangle.DropHelperArray();
            Gl.DeleteFramebuffer(framebuffer);
        });
    }

    /// <summary>Waits for the helper to be done, and lets go of the picture and the triangle, wherever the drawing is going.</summary>
    public void Dispose()
    {
        helper.Finish();
        helper.AwaitPictures();
        triangle.Dispose();
        // Raylib's own unloading would send the drawing back to the window.
        Gl.DeleteFramebuffer(picture.Id);
        Rlgl.UnloadTexture(picture.Texture.Id);
        Gl.DeleteRenderbuffer(picture.Depth.Id);
    }
}
