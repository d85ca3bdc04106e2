using System.CommandLine;

namespace Holdline.Workshop;

/// <summary>Lets the monkey loose, sitting after sitting, and tells how to replay whatever it finds.</summary>
sealed class MonkeyVerb : IVerb
{
    /// <summary>No sitting takes anything like this long, unless a frame never ends.</summary>
    static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(3);

    public Command Define()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed makes the same inputs.", DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { Description = "How many inputs to make.", DefaultValueFactory = _ => 20_000 };
        var sitting = new Option<int?>("--sitting") { Description = "Replays this sitting alone, and prints each input." };
        var command = new Command("monkey", "Taps, drags, sets the clock and restarts at random, and reports what breaks.")
        {
            seed, inputs, sitting,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(inputs), given.GetValue(sitting)));
        return command;
    }

    static int Run(int seed, int inputs, int? replay)
    {
        var tally = new Tally(Console.Error) { Narrates = replay != null };
        if (replay != null)
            inputs = Math.Min(inputs, Sitting.Length);
        for (var number = replay ?? 0; tally.Inputs < inputs; number++)
        {
            var sitting = new Sitting(seed, number);
            var playing = Task.Run(() => Monkey.Play(sitting, Math.Min(inputs - tally.Inputs, Sitting.Length), tally));
            var hangs = !playing.Wait(HangLimit);
            if (hangs)
                tally.Note(Finding.Stuck, "A frame never ends.", sitting.ToString());
            if (hangs || replay != null)
                break;
            if (number % 10 == 9)
                Console.Error.WriteLine($"{tally.Inputs} of {inputs} inputs, {tally.Findings.Count} findings");
        }
        Console.Error.WriteLine($"Never seen: {string.Join(' ', tally.FormsNotSeen)}");
        return Verdict.Report(tally.Figures, tally.Findings.Count == 0);
    }
}
