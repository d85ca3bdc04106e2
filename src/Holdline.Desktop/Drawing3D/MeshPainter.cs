using Raylib_cs;
using static Holdline.Desktop.GpuProgram;
using Mesh = Holdline.Engine.Mesh;

namespace Holdline.Desktop;

/// <summary>
/// Draws the meshes of a shot: the opaque from front to back, then the translucent from back to front. What to draw is
/// gathered once, on the window's thread; then each context draws those that reach into the rows it is given.
/// </summary>
sealed class MeshPainter : IDisposable
{
    const int ItemHead = 4;
    const int TrianglesPerLot = 50_000;
    const float InkWidth = 0.041f;
    const float ThinnestInkPixels = 1.5f;

    // A ball's rows are widened by this share of it and these pixels, for the outline and for bones that reach past their bounds.
    const float ReachSlack = 0.05f;
    const float RowSlack = 4;

    // Above this many figures each gets less detail, so that a crowd costs far less than its number.
    const float Crowd = 24;

    readonly MeshCache cache = new();
    readonly Toon[] toons;
    readonly List<Gathered> gathered = [];
    readonly Vector4[] scene = new Vector4[8];
    readonly int[] sent;
    Vector4[] items = new Vector4[1024];
    int itemsUsed;

    /// <param name="contexts">How many contexts draw: the window's, and a helper's if there is one.</param>
    public MeshPainter(int contexts)
    {
        toons = [.. Enumerable.Range(0, contexts).Select(_ => new Toon())];
        sent = new int[contexts];
    }

    /// <summary>How many triangles the gathered meshes have, each counted once however many contexts draw it.</summary>
    public int Triangles { get; private set; }

    /// <summary>Picks the detail, the shader and the bones of every mesh in the shot.</summary>
    /// <param name="height">The picture's height in pixels.</param>
    public void Gather(Shot shot, Lens lens, int height)
    {
        Foresee(shot, lens);
        cache.CutWanted();
        WriteScene(shot, lens);
        gathered.Clear();
        Array.Clear(sent);
        (itemsUsed, Triangles) = (0, 0);
        var figureDetail = FigureDetail(shot);
        var scaleY = lens.Projection.Y;
        foreach (var seen in shot.Meshes)
        {
            var renderer = seen.Renderer;
            var parts = cache.Get(renderer.Mesh, PixelsPerUnit(seen, lens, figureDetail));
            var dissolving = renderer.Dissolve > 0;
            var look = new Looks(
                Opaque: dissolving ? Toon.Dissolving : renderer.Flash.A > 0 || renderer.Rim.A > 0 ? Toon.Whole : Toon.Plain,
                Translucent: dissolving ? Toon.Dissolving : Toon.Solid);
            var (low, high) = RowsOf(seen.Reach, scaleY, height);
            var (start, count) = WriteItem(renderer, shot);
            var (solid, glass) = (0, 0);
            foreach (var part in parts)
                (solid, glass) = part.IsTranslucent ? (solid, glass + part.IndexCount / 3) : (solid + part.IndexCount / 3, glass);
            gathered.Add(new(parts, look, start, count, low, high, renderer.Opacity, glass > 0, solid));
            // A faded mesh is drawn twice: its depth, then its colours.
            Triangles += (renderer.Opacity >= 1 ? solid : 2 * solid) + glass;
        }
    }

    /// <summary>Notes the cuts that the shot lacks, which the next <see cref="Gather"/> makes side by side with its own.</summary>
    public void Foresee(Shot shot, Lens lens)
    {
        var figureDetail = FigureDetail(shot);
        foreach (var seen in shot.Meshes)
            cache.Want(seen.Renderer.Mesh, PixelsPerUnit(seen, lens, figureDetail));
    }

    /// <summary>The row of pixels, at a multiple of a step, that splits the opaque triangles most evenly.</summary>
    public int Split(int height, int step)
    {
        var (best, cost) = (height / 2 / step * step, int.MaxValue);
        for (var row = step; row < height; row += step)
        {
            var (below, above) = (0, 0);
            foreach (var mesh in gathered)
            {
                if (mesh.Opacity < 1)
                    continue;
                below += mesh.Low < row ? mesh.Triangles : 0;
                above += mesh.High > row ? mesh.Triangles : 0;
            }
            if (Math.Max(below, above) < cost)
                (best, cost) = (row, Math.Max(below, above));
        }
        return best;
    }

