namespace Holdline.Engine;

/// <summary>The current world's time, in seconds.</summary>
public static class GameTime
{
    /// <summary>The nominal step that some speeds are expressed in.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>How fast game time runs: 1 is normal, 0 a pause. Takes effect from the next frame.</summary>
    public static float Scale { get => World.Current.Clock.Scale; set => World.Current.Clock.Scale = value; }

    /// <summary>Whether game time stands still, as in a pause. What moves by a fixed step a frame stands still with it.</summary>
    public static bool IsStopped => Scale == 0;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>The length of this frame whatever the scale.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Game time since the world began.</summary>
    public static double Now => World.Current.Clock.Time;

    /// <summary>Real time since the world began, stalls and sleep included.</summary>
    public static double RealNow => World.Current.Clock.RealTime;

    public static long Frame => World.Current.Clock.Frame;
}
