namespace Holdline.Engine;

/// <summary>A value that moves over time. It starts by itself; chain the options onto it where it is made.</summary>
public sealed class Tween : Job
{
    readonly Func<Action<float>> begin;
    readonly float seconds;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay;
    float elapsed;
    int rounds = 1;
    bool backAndForth;

    Tween(Living owner, float seconds, Func<Action<float>> begin) : base(owner) => (this.seconds, this.begin) = (seconds, begin);

    /// <summary>The time from start to end, delay and rounds included.</summary>
    internal float Length => delay + seconds * rounds;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Over(Living owner, float seconds, Action<float> apply) => Timers.Start(new Tween(owner, seconds, () => apply));

    /// <summary>The same, with a start value that is read when the delay is over.</summary>
    public static Tween From<T>(Living owner, Func<T> read, float seconds, Action<T, float> apply) =>
        Timers.Start(new Tween(owner, seconds, () =>
        {
            var start = read();
            return t => apply(start, t);
        }));

    public static Tween Between(Living owner, float from, float to, float seconds, Action<float> set) =>
        Over(owner, seconds, t => set(float.Lerp(from, to, t)));

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float value)
    {
        delay = value;
        return this;
    }

    /// <summary>Plays several rounds, for ever by default; with <paramref name="yoyo"/> every second round runs backwards.</summary>
    public Tween Looping(int times = int.MaxValue, bool yoyo = false)
    {
        (rounds, backAndForth) = (times, yoyo);
        return this;
    }

    /// <summary>Adds an action to run when the tween reaches its end.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Jumps to the end, running the completion.</summary>
    public void Finish()
    {
        if (IsPlaying)
            Advance(float.PositiveInfinity);
    }

    internal override void Advance(float step)
    {
        elapsed += step;
        if (elapsed < delay)
            return;
        apply ??= begin();
        var ended = elapsed >= Length;
        var progress = ended ? rounds : (elapsed - (double)delay) / seconds;
        var round = ended ? rounds - 1 : (int)progress;
        var t = (float)(progress - round);
        apply(ease.Apply(backAndForth && round % 2 == 1 ? 1 - t : t));
        if (!ended || !IsPlaying)
            return;
        IsPlaying = false;
        completed?.Invoke();
    }
}
