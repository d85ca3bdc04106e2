namespace Holdline.Core;

/// <summary>Lets other threads hand work to the game's. Take <c>Instance</c> on the game's thread, and pass it to them.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>
{
    readonly World world = World.Current;

    public MainThreadDispatcher() => world.PauseChanged += paused => OnAppFocusChange?.Invoke(!paused);

    /// <summary>Raised with true when the game is back in front, and with false when it is put away.</summary>
    public event Action<bool>? OnAppFocusChange;

    /// <summary>Runs the action with the next frame, in posting order. One that fails is logged, and the rest still run.</summary>
    public void PostTask(Action action) => world.Post(action);
}
