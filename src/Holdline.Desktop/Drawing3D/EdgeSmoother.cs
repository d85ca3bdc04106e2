using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>
/// Takes the steps out of a picture's edges by blending along them. Multisampling would do it better, but halves the frame
/// rate where there is no graphics card.
/// </summary>
sealed class EdgeSmoother : IDisposable
{
    const string Fragment = """
        uniform vec4 scene[1]; // the size of a pixel
        uniform sampler2D picture;
        uniform sampler2D overlay;
        in vec2 place;
        out vec4 pixel;

        vec3 at(vec2 pixels) { return texture(picture, place + pixels * scene[0].xy).rgb; }

        float light(vec2 pixels) { return dot(at(pixels), vec3(0.3, 0.59, 0.11)); }

        void main()
        {
            float rising = light(vec2(0.5, 0.5)) - light(vec2(-0.5, -0.5));
            float falling = light(vec2(-0.5, 0.5)) - light(vec2(0.5, -0.5));
            vec2 along = vec2(-rising - falling, rising - falling);
            along *= 0.62 / (length(along) + 0.06);
            vec4 over = texture(overlay, place);
            pixel = vec4((at(along) + at(-along)) * 0.5 * (1.0 - over.a) + over.rgb, 1.0);
        }
        """;

    readonly FullViewProgram program = new(Fragment, "picture", "overlay");
    readonly Texture2D clear = LoadClear();
    RenderTexture2D picture;

    // A drawing helper reaches the picture through a framebuffer of its own, which it makes and unmakes itself.
    uint helperFramebuffer;
    int pictures;
    int helperServes;

    /// <summary>Sends what is drawn next into a picture of this size.</summary>
    public void Begin(int width, int height)
    {
        if (picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
            pictures++;
            Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(picture.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Sends what a drawing helper draws next into the picture that <see cref="Begin"/> readied.</summary>
    public void BeginOnHelper()
    {
        if (helperServes != pictures)
        {
            Gl.DeleteFramebuffer(helperFramebuffer);
            helperFramebuffer = Gl.FramebufferOnto(picture);
            helperServes = pictures;
        }
        Rlgl.EnableFramebuffer(helperFramebuffer);
        Rlgl.Viewport(0, 0, picture.Texture.Width, picture.Texture.Height);
    }

    /// <summary>Sends what is drawn next back to the window, until <see cref="End"/>.</summary>
    public void Pause()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
    }

    /// <summary>Lays the smoothed picture into the window, with its bottom left corner at a pixel, and the overlay over it.</summary>
    public void End(int x, int y, Texture2D? overlay)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(x, y, picture.Texture.Width, picture.Texture.Height);
        program.Draw(Vector2.One / new Vector2(picture.Texture.Width, picture.Texture.Height), picture.Texture, overlay ?? clear);
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
    }

    public void Dispose()
    {
        program.Dispose();
        Raylib.UnloadRenderTexture(picture);
        Raylib.UnloadTexture(clear);
    }

    static unsafe Texture2D LoadClear()
    {
        var nothing = 0u;
        return new Texture2D { Id = Rlgl.LoadTexture(&nothing, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1), Width = 1, Height = 1, Mipmaps = 1 };
    }
}
