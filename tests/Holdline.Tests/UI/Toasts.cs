namespace Holdline.Tests;

static class Toasts
{
    /// <summary>How far a toast rises from the middle of the screen before it has faded.</summary>
    const float Rise = 150;

    /// <summary>The words of the toasts in sight.</summary>
    public static IEnumerable<string> Showing() =>
        Canvas.Current.AllBelow<TipsMsgItem>().Where(line => line.IsRunning && line.Opacity > 0).Select(line => line.Text);

    /// <summary>Waits for the toast of these words and holds that it rises from the middle of the screen until it has gone.</summary>
    public static void AssertToastAtCentre(this TestGame game, string words)
    {
        TipsMsgItem? toast = null;
        game.WaitUntil(() =>
            (toast = Canvas.Current.AllBelow<TipsMsgItem>().FirstOrDefault(line => line.IsRunning && line.Text.Contains(words))) != null);
        while (toast!.IsRunning && toast.Text.Contains(words))
        {
            var centre = toast.Bounds.Centre;
            Assert.True(Math.Abs(centre.X) < 1 && centre.Y > -1 && centre.Y < Rise + 1, $"The toast at {centre} lies off the middle");
            game.Wait(0.25);
        }
    }
}
