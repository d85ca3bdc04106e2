namespace Holdline.Assets;

public static class Props
{
    /// <summary>A node that shows a mesh.</summary>
    public static Node Show(this Mesh mesh, string name = "Model") => new Node(name).With(new MeshRenderer(mesh));

    /// <summary>Keeps the node turning, by degrees a second about each of its own axes.</summary>
    public static Node Spinning(this Node node, float pitch = 0, float yaw = 0, float roll = 0) =>
        node.With(new Spinner(new(pitch, yaw, roll)));

    /// <summary>Poses the node each frame by the seconds since it appeared.</summary>
    public static Node Moving(this Node node, Action<Node, float> pose)
    {
        pose(node, 0);
        return node.With(new Mover(pose));
    }

    sealed class Mover(Action<Node, float> pose) : Component
    {
        double start;

        protected override void OnEnable() => start = GameTime.Now;

        protected override void OnUpdate() => pose(Node, (float)(GameTime.Now - start));
    }

    sealed class Spinner(Vector3 degreesPerSecond) : Component
    {
        protected override void OnUpdate() =>
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromAngles(degreesPerSecond * GameTime.Delta));
    }
}
