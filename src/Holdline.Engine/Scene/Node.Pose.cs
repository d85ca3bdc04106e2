namespace Holdline.Engine;

// Space is left-handed: x right, y up, z away. Angles are degrees.
public partial class Node
{
    Matrix4x4 worldMatrix;
    bool poseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>Pitch, yaw and roll relative to the parent.</summary>
    public Vector3 LocalAngles { get => Rotations.ToAngles(LocalRotation); set => LocalRotation = Rotations.FromAngles(value); }

    /// <summary>Pitch, yaw and roll in the world.</summary>
    public Vector3 Angles { get => Rotations.ToAngles(Rotation); set => Rotation = Rotations.FromAngles(value); }

    public Vector3 Position
    {
        get
        {
            Settle();
            return WorldMatrix.Translation;
        }
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - (PlaceInParent - LocalPosition);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward { get => Vector3.Transform(Vector3.UnitZ, Rotation); set => Rotation = Rotations.Facing(value); }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From this node's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = PlaceInParent;
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                poseStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Where this node's origin lies in its parent's space; a widget adds the place that its layout gave it.</summary>
    private protected virtual Vector3 PlaceInParent => LocalPosition;

    /// <summary>Brings pending changes of place up to date before the position is read.</summary>
    private protected virtual void Settle() { }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // The parents of crowds are neither turned nor scaled, and need no inverse.
        var matrix = WorldMatrix;
        if ((matrix with { Translation = default }).IsIdentity)
            return worldPoint - matrix.Translation;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    // A stale node's children are always stale too, so the walk can stop there.
    private protected void InvalidatePose()
    {
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
