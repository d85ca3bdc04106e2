using System.Diagnostics;

namespace Holdline.Workshop;

/// <summary>The battle's rules, without a window.</summary>
static class LogicBench
{
    const int Rounds = 21;
    const int OrdinaryMission = 11;

    public static void Run(Scorecard card)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        // The two loads take turns. A round is over in moments, so the best of each is the one that nothing else disturbed.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Single: Besiege(game, 200), Double: Besiege(game, 400))).ToList();
        var (single, twice) = (rounds.Min(round => round.Single), rounds.Min(round => round.Double));
        card.Note("logic_200_ms", single);
        card.Note("logic_400_ms", twice);
        card.AtMost("double_load_cost", twice / single, 2.2);
        card.AtLeast("logic_x_realtime", Meter.MedianOf([.. Enumerable.Range(0, Rounds).Select(_ => Pace(game))]), 100);
    }

    /// <summary>Plays a mission that the heroes can win by themselves to its result, and goes home.</summary>
    /// <returns>How many times faster than real time the fighting ran.</returns>
    public static double Pace(TestGame game)
    {
        game.StartBattle(OrdinaryMission);
        var (began, start) = (GameTime.RealNow, Stopwatch.GetTimestamp());
        game.WaitUntil(() => FormMgr.Instance.Stack.Any(form => form is FormFightingEnd), limitSeconds: 600);
        var pace = (GameTime.RealNow - began) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.Wait(1);
        Skirmish.Leave(game);
        game.Wait(2);
        game.ClosePopUps();
        return pace;
    }

    static double Besiege(TestGame game, int monsters)
    {
        var (siege, meter) = (new Siege(game, monsters), new Meter());
        meter.Run(siege.Step, Siege.Frames);
        siege.Lift();
        return meter.Mean;
    }
}
