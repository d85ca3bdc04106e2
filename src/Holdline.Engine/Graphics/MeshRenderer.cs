namespace Holdline.Engine;

/// <summary>Shows a mesh at its node, in one draw. Pieces that name a bone follow the node of that name below this one.</summary>
public class MeshRenderer(Mesh mesh) : Visual
{
    Node[]? bones;
    Standee? standee;

    public Mesh Mesh => mesh;

    /// <summary>Multiplies every colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A colour laid over the surface, as strongly as it is opaque: a hit's flash, a coat of ice.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    /// <summary>A glow round the edges, as strong as it is opaque.</summary>
    public Colour Rim { get; set; } = Colour.Clear;

    public float Opacity { get; set; } = 1;

    /// <summary>How much of the surface has burnt away, from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>The nodes that the mesh's pieces follow, in the mesh's order; the first is this component's own.</summary>
    public ReadOnlySpan<Node> Bones => bones ??= FindBones();

    /// <summary>The box round the mesh as it is posed now, in the node's own space.</summary>
    public Extent Bounds
    {
        get
        {
            Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
            var bounds = Extent.Empty;
            for (var i = 0; i < Bones.Length; i++)
                bounds = bounds.With(mesh.BoundsOfBone(i).Transformed(Bones[i].WorldMatrix * toLocal));
            return bounds;
        }
    }

    /// <summary>A ball in the world that holds the mesh as it is posed now.</summary>
    internal (Vector3 Centre, float Radius) Reach
    {
        get
        {
            var (centre, radius) = (Vector3.Zero, -1f);
            for (var i = 0; i < Bones.Length; i++)
            {
                if (mesh.BoundsOfBone(i) is not { IsEmpty: false } bounds)
                    continue;
                var middle = Bones[i].ToWorld(bounds.Centre);
                centre = radius < 0 ? middle : centre;
                radius = MathF.Max(radius, Vector3.Distance(centre, middle)
                    + bounds.Size.Length() / 2 * Bones[i].WorldMatrix.LargestScale());
            }
            return (centre, radius);
        }
    }

    /// <summary>From the world to the camera's space, for this mesh.</summary>
    public Matrix4x4 ViewIn(Shot shot) => standee?.ViewIn(shot) ?? shot.View;

    protected override void OnEnable()
    {
        base.OnEnable();
        standee = Node.GetAbove<Standee>();
    }

    protected internal override void Draw(Shot shot)
    {
        if (Opacity > 0 && Dissolve < 1)
            shot.Add(this);
    }

    Node[] FindBones() =>
    [
        Node,
        .. mesh.Bones.Skip(1).Select(name => Node.Find(name) ?? throw new InvalidOperationException($"{Node} has no bone {name}.")),
    ];
}

/// <summary>Scenery that never changes. While the camera stands still, a host may keep its picture instead of drawing it again.</summary>
public sealed class Backdrop(Mesh mesh) : MeshRenderer(mesh);

/// <summary>The body of a hero or a monster: the mesh that flashes, freezes and fades, as its trinkets and effects do not.</summary>
public sealed class Figure(Mesh mesh) : MeshRenderer(mesh);
