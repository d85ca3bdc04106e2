/*
 * Moves a bullet in a straight line, looking ahead for contacts before each step so that it can't
 * jump past one; wide piercing bullets sweep a sphere for monsters instead.
 */
namespace Holdline.Battle;

/// <summary>Flies straight and gathers speed.</summary>
public sealed class BulletDirect : BulletBase
{
    protected override void OnUpdate()
    {
        if (mSpeed <= 0 || mBulletConfig is not { } row || mIsDestroySelf)
            return;
        if (mIsDestroyEdage && row.attackRadius > 0 ? !RollThrough(row) : !Probe(ProbeLength, Layers.MonsterMask | Layers.EdgeMask))
            return;
        mSpeed += row.bulletAcceleration * GameTime.Delta;
        Fly();
    }

    /// <summary>A wide piercing bullet hits whatever comes within its radius.</summary>
    bool RollThrough(BulletConfigData row)
    {
        if (!Probe(ProbeLength, Layers.EdgeMask))
            return false;
        // Each contact splashes in turn around the monster touched, so it can reach beyond this
        // sphere; the hit set keeps the overlap from hurting twice.
        foreach (var collider in Space.Sphere(Node.Position, row.attackRadius, Layers.MonsterMask, Scratch.Touched))
            OnHint(collider, collider.Centre, row.hintSound);
        return true;
    }
}
