using System.CommandLine;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>Measures speed and memory, and fails when a figure misses its target.</summary>
sealed class BenchVerb : IVerb
{
    enum Trial
    {
        Start,
        Openings,
        Home,
        Battle,
        Modes,
        Memory,
        Logic,
    }

    public Command Define()
    {
        var only = new Option<Trial[]>("--only")
        {
            Description = "The trials to run.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Trial>(),
        };
        var command = new Command("bench", "Measures speed and memory, against baselines of the same run.") { only };
        command.SetAction(given => Run(given.GetRequiredValue(only)));
        return command;
    }

    static int Run(Trial[] trials)
    {
        var card = new Scorecard(Console.Error);
        using var screen = VirtualScreen.WhereNeeded();
        if (trials.Contains(Trial.Start))
            StartBench.Run(card);
        GameWindow.WarmUp(ContentFolder.Packaged);
        using (var window = new GameWindow(ContentFolder.Packaged, fitsMonitor: false))
        {
            // A player's game has read its drawings by the end of the start screen's bar, and a new screen's frames would
            // otherwise stall for the collections of their parsing.
            SpriteSources.WarmedUp.Wait();
            // The openings come first, while no screen has been seen.
            if (trials.Contains(Trial.Openings))
                new OpeningBench(window).Run(card);
            if (trials.Contains(Trial.Home))
                FrameBench.Home(card, window);
            if (trials.Contains(Trial.Battle))
                FrameBench.Battle(card, window);
            if (trials.Contains(Trial.Modes))
                FrameBench.SideModes(card, window);
            if (trials.Contains(Trial.Memory))
                MemoryBench.Run(card, window);
            card.AtMost("peak_mb", MemoryBench.PeakMegabytes, 450);
        }
        if (trials.Contains(Trial.Logic))
            LogicBench.Run(card);
        return Verdict.Report(card.Summary, card.IsMet);
    }
}
