namespace Holdline.Core;

/// <summary>Actions that wait for an animation state to play through.</summary>
public static class AnimatorExtension
{
    /// <summary>Runs the action once, when the current state, or else the one that the parameters lead to, has played through.</summary>
    public static void OnOver(this Animator animator, bool isCurrent, Action? action)
    {
        if (action != null)
            AnimatorPlayCall.Instance.Add(animator, isCurrent, action);
    }

    public static void SetTrigger(this Animator animator, string name, Action? action)
    {
        animator.Pulse(name);
        animator.OnOver(isCurrent: false, action);
    }

    public static void SetBool(this Animator animator, string name, bool value, Action? action)
    {
        animator.Set(name, value);
        animator.OnOver(isCurrent: false, action);
    }

    public static void Play(this Animator animator, string name, Action? action)
    {
        animator.Play(name);
        animator.OnOver(isCurrent: true, action);
    }
}
