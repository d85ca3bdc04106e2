namespace Holdline.Core;

/// <summary>A named timer of <see cref="TimerManager"/>, in game time.</summary>
public sealed class Timer
{
    public delegate void TimerHandler();

    public delegate void TimerArgsHandler(object?[] args);

    public string TimerName { get; internal set; } = "";

    public TimerHandler? Handler { get; set; }

    public TimerArgsHandler? ArgsHandler { get; set; }

    public object?[] Args { get; init; } = [];

    /// <summary>The seconds before the first firing.</summary>
    public float DelayTime { get; set; }

    /// <summary>The seconds between firings; 0 or less fires once.</summary>
    public float Frequency { get; set; }

    /// <summary>The seconds since the last firing, or since the timer was made.</summary>
    public float CurrentTime { get; private set; }

    public bool IsPause { get; set; }

    public void Notify()
    {
        Handler?.Invoke();
        ArgsHandler?.Invoke(Args);
    }

    public void CleanUp()
    {
        (Handler, ArgsHandler, TimerName, IsPause) = (null, null, "", false);
        DelayTime = Frequency = CurrentTime = 0;
    }

    /// <summary>Lets time pass and tells whether the timer is due. Surplus time is dropped: it fires at most once a frame.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsPause)
            CurrentTime += seconds;
        if (CurrentTime < (DelayTime > 0 ? DelayTime : Frequency))
            return false;
        CurrentTime = 0;
        if (Frequency > 0)
            DelayTime = 0;
        return true;
    }
}
