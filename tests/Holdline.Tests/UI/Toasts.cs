namespace Holdline.Tests;

static class Toasts
{
    /// <summary>The words of the toasts in sight.</summary>
    public static IEnumerable<string> Showing() =>
        Canvas.Current.AllBelow<TipsMsgItem>().Where(line => line.IsRunning && line.Opacity > 0).Select(line => line.Text);

    /// <summary>Waits for the toast of these words and holds that it stays over the thing that was tapped until it has gone.</summary>
    public static void AssertToastOver(this TestGame game, Widget thing, string words)
    {
        TipsMsgItem? toast = null;
        game.WaitUntil(() =>
            (toast = Canvas.Current.AllBelow<TipsMsgItem>().FirstOrDefault(line => line.IsRunning && line.Text.Contains(words))) != null);
        while (toast!.IsRunning && toast.Text.Contains(words))
        {
            Assert.True(thing.Bounds.Contains(toast.Bounds.Centre), $"The toast at {toast.Bounds.Centre} lies off {thing} at {thing.Bounds}");
            game.Wait(0.25);
        }
    }
}
