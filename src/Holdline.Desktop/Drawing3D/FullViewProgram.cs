/*
 * Runs a given fragment shader over the current viewport by drawing one oversized triangle. The
 * constructor ties samplers to texture slots by their order, so Draw must receive its textures in
 * that same order.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Runs a fragment shader once over the whole viewport, in place of what is there. Its input "place" goes from 0 to 1.</summary>
sealed class FullViewProgram : IDisposable
{
    const string Vertex = """
        layout(location = 0) in vec2 corner;
        out vec2 place;

        void main()
        {
            gl_Position = vec4(corner, 0.0, 1.0);
            place = corner * 0.5 + 0.5;
        }
        """;

    readonly GpuProgram program;
    /// <summary>
    /// The corners at 3 lie outside the view, which ends at 1; clipping leaves the full square,
    /// where "place" stops at 1 * 0.5 + 0.5 = 1.
    /// </summary>
    readonly GpuBuffers triangle = new(MemoryMarshal.AsBytes<float>([-1, -1, 3, -1, -1, 3]), [0, 1, 2], [new(2)]);

    public FullViewProgram(string fragment, params ReadOnlySpan<string> samplers)
    {
        program = new GpuProgram(Vertex, fragment);
        program.SetSamplers(samplers);
    }

    /// <param name="textures">One for each sampler.</param>
    public void Draw(Vector2 setting, params ReadOnlySpan<Texture2D> textures)
    {
        // Uniforms go to the program in use, so this comes before SetScene.
        program.Use();
        program.SetScene([new(setting, 0, 0)]);
        for (var slot = 0; slot < textures.Length; slot++)
            Bind(slot, textures[slot].Id);
        Rlgl.DisableColorBlend();
        triangle.Draw(3);
        Rlgl.EnableColorBlend();
        // Counting down leaves slot 0 active for whatever binds a texture next.
        for (var slot = textures.Length - 1; slot >= 0; slot--)
            Bind(slot, 0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        program.Dispose();
        triangle.Dispose();
    }

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }
}
