/*
 * Draws a plain reference scene of about a requested number of triangles, whose frame time others
 * can be compared with. The field initialisers build the shader and a single ball mesh from
 * Corners and Indices, whose orders must agree. Draw then repeats that mesh across a grid, and
 * covers a whole frame from BeginDrawing to EndDrawing.
 */
using System.Runtime.InteropServices;
using Holdline.Desktop;
using Raylib_cs;

namespace Holdline.Workshop;

/// <summary>
/// A battle's baseline: as many triangles, as a field of figure-sized balls under one plainly lit shader, a draw for each.
/// </summary>
sealed class BareLoop : IDisposable
{
    const int Rings = 16;
    const int Slices = 20;
    const int PerBall = 2 * Rings * Slices;
    const int Columns = 10;

    const string Vertex = """
        uniform vec4 item[1];
        layout(location = 0) in vec3 position;
        out vec3 normal;

        void main()
        {
            gl_Position = vec4(position * vec3(0.07, 0.04, -0.01) + item[0].xyz, 1.0);
            normal = position;
        }
        """;

    const string Fragment = """
        in vec3 normal;
        out vec4 pixel;

        void main() { pixel = vec4(vec3(0.5 + 0.5 * normalize(normal).y), 1.0); }
        """;

    readonly GpuProgram program = new(Vertex, Fragment);
    readonly GpuBuffers ball = new(MemoryMarshal.AsBytes<Vector3>([.. Corners()]), [.. Indices()], [new(3)]);

    public void Draw(int triangles)
    {
        // Rounded to whole balls of 640 triangles: 100,000 gives 156 balls, or 99,840 triangles,
        // and fewer than 320 give none.
        var balls = (int)MathF.Round((float)triangles / PerBall);
        Raylib.BeginDrawing();
        // Its own viewport: whatever the game's last frame left is no measure of this one.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(Color.DarkBlue);
        Rlgl.EnableDepthTest();
        program.Use();
        for (var i = 0; i < balls; i++)
        {
            var distance = (float)i / balls;
            program.SetItem([new(0.12f * (i % Columns) - 0.54f, 1.2f * distance - 0.4f, 0.9f * distance, 0)]);
            ball.Draw(3 * PerBall);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        ball.Dispose();
        program.Dispose();
    }

    static IEnumerable<Vector3> Corners() =>
        from ring in Enumerable.Range(0, Rings + 1)
        from slice in Enumerable.Range(0, Slices + 1)
        let down = float.SinCosPi((float)ring / Rings)
        let round = float.SinCosPi(2f * slice / Slices)
        select new Vector3(down.SinPi * round.SinPi, down.CosPi, down.SinPi * round.CosPi);

    /// <summary>
    /// Two triangles for each cell of the grid. A ring has 21 corners, as the seam is stored twice,
    /// so adding Slices + 1 steps to the ring below. The highest index is 15 * 21 + 19 + 22 = 356,
    /// the last of the 357 corners.
    /// </summary>
    static IEnumerable<ushort> Indices() =>
        from ring in Enumerable.Range(0, Rings)
        from slice in Enumerable.Range(0, Slices)
        from corner in (int[])[0, Slices + 1, Slices + 2, 0, Slices + 2, 1]
        select (ushort)(ring * (Slices + 1) + slice + corner);
}
