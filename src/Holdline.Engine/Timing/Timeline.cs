namespace Holdline.Engine;

/// <summary>Tweens and calls that play one after another, or side by side, as one job.</summary>
public sealed class Timeline : Job
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    float length;
    float elapsed;

    public Timeline(Living owner) : base(owner) => Timers.Start(this);

    /// <summary>Plays the tween after everything added so far.</summary>
    public Timeline Then(Tween tween) => At(lastStart = length, tween);

    /// <summary>Runs the action after everything added so far.</summary>
    public Timeline Then(Action? action) => Then(Tween.Over(Owner, 0, _ => { }).Then(action));

    /// <summary>Plays the tween together with the one added before it.</summary>
    public Timeline And(Tween tween) => At(lastStart, tween);

    public Timeline Wait(float seconds)
    {
        lastStart = length += seconds;
        return this;
    }

    /// <summary>Plays the tween from a given moment of the timeline.</summary>
    public Timeline At(float start, Tween tween)
    {
        tween.Adopted = true;
        parts.Add((start, tween));
        length = Math.Max(length, start + tween.Length);
        return this;
    }

    /// <summary>Jumps to the end, running whatever is left. Does nothing when called by one of the timeline's own actions.</summary>
    public void Finish()
    {
        if (elapsed < length)
            Advance(float.PositiveInfinity);
    }

    internal override void Advance(float seconds)
    {
        var before = elapsed;
        elapsed += seconds;
        foreach (var (start, tween) in parts)
        {
            if (!IsPlaying)
                return;
            if (elapsed >= start + tween.Length)
                tween.Finish();
            else if (elapsed >= start && tween.IsPlaying)
                tween.Advance(elapsed - Math.Max(before, start));
        }
        if (elapsed >= length)
            IsPlaying = false;
    }
}
