namespace Holdline.Workshop;

sealed partial class Monkey
{
    static readonly int[] PauseFrames = [0, 0, 0, 0, 1, 1, 2, 4, 10, 16];
    static readonly double[] JumpHours = [0.02, 0.2, 1, 5, 24, 24, 49, 24 * 8, 24 * 40, 24 * 400];
    static readonly string[] Keystrokes = ["a", "İıß", "小坚", " ", "{0}", "<b>", "\"\\", "\b\b\b", "😀", new('W', 60)];

    readonly Dictionary<string, int> tapsByButton = [];

    /// <summary>Does one thing, lets a few frames pass, and says what it was.</summary>
    string MakeInput()
    {
        var deed = dice.Next(1000) switch
        {
            < 2 => Restart(),
            < 8 when IsDamaged => Restart(),
            < 20 when IsDamaged => Damage(vandal.SendAnswer),
            < 24 when dice.Chance(0.3) => JumpClock(),
            < 26 => PutAway(),
            < 32 => Watch(),
            < 100 => Drag(),
            < 110 => TurnWheel(),
            < 190 => TapAnywhere(),
            < 600 when Canvas.Current.Keyboard.Focus != null => Type(),
            < 800 when game.Top is FormMaze && SceneMgr.Instance.mMaze is { IsRunning: true } => Explore(),
            _ => TapButton(dice.Chance(0.2) ? 2 : 1),
        };
        game.Step(dice.Pick(PauseFrames));
        return deed;
    }

    // Of a few buttons within reach the least tried is taken, or closing would win over everything behind it.
    string TapButton(int times)
    {
        var choices = Reachable().Take(3).ToList();
        if (choices.Count == 0)
            return TapAnywhere();
        var (button, point) = choices.MinBy(choice => tapsByButton.GetValueOrDefault(NameOf(choice.Button)));
        var name = NameOf(button);
        tapsByButton[name] = tapsByButton.GetValueOrDefault(name) + 1;
        if (times == 1)
        {
            game.TapAt(point);
            return $"tap {name}";
        }

        // A slow frame takes both halves of a double tap at once.
        var gap = dice.Next(-1, 8);
        game.Pointer.MoveTo(point);
        game.Pointer.Press();
        game.Pointer.Release();
        game.Step(gap + 1);
        game.TapAt(point);
        return $"double tap {name}, {gap + 1} frames apart";
    }

    string TapAnywhere()
    {
        var point = dice.PointIn(Canvas.Screen);
        game.TapAt(point);
        return $"tap at {point:0}";
    }

    string Explore()
    {
        var cells = dice.Chance(0.7) ? MazeRoute.Next(game.Data).Select(game.Maze.Cells.ElementAtOrDefault) : [];
        if (cells.OfType<MazeSlotBehaviour>().Select(game.PointOn).LastOrDefault(point => point != null) is not { } goal)
            return TapAnywhere();
        game.TapAt(goal);
        game.Wait(dice.NextDouble());
        return $"tap the cell at {goal:0}";
    }

    string Drag()
    {
        var ends = Reachable().Where(_ => dice.Chance(0.7)).Select(choice => choice.Point).Take(2).ToList();
        var from = ends.Count > 0 && dice.Chance(0.5) ? ends[0] : dice.PointIn(Canvas.Screen);
        var to = ends.Count > 1 && dice.Chance(0.5) ? ends[1] : dice.PointIn(Rect.Around(Vector2.Zero, Canvas.Extent * 1.2f));
        game.Drag(from, to, holdSeconds: dice.Chance(0.2) ? 0.8 : 0);
        return $"drag from {from:0} to {to:0}";
    }

    string TurnWheel()
    {
        game.Pointer.MoveTo(dice.PointIn(Canvas.Screen));
        game.Pointer.Turn(dice.Next(-30, 31));
        game.Step();
        return "turn the wheel";
    }

    string Type()
    {
        game.Type(dice.Pick(Keystrokes));
        return "type";
    }

    // Left to itself, tapping would give up every battle and every advert.
    string Watch()
    {
        game.Wait(dice.NextDouble() * 5);
        for (var second = 0; second < 120 && game.Top is FormFighting or FormRun && GameTime.Scale > 0; second++)
        {
            game.TapAt(dice.PointIn(Rect.Around(new(0, -820), new(1000, 100))));
            game.Wait(1);
        }
        return "watch";
    }

    string PutAway()
    {
        game.Host.World.NotifyPause(true);
        game.Skip(TimeSpan.FromHours(dice.Pick(JumpHours)));
        game.Host.World.NotifyPause(false);
        return "put away";
    }

    string JumpClock()
    {
        var hours = dice.Pick(JumpHours) * (dice.Chance(0.4) ? -1 : 1);
        game.SetClock(TimeSpan.FromHours(hours));
        game.Step();
        return $"set the clock by {hours} h";
    }

    string Restart()
    {
        tally.Restarts++;
        var save = Path.Combine(game.DataFolder, SaveFiles.Local);
        FileMgr.Instance.Flush();
        var lastSaved = dice.Chance(0.3) && File.Exists(save) ? File.ReadAllBytes(save) : null;
        game.SetClock(TimeSpan.FromHours(dice.Chance(0.5) ? 0 : dice.Pick(JumpHours) * (dice.Chance(0.3) ? -1 : 1)));
        game.Host.Restart();
        if (IsDamaged)
            return Damage(vandal.DamageFile);
        if (lastSaved == null)
            return "restart";

        // A power cut leaves no time to save on the way out.
        File.WriteAllBytes(save, lastSaved);
        auditor.Forget();
        return "cut the power";
    }

    string Damage(Func<string> vandalise)
    {
        tally.DamagedTexts++;
        auditor.Forget();
        return vandalise();
    }

    /// <summary>Everything that a tap can reach, in random order.</summary>
    IEnumerable<(Widget Button, Vector2 Point)> Reachable()
    {
        var buttons = Shown().Where(widget => widget.TakesPresses).ToArray();
        dice.Shuffle(buttons);
        foreach (var button in buttons)
        {
            var point = dice.PointIn(button.Bounds);
            if (game.Pointer.TargetAt(point) == button)
                yield return (button, point);
        }
    }

    static string NameOf(Widget button) => $"{button.GetAbove<Form>()?.GetType().Name}/{button.Name}";
}
