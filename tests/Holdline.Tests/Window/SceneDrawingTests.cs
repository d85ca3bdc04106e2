using Holdline.Desktop;
using Raylib_cs;
using Mesh = Holdline.Engine.Mesh;

namespace Holdline.Tests;

[Collection(nameof(WindowedGame))]
public class SceneDrawingTests
{
    const int Width = GameWindow.UsualWidth;
    const int Height = GameWindow.UsualHeight;

    static readonly Mesh Ball = new(() => Shapes.Ball(1, Colour.White));

    // A field of balls from the bottom of the view to its top, with marks on the ground and a second camera over it: busy
    // enough for a helper to draw the lower rows, while the window's thread draws the upper. Balls across the seam are drawn
    // whole, each band clears its own rows, and the picture is the one that a renderer without a helper draws.
    [Fact]
    public void A_shot_drawn_in_two_bands_is_the_shot_drawn_whole()
    {
        using var game = new WindowedGame(startGame: false);
        var scene = game.Host.World.Scene;
        scene.Add(new Node().At(0, 14, -12).Turned(40).With(new Camera { FieldOfView = 50, Background = 0x335577 }));
        scene.Add(new Node().At(0, 14, -12).Turned(40).With(new Camera { FieldOfView = 50, Order = 1, LayerMask = 1 << 5 }));
        for (var i = 0; i < 160; i++)
            scene.Add(Ball.Show().At(1.6f * (i % 10) - 7.2f, 0, 1.5f * (i / 10) - 4).Scaled(0.5f + i % 3 * 0.25f));
        scene.Add(Ball.Show().At(0, 3, 6)).Layer = 5;
        scene.Add(new Node().At(0, 0.1f, 4).With(new Decal(Mote.Scorch, ((Colour)0xffcc44).WithAlpha(0.5f), 9)));
        game.Window.Show();

        using var helped = new SceneRenderer(DrawingHelper.Start(wherever: true));
        using var alone = new SceneRenderer(helper: null);
        Assert.True(helped.SharesWork, "No second context could be had.");
        var (inBands, whole) = (Picture(helped), Picture(alone));
        Assert.True(helped.Triangles > 20_000, $"Only {helped.Triangles} triangles: too few to share.");
        var wrong = Enumerable.Range(0, whole.Length / 4).Count(pixel => !inBands.AsSpan(pixel * 4, 4).SequenceEqual(whole.AsSpan(pixel * 4, 4)));
        Assert.True(wrong == 0, $"{wrong} pixels differ.");
    }

    static unsafe byte[] Picture(SceneRenderer renderer)
    {
        renderer.DrawTargets(Height / Canvas.Extent.Y);
        renderer.PrepareScreen(Height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Assert.True(renderer.DrawScreen(Width, Height));
        renderer.Compose(0, 0);
        var screen = Raylib.LoadImageFromScreen();
        var pixels = new ReadOnlySpan<byte>(screen.Data, screen.Width * screen.Height * 4).ToArray();
        Raylib.UnloadImage(screen);
        Raylib.EndDrawing();
        return pixels;
    }
}
