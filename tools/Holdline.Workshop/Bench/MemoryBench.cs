/*
 * Fights the same mission over and over through LogicBench.Pace and compares memory after a few
 * settling battles with memory after many more. A handler on Stepped draws now and then, so that
 * graphics resources are exercised too.
 */
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>Whether battles leave anything behind, on the heap or in the graphics driver.</summary>
static class MemoryBench
{
    const int Battles = 50;
    const int SettlingBattles = 5;
    const int DrawnEvery = 150;
    const double Megabyte = 1 << 20;

    /// <summary>The most that this process has held so far.</summary>
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public static void Run(Scorecard card, GameWindow window)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var frame = 0;
        game.Stepped += () =>
        {
            if (++frame % DrawnEvery == 0)
                window.Present();
        };
        var before = After(SettlingBattles);
        var after = After(Battles);
        card.Note("heap_growth_mb", (after.Heap - before.Heap) / Megabyte, $"from {before.Heap / Megabyte:0}");
        // Growth is relative to the settled size: from 400 MB, 420 MB is exactly 5 percent and
        // still passes.
        card.AtMost("growth_percent", 100.0 * (after.Resident - before.Resident) / before.Resident, 5);

        (long Resident, long Heap) After(int battles)
        {
            for (; battles > 0; battles--)
                LogicBench.Pace(game);
            // Cleared before the collection, so that events recorded during the battles do not
            // count as growth.
            game.Analytics.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        }
    }
}
