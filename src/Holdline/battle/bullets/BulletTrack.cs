/*
 * Steers a bullet through up to three stages: a timed climb, a homing turn, then straight flight
 * once isDirect is set. InitBullet picks the first stage, and OnUpdate sets the heading before the
 * shared probe and step.
 */
namespace Holdline.Battle;

/// <summary>Climbs and drifts away from the gun, then homes in on its target.</summary>
public sealed class BulletTrack : BulletBase
{
    float launchTime;
    float yAngle;
    bool isDirect;

    public override void InitBullet(PlayerBehaviour inWarrior, Node? inTarget, int skillID)
    {
        base.InitBullet(inWarrior, inTarget, skillID);
        Node.LookAt(mTrackTarget!.Position);
        Launch();
        // A target already within aimDis is shot at directly, with neither climb nor homing.
        isDirect = mDistanceToTarget <= mBulletConfig?.aimDis;
    }

    public override void InitBullet(PlayerBehaviour inWarrior, Vector3 targetPos, int skillID)
    {
        base.InitBullet(inWarrior, targetPos, skillID);
        Launch();
        isDirect = false;
    }

    protected override void OnUpdate()
    {
        if (mSpeed <= 0 || mBulletConfig is not { } row)
            return;
        if (!isDirect && (launchTime -= GameTime.Delta) > 0)
            Climb(row);
        else if (!isDirect)
            Home(row);
        ProbeAndFly();
    }

    /// <summary>
    /// Must follow the base InitBullet, which sets mSpeed. An aimDis of 4 at speed 20 climbs for
    /// 0.2 seconds.
    /// </summary>
    void Launch()
    {
        if (mBulletConfig is { } row)
            (yAngle, launchTime) = (Dice.Range(-row.angleError, row.angleError), row.aimDis / mSpeed);
    }

    void Climb(BulletConfigData row)
    {
        var toTarget = mTargetPos - Node.Position;
        // Drift grows with the ground gained: 2 of an aimDis of 4 gives half of yAngle. An aimDis
        // of 0 never gets here, as its launch time has already run out.
        var drift = (mDistanceToTarget - toTarget.Length()) / row.aimDis * yAngle;
        Node.Rotation = Rotations.Facing(toTarget) * Rotations.FromAngles(-row.fireAngle, drift, 0);
    }

    void Home(BulletConfigData row)
    {
        mTargetPos = mTrackTarget?.Position ?? mTargetPos;
        var toTarget = mTargetPos - Node.Position;

        // Where its target has died there is nothing to hit, and it would circle the spot for ever: it flies on instead.
        isDirect = toTarget.Length() <= ProbeLength;
        var degreesOff = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Node.Forward, toTarget.Direction()), -1, 1)));
        var turn = row.turnSpeed * GameTime.Delta;
        // Turns by at most turnSpeed degrees a second: 90 degrees off with 3.6 allowed this frame
        // covers 0.04 of the way. The first case also avoids dividing by zero.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Facing(toTarget), degreesOff <= turn ? 1 : turn / degreesOff);
    }
}
