namespace Holdline.Assets;

public static class Props
{
    /// <summary>A node that shows a mesh.</summary>
    public static Node Show(this Mesh mesh, string name = "Model") => new Node(name).With(new MeshRenderer(mesh));

    /// <summary>Keeps the node turning, by degrees a second about each of its own axes.</summary>
    public static Node Spinning(this Node node, float pitch = 0, float yaw = 0, float roll = 0) => node.With(new Spinner(new(pitch, yaw, roll)));

    sealed class Spinner(Vector3 degreesPerSecond) : Component
    {
        protected override void OnUpdate() =>
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromAngles(degreesPerSecond * GameTime.Delta));
    }
}
