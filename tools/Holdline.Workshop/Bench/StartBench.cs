/*
 * Times launches of two separate processes, from just before the process starts to a sign of life
 * that each gives in its own way. The bare program prints a line, which LaunchBare waits for; the
 * game writes to its log, which LaunchGame polls through Says. Run first prepares a save in a
 * temporary folder, then alternates the two launches, compares their medians and deletes the
 * folder.
 */
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>
/// The real program's launch to its home screen with a late save, against a bare program's launch to its first frame. The
/// rounds share a data folder, as a player's launches do, so all but the first find the drawings read.
/// </summary>
static class StartBench
{
    const int Rounds = 5;
    const int LateMission = 60;
    const double BarMilliseconds = 1000;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run(Scorecard card)
    {
        var folder = Directory.CreateTempSubdirectory("holdline-");
        try
        {
            // Leaves the late save in the folder; disposed at once, before any launched game opens
            // the same folder.
            TestGame.AtMission(LateMission, new() { DataFolder = folder.FullName }).Dispose();
            var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: LaunchBare(), Game: LaunchGame(folder.FullName))).ToList();
            var bare = Meter.MedianOf(rounds.ConvertAll(round => round.Bare));
            var game = Meter.MedianOf(rounds.ConvertAll(round => round.Game));
            card.Note("bare_start_ms", bare);
            card.Note("start_ms", game, "with the bar's second");
            card.Note("first_start_ms", rounds[0].Game, "with the bar's second, and parsing the drawings that later starts find read");
            // The bar's fixed second is taken off before dividing: 2200 ms against a bare 300 ms
            // gives 1200 / 300 = 4, which passes.
            card.AtMost("start_over_bare", (game - BarMilliseconds) / bare, 5);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double LaunchBare()
    {
        var start = Stopwatch.GetTimestamp();
        using var bare = Launch("Holdline.Bare");
        // Blocks until the first line arrives; null means that the output ended without one.
        _ = bare.StandardOutput.ReadLine() ?? throw new PlayException("The bare program showed no frame.");
        var time = Stopwatch.GetElapsedTime(start);
        bare.WaitForExit();
        return time.TotalMilliseconds;
    }

    static double LaunchGame(string folder)
    {
        var log = Path.Combine(folder, LogFile.Name);
        // A log left by the round before would already hold the awaited line and stop the clock at
        // once.
        File.Delete(log);
        var start = Stopwatch.GetTimestamp();
        using var game = Launch("Holdline.Desktop", "--data-dir", folder);
        try
        {
            for (; !Says(log, Launcher.HomeShown); Thread.Sleep(5))
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                    throw new PlayException("The game did not reach its home screen.");
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            // The game does not end by itself here. Waiting for its exit keeps it from holding
            // files when the next round deletes the log, or Run the folder.
            game.Kill();
            game.WaitForExit();
        }
    }

    static Process Launch(string project, params string[] arguments)
    {
        var program = Path.Combine(Repository.Root, "artifacts", "bin", project, "release", project + ".dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true })!;
    }

    static bool Says(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        // Shared for writing as well, since the running game may still have its log open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
    }
}
