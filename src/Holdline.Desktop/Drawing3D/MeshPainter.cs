using Raylib_cs;
using static Holdline.Desktop.GpuProgram;
using Mesh = Holdline.Engine.Mesh;

namespace Holdline.Desktop;

/// <summary>Draws the meshes of a shot: the opaque from front to back, then the translucent from back to front.</summary>
sealed class MeshPainter : IDisposable
{
    const int ItemHead = 4;
    const int TrianglesPerLot = 25_000;
    const float InkWidth = 0.041f;
    const float ThinnestInkPixels = 1.5f;

    // Above this many figures each gets less detail, so that a crowd costs far less than its number.
    const float Crowd = 24;

    readonly MeshCache cache = new();
    readonly GpuProgram solid = new(ToonShader.Vertex, ToonShader.Fragment);
    readonly GpuProgram dissolving = new(ToonShader.Vertex, ToonShader.Fragment, "#define DISSOLVE");

    // Nearly every figure is drawn whole, and most show no flash or glow: they are spared the sums that come to nothing.
    readonly GpuProgram whole = new(ToonShader.Vertex, ToonShader.Fragment, "#define OPAQUE");
    readonly GpuProgram plain = new(ToonShader.Vertex, ToonShader.Fragment, "#define OPAQUE\n#define PLAIN");
    readonly Vector4[] item = new Vector4[ItemHead + 3 * Mesh.MaxBones];
    readonly List<(MeshRenderer Renderer, GpuPart[] Parts)> translucent = [];

    public int Triangles { get; set; }

    public void DrawOpaque(Shot shot, Lens lens)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[dissolving, solid, whole, plain])
            SetScene(program, shot, lens);
        translucent.Clear();
        var figureDetail = FigureDetail(shot);
        Rlgl.DisableColorBlend();
        foreach (var (renderer, _, zoom) in shot.Meshes)
        {
            var parts = cache.Get(renderer.Mesh, zoom * lens.PixelsPerUiUnit * (renderer is Figure ? figureDetail : 1));
            if (renderer.Opacity >= 1)
            {
                Prepare(renderer, shot, renderer.Dissolve > 0 ? dissolving : renderer.Flash.A > 0 || renderer.Rim.A > 0 ? whole : plain);
                Draw(parts, glass: false);
            }
            if (renderer.Opacity < 1 || Array.Exists(parts, static part => part.IsTranslucent))
                translucent.Add((renderer, parts));
        }
        Rlgl.EnableColorBlend();
    }

    public void DrawTranslucent(Shot shot)
    {
        for (var i = translucent.Count - 1; i >= 0; i--)
        {
            var (renderer, parts) = translucent[i];
            Prepare(renderer, shot, renderer.Dissolve > 0 ? dissolving : solid);
            if (renderer.Opacity < 1)
            {
                // Its depth goes in first, so that a faded body shows only its nearest surface and not its insides.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.EnableDepthMask();
                Draw(parts, glass: false);
                Rlgl.DisableDepthMask();
                Rlgl.ColorMask(true, true, true, true);
                Draw(parts, glass: false);
            }
            Draw(parts, glass: true);
        }
    }

    public void Dispose()
    {
        cache.Dispose();
        foreach (var program in (ReadOnlySpan<GpuProgram>)[solid, dissolving, whole, plain])
            program.Dispose();
    }

    static float FigureDetail(Shot shot)
    {
        var figures = 0;
        foreach (var seen in shot.Meshes)
            figures += seen.Renderer is Figure ? 1 : 0;
        return MathF.Pow(Crowd / MathF.Max(Crowd, figures), 0.65f);
    }

    static void SetScene(GpuProgram program, Shot shot, Lens lens)
    {
        var light = shot.Light;
        var toSun = Vector3.TransformNormal(light.Direction, shot.View).Direction();
        var inkPerDepth = ThinnestInkPixels / (lens.Camera.Zoom * lens.PixelsPerUiUnit);
        program.Use();
        program.SetScene(
        [
            lens.Projection, new(FogRamp(shot.Fog), inkPerDepth, 0), Vector(shot.Fog?.Colour ?? default),
            new(toSun, 0), new((toSun - Vector3.UnitZ).Direction(), 0), Vector(light.Sun), Vector(light.Shade), Vector(light.Rim),
        ]);
    }

    void Prepare(MeshRenderer renderer, Shot shot, GpuProgram program)
    {
        var bones = renderer.Bones;
        var view = renderer.ViewIn(shot);
        for (var i = 0; i < bones.Length; i++)
            WriteColumns(bones[i].IsRunning ? bones[i].WorldMatrix * view : default, item.AsSpan(ItemHead + 3 * i));
        item[0] = Vector(renderer.Tint.WithAlpha(renderer.Opacity));
        item[1] = Vector(renderer.Flash);
        item[2] = Vector(renderer.Rim);
        item[3] = new(InkWidth * (renderer.Node.WorldMatrix * view).LargestScale(), renderer.Dissolve, 0, 0);
        program.Use();
        program.SetItem(item.AsSpan(0, ItemHead + 3 * bones.Length));
    }

    void Draw(GpuPart[] parts, bool glass)
    {
        foreach (var part in parts)
        {
            if (part.IsTranslucent != glass)
                continue;
            part.Buffers.Draw(part.IndexCount);
            var before = Triangles;
            Triangles += part.IndexCount / 3;
            if (Triangles / TrianglesPerLot != before / TrianglesPerLot)
                SoftwareDrawing.HandOver();
        }
    }
}
