/*
 * Turns the firing animation into bullets. The scene arms the gun with setTempEquip and switches
 * the animation with Fire, and each onShoot sends one bullet from the muzzle towards wherever the
 * target node is at that moment.
 */
namespace Holdline.Game;

/// <summary>A mounted gun, which lets a bullet go at each shot of its firing animation.</summary>
public sealed class EquipBehaviour : Component
{
    const float FiringSpeed = 4;
    const int VibrationMilliseconds = 10;

    Node? mFirePoint;
    Node? mBulletRoot;
    Node? mTarget;
    bool bDoVibrate;
    int shots;

    public required Animator mAnimator { get; init; }

    public BulletConfigData? mBulletConfig { get; private set; }

    /// <summary>Arms the gun for the shooting run, where every hit kills.</summary>
    public void setTempEquip(BulletConfigData? bullet, Node bulletRoot, Node target, bool vibrate) =>
        (mBulletConfig, mBulletRoot, mTarget, bDoVibrate) = (bullet, bulletRoot, target, vibrate);

    public void Fire(bool isFiring)
    {
        mAnimator.Set("doAttack", isFiring);
        // Fire makes no bullet itself. As shots come from the animation, this speed also sets the
        // rate of fire, four times that of normal playback.
        mAnimator.Speed = isFiring ? FiringSpeed : 1;
    }

    public void onShoot()
    {
        if (mFirePoint == null || mBulletRoot == null || mTarget == null || mBulletConfig == null)
            return;
        var muzzle = mFirePoint.Position;
        if (BulletBase.Create(mBulletConfig, mBulletRoot, muzzle, Rotations.Facing(mTarget.Position - muzzle)) is not { } bullet)
            return;
        bullet.InitBulletInShootScene(mTarget, mBulletConfig);
        GameSoundMgr.Instance.PlaySound("sound_model_attack_AK47", true);
        bullet.ShootBullet();
        // The count starts at 0, so the first, third and fifth shots vibrate and those between do
        // not.
        if (bDoVibrate && shots++ % 2 == 0)
            VibrateController.DoVibrate(VibrationMilliseconds);
    }

    protected override void OnCreate() => mFirePoint = Node.Find("ShootPoint");
}
