namespace Holdline.Game;

/// <summary>The frames a second that each kind of scene aims for.</summary>
public static class FrameRates
{
    /// <summary>Also the shooting and driving runs, and the loading screen.</summary>
    public const int Home = 45;
    public const int Maze = 40;
    public const int Battle = 30;
}
