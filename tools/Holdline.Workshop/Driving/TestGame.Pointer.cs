namespace Holdline.Workshop;

// Everything here goes through the canvas's pointer, so what is hidden or covered cannot be tapped.
public sealed partial class TestGame
{
    static readonly Vector2[] Aims = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(-0.35f, 0), new(0.35f, 0)];

    public Pointer Pointer => Canvas.Current.Pointer;

    /// <summary>A point of the canvas at which a tap reaches the widget or the button that it is on; null when it is covered.</summary>
    public Vector2? PointOn(Widget widget)
    {
        var bounds = widget.Bounds;
        foreach (var aim in Aims)
        {
            var point = bounds.Centre + bounds.Size * aim;
            if (widget.IsRunning && Pointer.TargetAt(point) is { } target
                && (target == widget || widget.IsBelow(target) || target.IsBelow(widget)))
                return point;
        }
        return null;
    }

    /// <summary>The shown widgets with this name, or with this text or the text of this key, in tree order.</summary>
    public List<Widget> FindAll(string nameOrText)
    {
        var text = TextOf(nameOrText);
        return Canvas.Current.AllBelow<Widget>()
            .FindAll(widget => widget.IsRunning && (widget.Name == nameOrText || (widget as Label)?.Text == text));
    }

    public bool CanTap(string nameOrText) => FindAll(nameOrText).Exists(widget => PointOn(widget) != null);

    /// <summary>
    /// Taps the first widget of this name, text or key that can be reached, waiting a moment for it and scrolling to it if need be.
    /// Several taps land on the same spot, a frame apart.
    /// </summary>
    public void Tap(string nameOrText, int times = 1) => TapAt(Reach(() => FindAll(nameOrText), nameOrText), times);

    public void Tap(Widget widget, int times = 1) => TapAt(Reach(() => [widget], widget.ToString()), times);

    public void TapAt(Vector2 point, int times = 1)
    {
        for (; times > 0; times--)
        {
            Pointer.MoveTo(point);
            Pointer.Press();
            Pointer.Release();
            Step();
        }
    }

    /// <summary>
    /// Taps one spot at a steady pace, as an impatient player taps through whatever comes up there: each tap a short press, then
    /// nothing until the next. Stops once the condition holds after a tap, or after so many taps; returns how many landed.
    /// </summary>
    public int TapSteadily(Vector2 point, double everySeconds, int taps, Func<bool>? until = null)
    {
        for (var tap = 1; tap <= taps; tap++)
        {
            var next = clock.Elapsed + TimeSpan.FromSeconds(everySeconds);
            TapAt(point);
            if (until?.Invoke() == true)
                return tap;
            while (clock.Elapsed < next)
                Step();
        }
        return taps;
    }

    /// <summary>Taps steadily where the widget of this name, text or key can be reached now.</summary>
    public int TapSteadily(string nameOrText, double everySeconds, int taps, Func<bool>? until = null) =>
        TapSteadily(Reach(() => FindAll(nameOrText), nameOrText), everySeconds, taps, until);

    /// <summary>Presses, holds still, moves, comes to rest and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double holdSeconds = 0)
    {
        const int moves = 8;
        Pointer.MoveTo(from);
        Pointer.Press();
        Wait(holdSeconds);
        for (var move = 1; move <= moves; move++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, (float)move / moves));
            Step();
        }
        Step(moves);
        Pointer.Release();
        Step();
    }

    /// <summary>Turns the wheel over the lists that a widget lies in until it is in view.</summary>
    public void ScrollTo(Widget widget)
    {
        if (widget.Parent?.GetAbove<ScrollView>() is not { } scroll)
            return;
        ScrollTo(scroll);
        if (Canvas.Current.WidgetAt(scroll.Bounds.Centre)?.GetAbove<Form>() != scroll.GetAbove<Form>())
            return;
        Pointer.MoveTo(scroll.Bounds.Centre);
        Pointer.Turn((scroll.Offset - scroll.OffsetOf(widget)) / ScrollView.WheelNotch);
        Step();
    }

    public void Type(string text)
    {
        Canvas.Current.Keyboard.Type(text);
        Step();
    }

    Vector2 Reach(Func<List<Widget>> candidates, string what)
    {
        const int patience = 12;
        for (var attempt = 0; attempt < patience; attempt++)
        {
            if (candidates().Select(PointOn).FirstOrDefault(point => point != null) is { } inView)
                return inView;
            foreach (var candidate in candidates())
            {
                ScrollTo(candidate);
                if (PointOn(candidate) is { } scrolledTo)
                    return scrolledTo;
            }
            Wait(0.25);
        }
        throw Failure($"Nothing called \"{what}\" can be tapped");
    }
}
