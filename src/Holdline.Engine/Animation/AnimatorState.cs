namespace Holdline.Engine;

/// <summary>A clip of an <see cref="Animator"/> with the ways out of it. One that neither loops nor is left holds its last pose.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip, bool loops) => (Name, Clip, Loops) = (name, clip, loops);

    public string Name { get; }

    public Clip Clip { get; }

    public bool Loops { get; }

    internal List<Transition> Exits { get; } = [];

    internal List<Transition> Endings { get; } = [];

    /// <summary>Leaves as soon as the condition, which may read only the animator's parameters, holds.</summary>
    public AnimatorState To(AnimatorState next, Func<Animator, bool> when, float fade = Animator.ShortFade)
    {
        Exits.Add(new Transition(next, when, fade));
        return this;
    }

    /// <summary>Leaves when the clip reaches its end, if the condition holds then.</summary>
    public AnimatorState Then(AnimatorState next, Func<Animator, bool>? when = null, float fade = Animator.ShortFade)
    {
        Endings.Add(new Transition(next, when, fade));
        return this;
    }

    public override string ToString() => Name;

    internal sealed record Transition(AnimatorState Next, Func<Animator, bool>? When, float Fade);
}
