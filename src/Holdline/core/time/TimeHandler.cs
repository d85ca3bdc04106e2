namespace Holdline.Core;

public enum eLoadTimeResultType
{
    /// <summary>A start time is set.</summary>
    Success,

    /// <summary>The network is to be asked again.</summary>
    Reload,
}

/// <summary>
/// The wall clock for everything that is stored or compared across runs. It takes the time from the network once and then runs on
/// real time, so that changing the device's clock does not move the game's days. Until a source answers it follows the device.
/// </summary>
public static class TimeHandler
{
    const float RetrySeconds = 10;

    /// <summary>The local time now, whatever the time scale.</summary>
    public static DateTime Now => GameStartTime.AddSeconds(GameTime.RealNow);

    /// <summary>The local time at which the game started.</summary>
    public static DateTime GameStartTime { get => State.Start; set => State.Start = value; }

    /// <summary>The start time once a network source has answered, the minimum date before.</summary>
    public static DateTime GameStartTime_Net => State.NetStart;

    /// <summary>Whether the clock was set by a network source.</summary>
    public static bool bNetTime => State.NetStart != DateTime.MinValue;

    public static event Action<eLoadTimeResultType>? OnLoadTime { add => State.Loaded += value; remove => State.Loaded -= value; }

    static Clock State => World.Current.Shared<Clock>();

    /// <summary>Starts asking. <paramref name="OnCompleted"/> runs once, with the network's time or else the device's.</summary>
    public static void Init(Action? OnCompleted)
    {
        OnLoadTime += result =>
        {
            if (result == eLoadTimeResultType.Reload)
                LoadTime();
            else
                Interlocked.Exchange(ref OnCompleted, null)?.Invoke();
        };
        LoadTime();
    }

    /// <summary>One attempt at the network's time; <paramref name="onEnd"/> runs when it is over.</summary>
    public static void LoadTime(Action? onEnd = null) => TimeSources.AskAll(time =>
    {
        if (time is { } networkTime)
            UseNetworkTime(networkTime);
        else if (!bNetTime)
            UseDeviceTime();
        onEnd?.Invoke();
    });

    /// <summary>An instant as the device's clock would show it, by the offset that holds at that instant.</summary>
    public static DateTime ToLocal(DateTimeOffset instant) =>
        TimeZoneInfo.ConvertTime(instant, World.Current.WallClock.LocalTimeZone).DateTime;

    static DateTime StartGiven(DateTimeOffset now) => ToLocal(now).AddSeconds(-GameTime.RealNow);

    static void UseNetworkTime(DateTimeOffset now)
    {
        State.NetStart = GameStartTime = StartGiven(SceneMgr.GameSetting.bUseLocalTime ? World.Current.WallClock.GetUtcNow() : now);
        Log.Info($"GameStartTime(Net):{GameStartTime}");
        State.Loaded?.Invoke(eLoadTimeResultType.Success);
        SDKMgr.Event(EventId_New.system, SubEventId.system_time_net, "system_time_net");
    }

    static void UseDeviceTime()
    {
        GameStartTime = StartGiven(World.Current.WallClock.GetUtcNow());
        Log.Info($"GameStartTime(Local):{GameStartTime}");
        TimerManager.Instance.CreateDelayTimer(RetrySeconds, () => State.Loaded?.Invoke(eLoadTimeResultType.Reload));
        State.Loaded?.Invoke(eLoadTimeResultType.Success);
        SDKMgr.Event(EventId_New.system, SubEventId.system_time_local, "system_time_local");
    }

    sealed class Clock
    {
        public DateTime Start = StartGiven(World.Current.WallClock.GetUtcNow());
        public DateTime NetStart;
        public Action<eLoadTimeResultType>? Loaded;
    }
}
