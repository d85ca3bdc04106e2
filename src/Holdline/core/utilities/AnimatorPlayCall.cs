namespace Holdline.Core;

/// <summary>Keeps the watches of <see cref="AnimatorExtension"/>. The watch on an animator that is destroyed never runs.</summary>
public sealed class AnimatorPlayCall : SceneSingleton<AnimatorPlayCall>
{
    readonly List<Watch> Pools = [];

    internal void Add(Animator animator, bool isCurrent, Action action) => Pools.Add(new Watch(animator, isCurrent, action));

    protected override void OnUpdate()
    {
        for (var i = 0; i < Pools.Count; i++)
        {
            var watch = Pools[i];
            if (watch.Animator.IsAlive && !watch.HasPlayedThrough())
                continue;
            Pools.RemoveAt(i--);
            if (watch.Animator.IsAlive)
                watch.Action();
        }
    }

    sealed record Watch(Animator Animator, bool IsCurrent, Action Action)
    {
        AnimatorState? state;

        // The state is chosen at the first look, so that parameters set later in the frame of the call still count.
        public bool HasPlayedThrough()
        {
            if (state == null && !IsCurrent)
                Animator.Settle();
            state ??= Animator.State;
            return Animator.State == state && Animator.Progress > 1;
        }
    }
}
