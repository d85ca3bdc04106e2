namespace Holdline.Engine;

/// <summary>
/// Plays one state at a time and moves between states by its parameters. It walks from event to event rather than from frame
/// to frame, so none is skipped or doubled at any speed, and an event that changes the speed governs the rest of its frame.
/// </summary>
public sealed partial class Animator : Component
{
    public const float ShortFade = 0.12f;

    // Only those that are not 0. They are so few that a crowd finds them far sooner here than in a dictionary each.
    readonly List<(string Name, int Value)> parameters = [];
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorState.Transition> interruptions = [];
    bool unsettled = true;
    float phase;
    int rounds;
    int nextEvent;

    /// <summary>The state that is playing; at first the one that was added first.</summary>
    public AnimatorState State { get; private set; } = null!;

    /// <summary>How many times the current state has played: 0.5 is half way, and it counts on past 1.</summary>
    public float Progress => rounds + phase;

    public float Speed { get; set; } = 1;

    public AnimatorState Add(string name, Clip clip, bool loops = false)
    {
        states.Add(new AnimatorState(name, clip, loops));
        State ??= states[0];
        return states[^1];
    }

    /// <summary>Enters a state from any other while the condition holds. The first rule that holds shuts out all the others.</summary>
    public void Interrupt(AnimatorState next, Func<Animator, bool> when, float fade = ShortFade) =>
        interruptions.Add(new AnimatorState.Transition(next, when, fade));

    public bool Is(string flag) => Number(flag) != 0;

    public int Number(string name) => IndexOf(name) is >= 0 and var index ? parameters[index].Value : 0;

    public void Set(string flag, bool on) => Set(flag, on ? 1 : 0);

    public void Set(string name, int value)
    {
        if (Number(name) == value)
            return;
        if (IndexOf(name) is >= 0 and var index)
            parameters.RemoveAt(index);
        if (value != 0)
            parameters.Add((name, value));
        unsettled = true;
    }

    /// <summary>Raises a flag just long enough for the transitions that wait for it.</summary>
    public void Pulse(string flag)
    {
        Set(flag, true);
        Settle();
        Set(flag, false);
    }

    /// <summary>Jumps to the start of a state, with no fade.</summary>
    public void Play(string state) =>
        Enter(states.Find(other => other.Name == state) ?? throw new ArgumentException($"No state {state}."), 0);

    /// <summary>Back to how it was made: first state, no parameters, normal speed.</summary>
    public void Restart()
    {
        parameters.Clear();
        Speed = 1;
        Enter(states[0], 0);
    }

    /// <summary>Takes the transitions that the parameters call for now, instead of in the next update.</summary>
    public void Settle()
    {
        // Conditions that chase each other round the graph get one lap.
        for (var hops = 0; unsettled && hops < states.Count; hops++)
        {
            unsettled = false;
            if ((FirstOpen(interruptions) ?? FirstOpen(State.Exits)) is { } way && way.Next != State)
                Enter(way.Next, way.Fade);
        }
    }

    public void Advance(float seconds)
    {
        Settle();
        while (seconds > 0 && Speed > 0 && IsAlive && states.Count > 0)
        {
            var clip = State.Clip;
            var hasEvent = nextEvent < clip.Events.Count;
            var stop = hasEvent ? clip.Events[nextEvent].Phase : phase <= 1 ? 1 : float.PositiveInfinity;
            var untilStop = (stop - phase) * clip.Seconds / Speed;
            var step = Math.Min(seconds, untilStop);
            phase = step < untilStop ? Math.Min(phase + step * Speed / clip.Seconds, stop) : stop;
            fadeLeft -= step * Speed;
            poseStale = true;
            if (step < untilStop)
                return;
            seconds -= step;
            if (hasEvent)
                clip.Events[nextEvent++].Action();
            else
                ReachEnd();
            Settle();
        }
    }

    // The scale of this very moment, not of the frame's start: whoever slows the world and speeds one animator up to match
    // does both at once.
    protected override void OnUpdate() => Advance(GameTime.RealDelta * GameTime.Scale);

    int IndexOf(string parameter)
    {
        var index = parameters.Count - 1;
        while (index >= 0 && parameters[index].Name != parameter)
            index--;
        return index;
    }

    void ReachEnd()
    {
        if (FirstOpen(State.Endings) is { } way)
            Enter(way.Next, way.Fade);
        else if (State.Loops)
            (rounds, phase, nextEvent) = (rounds + 1, 0, 0);
        else
            phase = MathF.BitIncrement(1);
    }

    void Enter(AnimatorState next, float fade)
    {
        BeginFade(fade);
        (State, rounds, phase, nextEvent) = (next, 0, 0, 0);
        unsettled = true;
    }

    AnimatorState.Transition? FirstOpen(List<AnimatorState.Transition> ways)
    {
        foreach (var way in ways)
        {
            if (way.When?.Invoke(this) != false)
                return way;
        }
        return null;
    }
}
