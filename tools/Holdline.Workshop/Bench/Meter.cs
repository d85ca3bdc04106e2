using System.Diagnostics;

namespace Holdline.Workshop;

/// <summary>Keeps the time and the garbage of every frame that is run through it.</summary>
sealed class Meter
{
    readonly List<double> times = [];
    long bytes;

    /// <summary>In milliseconds. A median is hardly moved by whatever else the machine is doing.</summary>
    public double Median => MedianOf(times);

    public double Mean => times.Average();

    /// <summary>The time that only one frame in a hundred exceeds.</summary>
    public double Slow => times.Order().ElementAt(times.Count * 99 / 100);

    public double BytesPerFrame => (double)bytes / times.Count;

    public static double MedianOf(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public void Run(Action frame, int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            var time = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(time.TotalMilliseconds);
        }
    }
}
