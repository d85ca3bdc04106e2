/*
 * Drives the real window with xdotool and checks what the player would see: a click that opens a
 * dialog at two window shapes, and a close request that arrives between frames.
 */
using Holdline.Desktop;
using SkiaSharp;

namespace Holdline.Tests;

[Collection(nameof(WindowedGame))]
public class WindowTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 700)]
    public void A_plain_click_on_a_kit_button_brings_up_the_dialog(int width, int height)
    {
        using var game = new WindowedGame(startGame: false);
        var button = Canvas.Current.Add(Kit.MainButton("str_ok", () => ToolsMgr.ShowDialog("Sure?", null, null)).At(300, -700));
        WindowedGame.Xdotool($"windowmove %1 0 0 windowsize %1 {width} {height}");
        // The resize is done by another process, so frames run until both the viewport and the
        // window's width have caught up; a click before that would be mapped with the old size.
        game.RunUntil(() => GameWindow.Viewport == Viewport.Within(width, height) && Raylib_cs.Raylib.GetScreenWidth() == width);

        game.Click(button.Bounds.Centre);

        var dialog = Assert.IsType<FormCommonDialog>(FormMgr.Instance.GetTopForm());
        // The panel must reach full scale first, or the sampled points would miss the buttons.
        game.RunUntil(() => dialog.goPanelBg!.LocalScale == Vector3.One);
        using var frame = game.Window.Capture();
        using var pixels = SKBitmap.FromImage(frame);
        SKColor At(GlossButton answer)
        {
            // ToPixels counts y from the bottom and bitmap rows count from the top, hence the flip
            // below.
            var point = GameWindow.Viewport.ToPixels(answer.Bounds.Centre + new Vector2(120, 0));
            return pixels.GetPixel((int)point.X, height - (int)point.Y);
        }
        var answers = dialog.AllBelow<GlossButton>();
        Assert.True(At(answers[0]) is { Red: > 200, Green: < 140, Blue: < 140 }, "The answer that calls the question off is not red.");
        Assert.True(At(answers[^1]) is { Red: > 200, Green: > 140, Blue: < 120 }, "The answer that goes ahead is not gold.");
    }

    [Fact]
    public void The_close_box_is_heard_however_often_input_is_polled_between_frames()
    {
        using var game = new WindowedGame(startGame: false);
        // At this rate even a busy machine has time to spare after a frame.
        game.Host.World.TargetFrameRate = 1;
        // Disposing of the manager closes its display, which sends the request, so that must
        // happen before the frames run.
        using (var manager = WindowedGame.OpenWindowManager())
            manager.ClickCloseBox();
        game.RunUntil(() => !game.IsOpen, mostFrames: 3);
    }
}
