namespace Holdline.Battle;

/// <summary>Is lobbed: it climbs most steeply at the start, flattens as it nears its aim point, and ends in a straight line.</summary>
public sealed class BulletCurve : BulletBase
{
    bool needDirect;

    protected override void OnUpdate()
    {
        if (mSpeed <= 0 || mBulletConfig is not { } row)
            return;
        var distance = Vector3.Distance(Node.Position, mTargetPos);
        needDirect |= distance <= Math.Max(2, ProbeLength);
        if (!needDirect)
        {
            var climb = row.fireAngle * Math.Min(1, distance / mDistanceToTarget);
            Node.Rotation = Rotations.Facing(mTargetPos - Node.Position) * Rotations.FromAngles(-climb, 0, 0);
        }
        ProbeAndFly();
    }
}
