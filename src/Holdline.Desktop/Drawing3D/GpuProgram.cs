using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>A shader whose inputs are two arrays of four-vectors: "scene", set once for a camera, and "item", set for each draw.</summary>
sealed unsafe class GpuProgram : IDisposable
{
    readonly Shader shader;
    readonly int scene;
    readonly int item;

    /// <summary>A fragment shader for a picture in texture slot 0, tinted: its inputs are "cell" and "tint".</summary>
    public const string TintedPicture = """
        uniform sampler2D picture;
        in vec2 cell;
        in vec4 tint;
        out vec4 pixel;

        void main() { pixel = texture(picture, cell) * tint; }
        """;

    public GpuProgram(string vertex, string fragment, string definitions = "")
    {
        var head = $"#version 330\n{definitions}\n";
        shader = Raylib.LoadShaderFromMemory(head + vertex, head + fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The graphics driver refused a shader.");
        (scene, item) = (Raylib.GetShaderLocation(shader, "scene"), Raylib.GetShaderLocation(shader, "item"));
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Gives each sampler the texture slot of its place in the list.</summary>
    public void SetSamplers(params ReadOnlySpan<string> names)
    {
        for (var slot = 0; slot < names.Length; slot++)
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, names[slot]), slot, ShaderUniformDataType.Int);
    }

    public void SetScene(ReadOnlySpan<Vector4> values) => Set(scene, values);

    public void SetItem(ReadOnlySpan<Vector4> values) => Set(item, values);

    public void Dispose() => Raylib.UnloadShader(shader);

    public static Vector4 Vector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Writes the three columns that a shader multiplies a point by.</summary>
    public static void WriteColumns(in Matrix4x4 matrix, Span<Vector4> columns)
    {
        var turned = Matrix4x4.Transpose(matrix);
        (columns[0], columns[1], columns[2]) = (turned.X, turned.Y, turned.Z);
    }

    /// <summary>The factor and offset that turn a depth into a share of fog.</summary>
    public static Vector2 FogRamp(Fog? fog) => fog is var (_, start, end) ? new Vector2(1, -start) / (end - start) : default;

    static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }
}
