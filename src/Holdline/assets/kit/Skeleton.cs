namespace Holdline.Assets;

/// <summary>A model and its bones. It faces +z, with its feet at height 0 and its right side towards +x.</summary>
public class Skeleton
{
    readonly List<Node> bones = [];
    readonly List<(Node Bone, float Degrees)> danglers = [];

    public Node Model { get; } = new("Model");

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Adds a bone at a place in its parent's space. A shape follows it with <c>On(name)</c>.</summary>
    public Node Bone(string name, Node parent, float x, float y, float z = 0)
    {
        bones.Add(parent.Add(new Node(name).At(x, y, z)));
        return bones[^1];
    }

    /// <summary>Adds a bone that swings by itself, by about this many degrees: a tail, an aerial, a scarf.</summary>
    public Node Dangler(string name, Node parent, float x, float y, float z = 0, float degrees = 8)
    {
        danglers.Add((Bone(name, parent, x, y, z), degrees));
        return bones[^1];
    }

    /// <summary>Puts the body on the bones, with a shadow that stays under one of them.</summary>
    protected void Wear(Mesh mesh, float shadowRadius, Node over) =>
        Model.Attach(new BlobShadow(shadowRadius) { Caster = Model.Attach(new Figure(mesh)), Under = over });

    protected void SwingDanglers(float phase, int cycles, float vigour)
    {
        for (var i = 0; i < danglers.Count; i++)
        {
            var (bone, degrees) = (danglers[i].Bone, danglers[i].Degrees * vigour);
            var lag = 0.2f + i * 0.13f;
            bone.Turn(Motion.Wave(phase, cycles, lag) * degrees * 0.6f, Motion.Wave(phase, cycles, lag + 0.15f) * degrees,
                Motion.Wave(phase, cycles, lag + 0.3f) * degrees);
        }
    }
}
