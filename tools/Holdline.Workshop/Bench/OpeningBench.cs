using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>
/// The longest frame of each screen's first opening in this process, as the gallery opens them. What opens behind the start or
/// loading screen is told apart: the player is waiting there, and nothing that moves is held up.
/// </summary>
sealed class OpeningBench(GameWindow window)
{
    const int FramesWatched = 12;
    const int DrawnEvery = 5;

    readonly Dictionary<string, double> frames = [];
    string opening = "";
    int framesLeft;
    int passed;
    long lastFrame;
    double longestLoad;

    public void Run(Scorecard card)
    {
        var screens = Discover.TypesOf<Form>(typeof(Form).Assembly).Select(type => type.Name).ToHashSet();
        foreach (var exhibit in GalleryVerb.Exhibits().Where(exhibit => exhibit.Mission != null && screens.Contains(exhibit.Name)))
        {
            if (!frames.ContainsKey(exhibit.Name))
                Watch(exhibit);
        }
        var slowest = frames.OrderByDescending(screen => screen.Value).ToList();
        var worst = slowest.Take(6).Select(screen => $"{screen.Key} {screen.Value:0.0}");
        card.Note("screens_opened", frames.Count, "slowest: " + string.Join(", ", worst));
        card.AtMost("slowest_opening_frames", slowest[0].Value, 3);
        card.Note("longest_loading_frame_ms", longestLoad);
    }

    void Watch(Exhibit exhibit)
    {
        using var game = GalleryVerb.Prepare(exhibit, Language.English);
        window.Present();
        // A new game is young all through, and the first collections after it would stall the opening to move all of it to
        // the old generation. A player's game got there behind the start screen's bar.
        GC.Collect();
        Showing().ToList().ForEach(name => frames.TryAdd(name, 0));
        game.Stepped += Draw;
        (framesLeft, lastFrame) = (0, Stopwatch.GetTimestamp());
        exhibit.Arrange(game);
        game.Step(framesLeft);
    }

    static IEnumerable<string> Showing() => Canvas.Current.Children.OfType<Form>().SelectMany(form => form.mListChildForm.Prepend(form))
        .Where(form => form.IsRunning).Select(form => form.GetType().Name);

    // Between openings one frame in five is drawn, where a player's game draws them all: so a screen may pay here for some of
    // what came into view in the frames before it, such as heroes that arrive a third of a second apart.
    void Draw()
    {
        foreach (var name in Showing().Where(name => frames.TryAdd(name, 0)))
            (opening, framesLeft) = (name, FramesWatched);
        var loading = Showing().Contains(nameof(FormLoading));
        if (framesLeft > 0 || loading || ++passed % DrawnEvery == 0)
        {
            window.Present();
            var time = Stopwatch.GetElapsedTime(lastFrame);
            if (loading)
                longestLoad = Math.Max(longestLoad, time.TotalMilliseconds);
            else if (framesLeft > 0)
                frames[opening] = Math.Max(frames[opening], time.TotalSeconds * World.Current.TargetFrameRate);
            framesLeft = Math.Max(0, framesLeft - 1);
        }
        lastFrame = Stopwatch.GetTimestamp();
    }
}
