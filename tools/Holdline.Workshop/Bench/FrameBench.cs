/*
 * Plays scripted scenes, draws their frames and puts the costs on the scorecard. Home and
 * SideModes hand their play to Hold, which times it through the game's Stepped event; Home then
 * also runs a FrameLoop to see how much of its time is rest. Battle meters its own loop instead,
 * in turns with BareLoop, so that its median can be judged as a ratio too. The scenes share the
 * window, but each has a TestGame of its own.
 */
using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>What a frame costs, logic and drawing together, at home, in the heaviest battle and in each side mode.</summary>
static class FrameBench
{
    const int Frames = 120;

    public static void Home(Scorecard card, GameWindow window)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.Wait(5);
        Hold(card, "home", game, window, () => game.Step(Frames));

        // The clock starts right before the metered frames, because rest is taken as a share of
        // the whole elapsed time: 0.5 s rested out of 2 s gives 25 percent.
        var (loop, meter, start) = (new FrameLoop(window, game.Host), new Meter(), Stopwatch.GetTimestamp());
        meter.Run(loop.RunFrame, Frames);
        card.AtLeast("idle_asleep_percent", 100 * (loop.Rested / Stopwatch.GetElapsedTime(start)), 10);
        card.AtMost("idle_bytes_per_frame", meter.BytesPerFrame, 1024);
    }

    public static void Battle(Scorecard card, GameWindow window)
    {
        // Five heroes at 50 frames each make Siege.Frames 250, so each loop gets 25 turns of 10
        // frames.
        const int turn = 10;
        using var game = TestGame.AtMission(Exhibit.MidGame);
        using var baseline = new BareLoop();
        var siege = new Siege(game, 200);
        Meter first = new(), battle = new(), bare = new();
        var triangles = new List<double>();
        // In a first round of skills the meshes are cut, once for the whole run of the program.
        window.Present();
        first.Run(Fight, Siege.Frames);
        // The two loops take turns, so that both meet the same machine.
        for (var frame = 0; frame < Siege.Frames; frame += turn)
        {
            battle.Run(Fight, turn);
            triangles.Add(window.Triangles);
            bare.Run(() => baseline.Draw(window.Triangles), turn);
        }
        // Lift throws when monsters have died or skills went unused, so a siege without its full
        // load puts no figures on the card.
        siege.Lift();
        card.Note("first_round_slow_frame_ms", first.Slow);
        card.Note("first_round_bytes_per_frame", first.BytesPerFrame);
        card.Note("battle_triangles", Meter.MedianOf(triangles));
        card.Note("bare_frame_ms", bare.Median);
        card.AtMost("battle_frame_ms", battle.Median, 1000.0 / FrameRates.Battle);
        card.Note("battle_slow_frame_ms", battle.Slow);
        card.AtMost("battle_over_bare", battle.Median / bare.Median, 2);
        card.AtMost("battle_bytes_per_frame", battle.BytesPerFrame, 16 * 1024);

        void Fight()
        {
            siege.Step();
            window.Present();
        }
    }

    public static void SideModes(Scorecard card, GameWindow window)
    {
        Mode("shoot", game => Underway<FormShoot>(game), game => game.PlayRun(3));
        Mode("drive", game => Underway<FormDrive>(game), game => game.PlayRun(3));
        Mode("tower", game => game.OpenScreen<FormTower>(), game => game.Step(Frames));
        Mode("maze", game => game.EnterMaze(), game =>
        {
            game.ExploreMaze();
            game.Step(Frames / 2);
        });

        void Mode(string name, Action<TestGame> enter, Action<TestGame> play)
        {
            using var game = TestGame.AtMission(Exhibit.MidGame);
            enter(game);
            Hold(card, name, game, window, () => play(game));
        }

        static void Underway<T>(TestGame game) where T : FormRun, new()
        {
            game.StartRun<T>();
            game.PlayRun(10);
        }
    }

    /// <summary>Draws every frame of some play, and holds the median against the frame rate that the game asks for.</summary>
    static void Hold(Scorecard card, string name, TestGame game, GameWindow window, Action play)
    {
        // Presented once before the clock starts, so that the cost of first showing the scene
        // stays out of the times.
        window.Present();
        var (times, last) = (new List<double>(), Stopwatch.GetTimestamp());
        game.Stepped += Draw;
        play();
        game.Stepped -= Draw;
        card.AtMost($"{name}_frame_ms", Meter.MedianOf(times), 1000.0 / game.Host.World.TargetFrameRate);

        // A sample runs from the end of one Present to the end of the next, and so holds the logic
        // between them as well as the drawing.
        void Draw()
        {
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        }
    }
}
