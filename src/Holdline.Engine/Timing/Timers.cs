namespace Holdline.Engine;

/// <summary>Delays, repeats and timed routines, in game time. Each starts counting with the next frame.</summary>
public static class Timers
{
    /// <summary>Runs the action once after a delay, whether or not the owner is active by then.</summary>
    public static Job After(this Living owner, float seconds, Action action) => Start(new Alarm(owner, seconds, action, repeats: false));

    /// <summary>Runs the action once per period (at most once a frame) until cancelled.</summary>
    public static Job Every(this Living owner, float seconds, Action action) => Start(new Alarm(owner, seconds, action, repeats: true));

    /// <summary>Runs the action after everything else in this frame.</summary>
    public static Job AtFrameEnd(this Living owner, Action action) =>
        World.Current.FrameEndJobs.Add(new Alarm(owner, 0, action, repeats: false));

    /// <summary>
    /// Runs a sequence of steps, each of which yields the seconds to wait before the next (0 waits one frame). The first step runs
    /// at once. The routine ends when its owner is deactivated.
    /// </summary>
    public static Job Run(this Living owner, IEnumerable<float> steps)
    {
        var routine = Start(new Routine(owner, steps.GetEnumerator()));
        routine.Advance(0);
        return routine;
    }

    /// <summary>Makes a job ignore the time scale.</summary>
    public static T InRealTime<T>(this T job) where T : Job
    {
        job.UsesRealTime = true;
        return job;
    }

    /// <summary>Cancels every timer, routine and tween of this owner.</summary>
    public static void CancelJobs(this Living owner) => Cancel<Job>(owner);

    /// <summary>Cancels this owner's tweens, leaving what they moved where it is.</summary>
    public static void CancelTweens(this Living owner) => Cancel<Tween>(owner);

    /// <summary>The jobs that are still playing, for finding leaks.</summary>
    public static IEnumerable<Job> Playing => World.Current.Jobs.Jobs.Where(job => job.IsPlaying);

    internal static T Start<T>(T job) where T : Job
    {
        var world = World.Current;
        job.BirthFrame = world.Clock.Frame;
        return world.Jobs.Add(job);
    }

    static void Cancel<T>(Living owner) where T : Job
    {
        foreach (var job in World.Current.Jobs.Jobs)
        {
            if (job.Owner == owner && job is T)
                job.Cancel();
        }
    }

    sealed class Alarm(Living owner, float period, Action action, bool repeats) : Job(owner)
    {
        float waited;

        internal override void Advance(float seconds)
        {
            waited += seconds;
            if (waited < period)
                return;
            waited = period > 0 ? waited % period : 0;
            IsPlaying = repeats;
            action();
        }
    }

    sealed class Routine(Living owner, IEnumerator<float> steps) : Job(owner)
    {
        readonly int interruptions = owner.Interruptions;
        float wait;

        internal override void Advance(float seconds)
        {
            if (Owner.Interruptions != interruptions)
                Cancel();
            else if ((wait -= seconds) > 0)
                return;
            else if (steps.MoveNext())
                wait = steps.Current;
            else
                Cancel();
        }
    }
}
