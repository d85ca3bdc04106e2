/*
 * Steps its jobs once per Advance, then drops those finished, cancelled or adopted by a timeline.
 */
namespace Holdline.Engine;

/// <summary>Advances jobs in the order in which they were made.</summary>
sealed class Scheduler
{
    readonly List<Job> jobs = [];

    public List<Job> Jobs => jobs;

    public T Add<T>(T job) where T : Job
    {
        jobs.Add(job);
        return job;
    }

    public void Advance(FrameClock clock)
    {
        // The index and the count taken beforehand let a running job add others, which wait for
        // the next pass.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            // AtFrameEnd alarms keep BirthFrame at -1, so they can run in the frame that made
            // them.
            if (!job.IsPlaying || job.Adopted || job.BirthFrame == clock.Frame)
                continue;
            try
            {
                job.Advance(job.UsesRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                // Keeps a failing job from running again next frame.
                job.Cancel();
                Log.Exception(exception);
            }
        }
        jobs.RemoveAll(static job => !job.IsPlaying || job.Adopted);
    }
}
