namespace Holdline.Engine;

sealed class FrameClock
{
    /// <summary>The most that one frame moves the game, so that a stall is not played back as a leap.</summary>
    const float LongestFrame = 0.1f;

    public float Scale = 1;
    public float Delta;
    public float RealDelta;
    public double Time;
    public double RealTime;
    public long Frame;

    public void Advance(double realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDelta = Math.Min((float)realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Time += Delta;
    }
}
