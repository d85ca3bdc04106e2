namespace Holdline.Workshop;

// Wherever random play has got to, a player who wants to must be able to get home, by taps and patience alone.
sealed partial class Monkey
{
    const int TriesToGetHome = 1200;

    static readonly string[] WaysOut = ["Leave", "GiveUp", "btnClose", "Pause"];

    bool IsHome => game.Top is FormMain { IsRunning: true } home && SceneMgr.Instance.mType == SceneType.Main
        && !FormGuide.mIsInGuide && GameTime.Scale > 0 && Reachable().Where(choice => choice.Button.IsBelow(home)).Skip(3).Any();

    public void ProveWayHome()
    {
        var world = game.Host.World;
        for (var tries = 0; !IsHome; tries++)
        {
            if (world.Failure != null)
                return;
            if (tries == TriesToGetHome)
            {
                var guide = FormGuide.Current is { mGuideConfig: { } step } ? $", guide {step.ID}" : "";
                Note(Finding.Stuck, $"No way home from {OpenForms} (scene {SceneMgr.Instance.mType}, speed {GameTime.Scale}{guide}).");
                game.Host.Restart();
                return;
            }
            var choices = Reachable().ToList();
            var exits = choices.FindAll(choice => WaysOut.Contains(choice.Button.Name));
            // Where everything rests, as what has just come up does, every tap would lengthen the rest: patience is the way.
            if (choices.Count == 0 && IsResting())
                game.Wait(Widget.QuietSeconds);
            else if (FormGuide.Current is { Target: { } card, mGuideConfig.moveFingerPos: [_, _, var x, var y] })
                game.Drag(card.Bounds.Centre, new(x, y), holdSeconds: 0.2);
            else if (exits.Count > 0 && dice.Chance(0.7))
                game.TapAt(dice.Pick(exits).Point);
            else if (dice.Chance(0.2))
                Drag();
            else
                game.TapAt(choices.Count > 0 ? choices[0].Point : dice.PointIn(Canvas.Screen));
            game.Wait(0.4);
        }
        tally.WaysHome++;
    }

    static bool IsResting() => Shown().Any(widget => widget.IsSettling);
}
