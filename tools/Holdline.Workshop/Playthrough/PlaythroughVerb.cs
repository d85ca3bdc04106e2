/*
 * Defines the command line and plays one career from it. Define checks the options before anything
 * starts, and Play then creates the game, prints each battle as the journal reports it, and ends
 * with the charts, the forms never seen, the errors and a verdict. The journal gathers nearly all
 * the figures, so Play only has to read them once the career is over.
 */
using System.CommandLine;
using Holdline.Workshop.Tables;

namespace Holdline.Workshop.Playthrough;

/// <summary><c>./dev playthrough</c>: a new player's <see cref="Career"/>, with the figures that the balance is judged by.</summary>
sealed class PlaythroughVerb : IVerb
{
    public Command Define()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var until = new Option<int>("--until")
        {
            Description = "The mission to pass: 0-60 in Normal, 1001-1060 in Hard, 2001-2060 in Purgatory.",
            DefaultValueFactory = _ => Campaign.MissionId(Campaign.LastProgress),
        };
        // Mission numbers have gaps between the modes, so a plain range check would not do: each
        // progress is turned into its number and compared. 60 and 1001 pass, while 61 is refused.
        until.Validators.Add(result =>
        {
            var mission = result.GetValueOrDefault<int>();
            if (!Enumerable.Range(0, Campaign.LastProgress + 1).Select(Campaign.MissionId).Contains(mission))
                result.AddError($"The campaign has no mission {mission}.");
        });
        var style = new Option<PlayStyle>("--style") { Description = "Free never pays or watches an advert; idle never upgrades either." };
        var keep = new Option<DirectoryInfo>("--keep") { Description = "A new folder in which to leave the save, to play on from." };
        // A folder that does not exist yet is accepted, since Play creates it. Only one that
        // already holds something is refused.
        keep.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<DirectoryInfo>() is { Exists: true } folder && folder.EnumerateFileSystemInfos().Any())
                result.AddError($"{folder} is not empty, and a playthrough starts as a new player.");
        });
        var command = new Command("playthrough", "Plays the game as a new player, by pointer alone.") { seed, until, style, keep };
        command.SetAction(arguments => Play(
            new TestOptions { Seed = arguments.GetValue(seed), DataFolder = arguments.GetValue(keep)?.FullName },
            arguments.GetValue(style),
            arguments.GetValue(until)));
        return command;
    }

    /// <summary>
    /// Returns the exit code that Verdict.Report gives.
    /// </summary>
    static int Play(TestOptions options, PlayStyle style, int until)
    {
        if (options.DataFolder != null)
            Directory.CreateDirectory(options.DataFolder);
        // Disposed when the method returns, so the verdict can still read the game's data.
        using var game = new TestGame(options);
        var career = new Career(game, style);
        var journal = career.Journal;
        // Subscribed before PlayTo, or the battles would pass unprinted. The last figure is a
        // ratio: damage 150 where the curve expects 100 prints 1.50.
        journal.BattleEnded += battle => Console.WriteLine(
            $"day {journal.Day,3}  mission {Campaign.MissionId(battle.Progress),4}"
            + $"  {(battle.Won ? "won " : "LOST")} in {battle.Seconds,3:0} s  power {battle.Power,6:0}"
            + $"  damage {battle.Damage,6:0} ({battle.Damage / Curves.Power(battle.Progress):0.00} of the curve)");
        career.PlayTo(until);

        Console.WriteLine(PowerPlot.Of(journal.Battles));
        // Abstract forms can never be shown themselves, so only concrete ones are held against the
        // journal.
        var forms = typeof(Form).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Form)) && !type.IsAbstract);
        Console.WriteLine($"Never seen: {string.Join(", ", forms.Except(journal.FormsSeen).Select(form => form.Name).Order())}");
        journal.Errors.ForEach(Console.WriteLine);

        // DefaultIfEmpty supplies a single 0 when nothing was won, as Min and Max would throw on
        // an empty sequence.
        var victories = journal.Battles.Where(battle => battle.Won).Select(battle => Math.Round(battle.Seconds)).DefaultIfEmpty();
        // Falling short of the goal counts against the Free style alone. Any other style may stop
        // early and still be sound, but recorded errors fail every style.
        var isWalledIn = style == PlayStyle.Free && journal.Passed < Campaign.ProgressOf(until);
        return Verdict.Report(
            new
            {
                Mission = journal.Passed < 0 ? -1 : Campaign.MissionId(journal.Passed),
                Days = journal.Day,
                journal.Defeats,
                Errors = journal.Errors.Count,
                FormsSeen = journal.FormsSeen.Count,
                Heroes = game.Data.DicWarriorData.Count,
                journal.PassedWithoutWaiting,
                ShortestVictorySeconds = victories.Min(),
                LongestVictorySeconds = victories.Max(),
                TowerFloors = game.Data.NowTowerID - 1,
            },
            sound: journal.Errors.Count == 0 && !isWalledIn);
    }
}
