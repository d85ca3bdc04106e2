// PENDING
namespace Holdline.Battle;

public static class HeroRig
{
    /// <summary>
    /// Registers six named clips on one animator over the bones, then puts model and animator under
    /// a new node. Idle, Run and Attack loop; the other three do not ask to.
    /// </summary>
    public static Node Assemble(int id, Node model, IEnumerable<Node> bones, HeroPoses poses)
    {
        var animator = new Animator(bones);
        animator.Add("Idle", new Clip(2, poses.Idle), loops: true);
        animator.Add("Run", new Clip(1, poses.Run), loops: true);
        animator.Add("Attack", new Clip(1, poses.Attack), loops: true);
        animator.Add("Enter", new Clip(1, poses.Enter));
        animator.Add("Flourish", new Clip(1, poses.Flourish));
        // Poses without a Cast use their Attack instead, so the "Cast" clip exists either way.
        animator.Add("Cast", new Clip(1, poses.Cast ?? poses.Attack));
        return new Node().With(model).With(animator);
    }
}
