// PENDING
namespace Holdline.Battle;

public static class MonsterRig
{
    /// <summary>
    /// Registers two looping clips over the bones. The length of Walk comes from the poses, while
    /// that of Idle is fixed at 2.
    /// </summary>
    public static Node Assemble(Node model, IEnumerable<Node> bones, float height, float width, MonsterPoses poses, Node? skillEffect = null)
    {
        var animator = new Animator(bones);
        animator.Add("Idle", new Clip(2, poses.Idle), loops: true);
        animator.Add("Walk", new Clip(poses.WalkSeconds, poses.Walk), loops: true);
        return new Node().With(model).With(animator);
    }
}
