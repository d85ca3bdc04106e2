namespace Holdline.Engine;

/// <summary>A box that <see cref="Space"/> finds on its node's layer while it is running. It turns and scales with the node.</summary>
public sealed class Collider(Vector3 size, Vector3 offset = default) : Component
{
    readonly Vector3 half = size / 2;

    /// <summary>The middle of the box in the world.</summary>
    public Vector3 Centre => Node.ToWorld(offset);

    /// <summary>The point of the box that lies nearest to a point of the world; the point itself when it is inside.</summary>
    public Vector3 NearestTo(Vector3 point) => Node.ToWorld(offset + Vector3.Clamp(Node.ToLocal(point) - offset, -half, half));

    /// <summary>A quick test by the sphere round the box: false means that no part of it is within reach of the point.</summary>
    internal bool MayReach(Vector3 point, float reach)
    {
        ref readonly var world = ref Node.WorldMatrix;
        var radius = MathF.Sqrt(
            (world.X * half.X).LengthSquared() + (world.Y * half.Y).LengthSquared() + (world.Z * half.Z).LengthSquared());
        return Vector3.DistanceSquared(Vector3.Transform(offset, world), point) <= (radius + reach) * (radius + reach);
    }

    /// <summary>How far along a ray the box begins: 0 for a ray that starts inside, null for a miss.</summary>
    internal float? Entry(Vector3 origin, Vector3 direction, float length)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var (start, heading) = (Vector3.Transform(origin, toLocal) - offset, Vector3.TransformNormal(direction, toLocal));
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-8f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return null;
                continue;
            }
            var (a, b) = ((-half[axis] - start[axis]) / heading[axis], (half[axis] - start[axis]) / heading[axis]);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }

    protected override void OnEnable() => World.Current.Shared<Roster<Collider>>().Add(this);

    protected override void OnDisable() => World.Current.Shared<Roster<Collider>>().Remove(this);
}