    /// <summary>Draws the opaque meshes that reach into the rows, from either context.</summary>
    public void DrawOpaque(Rows rows)
    {
        var toon = toons[Context];
        toon.SetScene(scene);
        Rlgl.DisableColorBlend();
        foreach (var mesh in gathered)
        {
            if (mesh.Opacity < 1 || !rows.Meet(mesh.Low, mesh.High))
                continue;
            Prepare(toon[mesh.Look.Opaque], mesh);
            Draw(mesh.Parts, glass: false);
        }
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Has the driver make ready, in the calling context, every shader that <see cref="DrawOpaque"/> uses: it draws one
    /// triangle with each into the current picture. It touches nothing that a frame gathers.
    /// </summary>
    public void WarmUp(GpuBuffers triangle)
    {
        var toon = toons[Context];
        Span<Vector4> settings = stackalloc Vector4[ItemHead + 3];
        settings.Clear();
        (settings[0], settings[ItemHead], settings[ItemHead + 1], settings[ItemHead + 2]) = (Vector4.One, Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);
        toon.SetScene([new(1, 1, 0, 0.5f), default, default, default, default, default, default, default]);
        Rlgl.DisableColorBlend();
        foreach (var look in (ReadOnlySpan<int>)[Toon.Dissolving, Toon.Whole, Toon.Plain])
        {
            toon[look].Use();
            toon[look].SetItem(settings);
            triangle.Draw(3);
        }
        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws the translucent meshes, from the window's context.</summary>
    public void DrawTranslucent()
    {
        var toon = toons[0];
        for (var i = gathered.Count - 1; i >= 0; i--)
        {
            var mesh = gathered[i];
            if (mesh.Opacity >= 1 && !mesh.HasGlass)
                continue;
            Prepare(toon[mesh.Look.Translucent], mesh);
            if (mesh.Opacity < 1)
            {
                // Its depth goes in first, so that a faded body shows only its nearest surface and not its insides.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.EnableDepthMask();
                Draw(mesh.Parts, glass: false);
                Rlgl.DisableDepthMask();
                Rlgl.ColorMask(true, true, true, true);
                Draw(mesh.Parts, glass: false);
            }
            Draw(mesh.Parts, glass: true);
        }
    }

    public void Dispose()
    {
        cache.Dispose();
        foreach (var toon in toons)
            toon.Dispose();
    }

    static int Context => DrawingHelper.OnHelper ? 1 : 0;

    static float PixelsPerUnit(in SeenMesh seen, Lens lens, float figureDetail) =>
        seen.Zoom * lens.PixelsPerUiUnit * (seen.Renderer is Figure ? figureDetail : 1);

    static float FigureDetail(Shot shot)
    {
        var figures = 0;
        foreach (var seen in shot.Meshes)
            figures += seen.Renderer is Figure ? 1 : 0;
        return MathF.Pow(Crowd / MathF.Max(Crowd, figures), 0.65f);
    }

    /// <summary>The rows of pixels, from the bottom, that a ball in the camera's space may cover; all of them if it nears the eye.</summary>
    static (float Low, float High) RowsOf((Vector3 Centre, float Radius) reach, float scaleY, int height)
    {
        var (centre, radius) = (reach.Centre, reach.Radius * (1 + ReachSlack));
        var (near, far) = (centre.Z - radius, centre.Z + radius);
        if (near <= radius * 0.1f)
            return (float.NegativeInfinity, float.PositiveInfinity);
        var (top, bottom) = (centre.Y + radius, centre.Y - radius);
        var (high, low) = (MathF.Max(top / near, top / far), MathF.Min(bottom / near, bottom / far));
        return ((low * scaleY + 1) / 2 * height - RowSlack, (high * scaleY + 1) / 2 * height + RowSlack);
    }

    void WriteScene(Shot shot, Lens lens)
    {
        var light = shot.Light;
        var toSun = Vector3.TransformNormal(light.Direction, shot.View).Direction();
        var inkPerDepth = ThinnestInkPixels / (lens.Camera.Zoom * lens.PixelsPerUiUnit);
        (scene[0], scene[1], scene[2], scene[3]) =
            (lens.Projection, new(FogRamp(shot.Fog), inkPerDepth, 0), Vector(shot.Fog?.Colour ?? default), new(toSun, 0));
        (scene[4], scene[5], scene[6], scene[7]) =
            (new((toSun - Vector3.UnitZ).Direction(), 0), Vector(light.Sun), Vector(light.Shade), Vector(light.Rim));
    }

    (int Start, int Count) WriteItem(MeshRenderer renderer, Shot shot)
    {
        var bones = renderer.Bones;
        var count = ItemHead + 3 * bones.Length;
        if (itemsUsed + count > items.Length)
            Array.Resize(ref items, Math.Max(2 * items.Length, itemsUsed + count));
        var item = items.AsSpan(itemsUsed, count);
        var view = renderer.ViewIn(shot);
        for (var i = 0; i < bones.Length; i++)
            WriteColumns(bones[i].IsRunning ? bones[i].WorldMatrix * view : default, item[(ItemHead + 3 * i)..]);
        item[0] = Vector(renderer.Tint.WithAlpha(renderer.Opacity));
        item[1] = Vector(renderer.Flash);
        item[2] = Vector(renderer.Rim);
        item[3] = new(InkWidth * (renderer.Node.WorldMatrix * view).LargestScale(), renderer.Dissolve, 0, 0);
        itemsUsed += count;
        return (itemsUsed - count, count);
    }

    void Prepare(GpuProgram program, in Gathered mesh)
    {
        program.Use();
        program.SetItem(items.AsSpan(mesh.ItemStart, mesh.ItemCount));
    }

    void Draw(GpuPart[] parts, bool glass)
    {
        var context = Context;
        foreach (var part in parts)
        {
            if (part.IsTranslucent != glass)
                continue;
            part.Buffers.Draw(part.IndexCount);
            var before = sent[context];
            sent[context] += part.IndexCount / 3;
            if (sent[context] / TrianglesPerLot != before / TrianglesPerLot)
                SoftwareDrawing.HandOver();
        }
    }

    /// <summary>The two shaders that a mesh is drawn with: for its opaque parts, and for its translucent parts or its fading.</summary>
    readonly record struct Looks(int Opaque, int Translucent);

    /// <param name="Triangles">Those of its opaque parts.</param>
    readonly record struct Gathered(
        GpuPart[] Parts, Looks Look, int ItemStart, int ItemCount, float Low, float High, float Opacity, bool HasGlass, int Triangles);

    /// <summary>One context's toon shaders, whose settings are its own.</summary>
    sealed class Toon : IDisposable
    {
        public const int Dissolving = 0;
        public const int Solid = 1;
        public const int Whole = 2;
        public const int Plain = 3;

        // Nearly every figure is drawn whole, and most show no flash or glow: they are spared the sums that come to nothing.
        readonly GpuProgram[] programs =
        [
            new(ToonShader.Vertex, ToonShader.Fragment, "#define DISSOLVE"),
            new(ToonShader.Vertex, ToonShader.Fragment),
            new(ToonShader.Vertex, ToonShader.Fragment, "#define OPAQUE"),
            new(ToonShader.Vertex, ToonShader.Fragment, "#define OPAQUE\n#define PLAIN"),
        ];

        public GpuProgram this[int look] => programs[look];

        public void SetScene(ReadOnlySpan<Vector4> scene)
        {
            foreach (var program in programs)
            {
                program.Use();
                program.SetScene(scene);
            }
        }

        public void Dispose()
        {
            foreach (var program in programs)
                program.Dispose();
        }
    }
}

/// <summary>A band of a picture's rows of pixels, counted from its bottom.</summary>
readonly record struct Rows(float Bottom, float Top)
{
    public static readonly Rows All = new(float.NegativeInfinity, float.PositiveInfinity);

    public bool Meet(float low, float high) => low < Top && high > Bottom;
}
