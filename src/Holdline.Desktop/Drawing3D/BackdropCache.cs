using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>
/// A still camera's backdrops, drawn once at twice the size and kept with their depth. Laying that picture down costs a
/// fraction of drawing a stage's many triangles in every frame.
/// </summary>
sealed class BackdropCache : IDisposable
{
    const int TallestPicture = 2880;

    const string Fragment = """
        uniform vec4 scene[1]; // the jolt, as a share of the picture
        uniform sampler2D colours;
        uniform sampler2D depths;
        in vec2 place;
        out vec4 pixel;

        void main()
        {
            pixel = vec4(texture(colours, place - scene[0].xy).rgb, 1.0);
            gl_FragDepth = texture(depths, place - scene[0].xy).r;
        }
        """;

    readonly FullViewProgram program = new(Fragment, "colours", "depths");
    RenderTexture2D picture;
    Sight kept;
    Sight previous;

    /// <summary>The camera whose backdrops the picture shows in this frame, if any.</summary>
    public Camera? Serves { get; private set; }

    /// <summary>Decides whether the picture serves this shot of backdrops, and returns a target when it must be drawn anew.</summary>
    public RenderTexture2D? Refresh(Shot shot, int shownHeight)
    {
        var sight = shot.Meshes.Count > 0 ? Sight.Of(shot, shownHeight) : default;
        // A camera on the move would need a new picture in every frame, and is better off without.
        var redraw = sight != default && sight != kept && (sight.Meshes != kept.Meshes || sight == previous);
        previous = sight;
        if (redraw)
        {
            var height = Math.Max(shownHeight, Math.Min(2 * shownHeight, TallestPicture));
            Resize((int)MathF.Round(height * shot.Camera.Size.X / shot.Camera.Size.Y), height);
            kept = sight;
        }
        Serves = sight != default && sight == kept ? shot.Camera : null;
        return redraw ? picture : null;
    }

    public void Draw(Camera camera) => program.Draw(camera.Jolt / camera.Size, picture.Texture, picture.Depth);

    public void Dispose()
    {
        program.Dispose();
        Raylib.UnloadRenderTexture(picture);
    }

    unsafe void Resize(int width, int height)
    {
        if (picture.Texture.Width == width && picture.Texture.Height == height)
            return;
        Raylib.UnloadRenderTexture(picture);
        var colours = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        picture = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new Texture2D
            {
                Id = colours,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8
            },
            Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false) },
        };
        Rlgl.FramebufferAttach(picture.Id, colours, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(picture.Id, picture.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(picture.Texture, TextureWrap.Clamp);
        Raylib.SetTextureWrap(picture.Depth, TextureWrap.Clamp);
    }

    /// <summary>All that the picture depends on.</summary>
    readonly record struct Sight(int Meshes, int Places, Matrix4x4 View, float Zoom, Fog? Fog, Light? Light, int Height)
    {
        public static Sight Of(Shot shot, int height)
        {
            HashCode meshes = default, places = default;
            foreach (var (renderer, _, _) in shot.Meshes)
            {
                meshes.Add(renderer.Mesh);
                places.Add(renderer.Node.WorldMatrix);
            }
            return new(meshes.ToHashCode(), places.ToHashCode(), shot.View, shot.Camera.Zoom, shot.Fog, shot.Light, height);
        }
    }
}
