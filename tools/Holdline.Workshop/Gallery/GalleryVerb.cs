/*
 * Saves a picture of each exhibit and a contact sheet for every eight, then reports whether all
 * went well. Exhibits lists them inside a short-lived world, Run keeps those whose names match,
 * and Take prepares a game for each, arranges it and captures the one window they share. Clipped
 * texts and faults are printed as they are found and counted towards the verdict.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Holdline.Desktop;
using SkiaSharp;

namespace Holdline.Workshop;

/// <summary>Takes a real frame of every exhibit, and lays them out on contact sheets.</summary>
sealed class GalleryVerb : IVerb
{
    const int PerSheet = 8;

    /// <summary>Every exhibit of every book.</summary>
    public static List<Exhibit> Exhibits()
    {
        using var world = new World(new WorldOptions());
        // The list is filled before the world is disposed, because the books read the tables while
        // they are being enumerated. The Arrange actions run only later, each in a game of its
        // own.
        return [.. Discover.All<IGalleryBook>(typeof(IGalleryBook).Assembly).SelectMany(book => book.Exhibits)];
    }

    /// <summary>A fresh game, ready for the exhibit to arrange it.</summary>
    public static TestGame Prepare(Exhibit exhibit, Language language)
    {
        var options = new TestOptions { Language = language, Adjust = exhibit.Adjust };
        // Without a mission the game is handed over just as launched, with no progress and no
        // armoury.
        if (exhibit.Mission is not { } mission)
            return new TestGame(options);
        var game = TestGame.AtMission(mission, options);
        // Only the default mission gets the armoury; an exhibit at mission 15, say, has just what
        // AtMission gives it.
        if (mission == Exhibit.MidGame)
        {
            MidGameArmoury.Fill(game);
            game.Step();
        }
        return game;
    }

    public Command Define()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<Language>("--lang");
        var only = new Option<string>("--only")
        {
            Description = "A regular expression that the names must match.",
            DefaultValueFactory = _ => ""
        };
        var command = new Command("gallery", "Saves a picture of every screen, hero, skill, monster and stage.") { folder, language, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language), new Regex(given.GetRequiredValue(only))));
        return command;
    }

    static int Run(string folder, Language language, Regex only)
    {
        // The pattern may match anywhere in a name, so FormMaze also selects FormMaze-start and
        // FormMazeEnd.
        var exhibits = Exhibits().FindAll(exhibit => only.IsMatch(exhibit.Name));
        using var screen = VirtualScreen.WhereNeeded();
        using var window = new GameWindow(ContentFolder.Packaged, fitsMonitor: false);
        var (pictures, clippedTexts, faults) = (0, 0, 0);
        foreach (var (sheet, group) in exhibits.Chunk(PerSheet).Index())
        {
            List<SKImage> taken = [];
            foreach (var exhibit in group)
            {
                // Progress goes to the error stream, apart from the findings on standard output.
                // The third picture of the second sheet is number 1 * 8 + 2 + 1 = 11.
                Console.Error.WriteLine($"[{sheet * PerSheet + Array.IndexOf(group, exhibit) + 1}/{exhibits.Count}] {exhibit.Name}");
                var (picture, clipped, problems) = Take(exhibit, language, window);
                picture.Save(Path.Combine(folder, exhibit.Name + ".png"));
                taken.Add(picture);
                clipped.ForEach(text => Console.WriteLine($"{exhibit.Name}: clipped: {text}"));
                problems.ForEach(problem => Console.WriteLine($"{exhibit.Name}: {problem}"));
                (pictures, clippedTexts, faults) = (pictures + 1, clippedTexts + clipped.Count, faults + problems.Count);
            }
            using var contact = Pictures.Tiled(taken, PerSheet / 2, SKColors.Black);
            contact.Save(Path.Combine(folder, $"sheet-{sheet + 1:00}.png"));
            // The pictures are needed until the sheet is tiled and saved; freeing them here keeps
            // no more than one sheet's worth in memory.
            taken.ForEach(picture => picture.Dispose());
        }
        // A run that took no picture is not sound either, so a pattern that matches nothing does
        // not pass for success.
        return Verdict.Report(new { pictures, clippedTexts, faults }, sound: pictures > 0 && clippedTexts + faults == 0);
    }

    // An exhibit that fails is still photographed, since the picture usually shows why.
    static (SKImage Picture, List<string> Clipped, List<string> Problems) Take(Exhibit exhibit, Language language, GameWindow window)
    {
        using var game = Prepare(exhibit, language);
        Log.Guard(() => exhibit.Arrange(game));
        // Evaluated from left to right: the frame is captured, the labels are read from that same
        // screen, and the faults are taken last so that any raised by the capture count too. All
        // of it happens before the game is disposed.
        return (window.Capture(), [.. ClippedTexts.OnScreen().Select(label => $"\"{label.Text}\" in {label}")], game.TakeFaults());
    }
}
