namespace Holdline.Battle;

/// <summary>A beam that stays at the gun and hits every monster on its line.</summary>
public sealed class BulletRay : BulletBase
{
    protected override void OnUpdate()
    {
        if (mBulletConfig != null)
            Probe(999, Layers.MonsterMask);
    }
}
