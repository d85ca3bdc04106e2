namespace Holdline.Core;

/// <summary>Delays and named timers in game time: they slow down with the time scale, and stand still while it is 0.</summary>
public sealed class TimerManager : SceneSingleton<TimerManager>
{
    const string PlayTimeKey = "GameTotalTime";

    readonly Dictionary<string, Timer> timer_list = [];
    readonly List<string> remove_list = [];
    readonly List<Timer> ticking = [];
    int lastMinute;

    /// <summary>The minutes played, as far as <see cref="UpdateGameTime"/> has counted them.</summary>
    public int gameTotalTime { get; private set; }

    /// <summary>Runs the action once after a delay, which cannot be cancelled.</summary>
    public void CreateDelayTimer(float seconds, Callback action) => this.After(seconds, action.Invoke);

    /// <summary>Starts a named timer; none when the name is taken, even by a timer that is about to be removed.</summary>
    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerHandler callBack) =>
        Add(new Timer { TimerName = name, DelayTime = delayTime, Frequency = frequenTime, Handler = callBack });

    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerArgsHandler callBack, params object?[] args) =>
        Add(new Timer { TimerName = name, DelayTime = delayTime, Frequency = frequenTime, ArgsHandler = callBack, Args = args });

    public void PauseTimer(string name, bool bIsPause)
    {
        if (timer_list.TryGetValue(name, out var timer))
            timer.IsPause = bIsPause;
        else
            Debuger.Log($"没有名字为 {name} 的timer");
    }

    /// <summary>Removes the timer at the end of this frame.</summary>
    public void AddToRemove(string removeName) => remove_list.Add(removeName);

    public void DestroyTimer(string timerName)
    {
        if (timer_list.Remove(timerName, out var timer))
            timer.CleanUp();
    }

    public void ReleaseTimerManager() => remove_list.AddRange(timer_list.Keys);

    public void StartGameTime()
    {
        if (int.TryParse(FileMgr.Instance.GetValue(PlayTimeKey), out var minutes))
            gameTotalTime = minutes;
    }

    public void UpdateGameTime()
    {
        var currentMinute = (int)(GameTime.RealNow / 60);
        if (currentMinute == lastMinute)
            return;
        lastMinute = currentMinute;
        FileMgr.Instance.AddValue(PlayTimeKey, (++gameTotalTime).ToString());
        FileMgr.Instance.Save();
    }

    protected override void OnUpdate()
    {
        // Names can also be queued between frames, and such a timer must not fire once more.
        RemoveQueued();
        ticking.Clear();
        ticking.AddRange(timer_list.Values);
        foreach (var timer in ticking)
        {
            if (!timer.Advance(GameTime.Delta))
                continue;
            if (timer.Frequency <= 0)
                AddToRemove(timer.TimerName);
            timer.Notify();
        }
    }

    protected override void OnLateUpdate() => RemoveQueued();

    void RemoveQueued()
    {
        foreach (var name in remove_list)
            DestroyTimer(name);
        remove_list.Clear();
    }

    Timer? Add(Timer timer)
    {
        if (timer_list.TryAdd(timer.TimerName, timer))
            return timer;
        Debuger.LogWarning("创建的timer名字重复，需要换个名字～～～");
        return null;
    }
}
