namespace Holdline.Tests;

/// <summary>Base of the tests that need a canvas and nothing of the game.</summary>
public abstract class UITest : IDisposable
{
    readonly List<string> faults = [];
    readonly World world;

    protected UITest() => world = new World(new WorldOptions
    {
        Log = (level, line) => faults.AddRange(level.IsFault() ? [line] : []),
    });

    protected static Pointer Pointer => Canvas.Current.Pointer;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected static T Show<T>(T widget) where T : Widget => Canvas.Current.Add(widget);

    protected void Run(float seconds = 0.02f)
    {
        for (var frames = MathF.Round(seconds / 0.02f); frames > 0; frames--)
            world.Step(0.02);
    }

    /// <summary>Plays on for a quiet moment, after which what came up by itself takes taps.</summary>
    protected void Look() => Run((float)Widget.QuietSeconds + 0.1f);

    protected void Tap(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to, float hold = 0)
    {
        Pointer.MoveTo(from);
        Pointer.Press();
        Run(hold);
        Pointer.MoveTo(to);
        Pointer.Release();
        Run();
    }

    protected List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }
}
