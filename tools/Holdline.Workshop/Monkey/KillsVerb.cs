using System.CommandLine;
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>Kills the real program again and again while it writes its save, and looks at what each kill leaves.</summary>
sealed class KillsVerb : IVerb
{
    const int VeteranMission = 40;
    const string UnfinishedSuffix = ".tmp";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>How many kills found a write still unfinished, and what went wrong.</summary>
    public static (int MidWrite, List<string> Faults) Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("holdline-");
        var save = Path.Combine(folder.FullName, SaveFiles.Local);
        using var screen = new VirtualScreen();
        TestGame.AtMission(VeteranMission, new TestOptions { DataFolder = folder.FullName }).Dispose();
        var (dice, version, midWrite, faults) = (new Random(seed), 0.0, 0, new List<string>());
        for (var kill = 1; kill <= count && faults.Count == 0; kill++)
        {
            if (!KillWhileSaving(folder.FullName, screen, dice))
                faults.Add($"Start {kill} never saved.");
            midWrite += File.Exists(save + UnfinishedSuffix) ? 1 : 0;
            File.Delete(save + UnfinishedSuffix);
            if (Load(save) is { } record && record.Version >= version && record.Mission == VeteranMission)
                version = record.Version;
            else
                faults.Add($"Kill {kill} left a save that is neither the last nor the one before.");
            if (kill % 10 == 0)
                Console.Error.WriteLine($"{kill} of {count} kills");
        }
        folder.Delete(recursive: true);
        return (midWrite, faults);
    }

    public Command Define()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed");
        var command = new Command("kills", "Kills the running game while it saves, and checks that the save survives.") { count, seed };
        command.SetAction(given =>
        {
            var (midWrite, faults) = Run(given.GetValue(count), given.GetValue(seed));
            faults.ForEach(Console.Error.WriteLine);
            return Verdict.Report(new { Kills = given.GetValue(count), midWrite, Faults = faults.Count }, faults.Count == 0);
        });
        return command;
    }

    static bool KillWhileSaving(string folder, VirtualScreen screen, Random dice)
    {
        using var writing = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, SaveFiles.Local + UnfinishedSuffix);
        watcher.Created += (_, _) => writing.Set();
        watcher.EnableRaisingEvents = true;
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location, "--data-dir", folder])
        {
            Environment = { ["DISPLAY"] = screen.Display },
        })!;
        var saves = writing.Wait(Patience);
        Thread.SpinWait(dice.Next(2) * dice.Next(60_000));
        game.Kill();
        game.WaitForExit();
        return saves;
    }

    /// <summary>What a start of the game makes of a copy of the file; null if it sets the file aside.</summary>
    static (double Version, int Mission)? Load(string save)
    {
        using var game = new TestGame();
        File.Copy(save, Path.Combine(game.DataFolder, SaveFiles.Local));
        game.WaitUntil(() => GameDataMgr.mIsInit);
        return Directory.GetFiles(game.DataFolder, "*.damaged-*").Length > 0
            ? null
            : (game.Data.playerData.mSaveVersion, game.Data.FightingMissionID);
    }
}
