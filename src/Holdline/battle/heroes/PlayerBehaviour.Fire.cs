/*
 * Turns a hero towards its target and carries each shot from charge effect to finished bullet.
 * doFire aims and raises the attack flag; onShootPrepare then shows the charge, onShoot replaces
 * it with a bullet, and onShootEnd finishes that bullet and counts down a limited burst. These
 * steps share mTargetTrans, mNowBullet and kept, so a new charge or shot from onShootPrepare or
 * onShoot first clears what the last one left. doFireAnimationEnd lowers the flag and forgets the
 * target.
 */
namespace Holdline.Battle;

public sealed partial class PlayerBehaviour
{
    /// <summary>
    /// Keyed by bullet model name. A null is stored too, so a bullet without a charge effect is
    /// built and searched once, not before each shot.
    /// </summary>
    readonly Dictionary<string, Func<Node>?> chargeByBullet = [];
    Node mBulletRoot = null!;
    /// <summary>
    /// The last bullet that LoadBullet made. onShootEnd leaves it set, so the next EndShot calls
    /// ShootEnd on it again.
    /// </summary>
    BulletBase? mNowBullet;

    /// <summary>Which of two guns fires next.</summary>
    int shootTime;

    /// <summary>A charge effect or a beam that stays on the gun, and the point that it follows.</summary>
    (Node Object, Node Point, bool Turns)? kept;

    /// <summary>
    /// Null once the attack has ended; LoadBullet then shoots along the hero's own facing.
    /// </summary>
    public Node? mTargetTrans { get; private set; }

    /// <summary>Shots left before the attack stops by itself; 0 when they are not counted.</summary>
    public int IsShootCount { get; set; }

    public bool IsUsingSkill => mAnimator.Is("doSkill");

    /// <summary>
    /// Meant to be called repeatedly while a target stands: each call turns the hero part of the
    /// way and keeps the attack flag up.
    /// </summary>
    public void doFire(Node target)
    {
        if (IsUsingSkill)
        {
            // During a skill these two weapon types still follow the target, and turn to it at
            // once. For the others the call changes nothing.
            if ((eEquipType)mWarriorConfig.equipType is eEquipType.Sniper or eEquipType.Grenade)
                AimAt(target);
            return;
        }
        mTargetTrans = target;
        doRotate2Target(target.Position, true);
        // With normal shooting switched off the hero still aims, but starts no attack.
        if (!SceneMgr.GameSetting.bNormalShoot)
            return;
        doFireAnimationStart();
        // Makes the attack uncounted, so a caller that wants a limited burst has to set the count
        // after this call.
        IsShootCount = 0;
    }

    /// <param name="needProcess">Turns only a fifth of the way, for a call that is repeated every step.</param>
    public void doRotate2Target(Vector3 point, bool needProcess)
    {
        // Yaw alone, so a target that is higher or lower does not tilt the model.
        var wanted = Rotations.FromAngles(0, Rotations.YawOf(point - Node.Position), 0);
        // A hero 90 degrees off is still about 73 degrees off after one eased call, and closes in
        // over the following ones.
        Node.Rotation = needProcess ? Quaternion.Lerp(Node.Rotation, wanted, 0.2f) : wanted;
    }

    public void doFireAnimationStart() => mAnimator.Set("doAttack", true);

    /// <summary>
    /// Unless forced, a skill in progress keeps its target and its kept effect.
    /// </summary>
    public void doFireAnimationEnd(bool isForce)
    {
        if (IsUsingSkill && !isForce)
            return;
        mTargetTrans = null;
        DropKept();
        mAnimator.Set("doAttack", false);
    }

    /// <summary>Shows the coming bullet's charge effect on the gun.</summary>
    public void onShootPrepare(int isSkill)
    {
        // This skill's normal shot has a sound in place of a charge effect, and leaves the
        // previous shot alone.
        if (isSkill == 0 && Skill == eSkillType.ZDJB_FSDJ)
        {
            BattleEffects.Sound("sound_battle_attack_lanbo");
            return;
        }
        // A hero with two guns has no mFirePoint, so it shows no charge effect.
        if (mFirePoint == null || mSkillPoint == null)
            return;
        EndShot();
        if ((isSkill == 1 ? mSkillBulletConfig : mBulletConfig)?.bulletModelName is not { } name)
            return;
        if (!chargeByBullet.TryGetValue(name, out var charge))
            chargeByBullet[name] = charge = BattleEffects.Build(name, ResouceType.Bullet)?.Get<BulletBase>()?.mPreparePrafeb;
        ShowCharge(charge, isSkill == 1 ? mSkillPoint : mFirePoint);
    }

    public void onShoot(int isSkill)
    {
        // The attack may have been stopped since this shot was prepared; such a late normal shot
        // is dropped.
        if (isSkill == 0 && !mAnimator.Is("doAttack") && !IsUsingSkill)
            return;
        EndShot();
        // Normal shots are held back while time is slowed or sped up. The previous shot and its
        // charge have already been ended above.
        if (isSkill == 0 && GameTime.Scale != 1)
            return;
        // While this buff lasts, normal shots become skill shots too, with the skill's bullet, id
        // and sound.
        var skillShot = isSkill == 1 || getBufValue(eBuffType.AttackSpeedUpAndKill) > 0;
        // Skill shots of other heroes leave from the ordinary muzzle, or from the gun whose turn
        // it is.
        var fromSkillPoint = skillShot && Skill is eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC or eSkillType.KLJT_FLYJ
            or eSkillType.JMDX_ZMDS or eSkillType.ARWXS_JJWX;
        if (LoadBullet(skillShot, fromSkillPoint) is not { } bullet)
            return;
        bullet.InitBullet(this, mTargetTrans, skillShot ? (int)Skill : 0);
        bullet.ShootBullet();
        BattleEffects.Sound(skillShot && Skill != eSkillType.SGZ_KBSJ ? mEquipConfig.skillSound : mEquipConfig.fireSound);
    }

    /// <summary>Fires one bullet at a place rather than at a monster.</summary>
    public void doShoot2Pos(int isSkill, Vector3 point)
    {
        var skillShot = isSkill == 1;
        if (LoadBullet(skillShot, skillShot && Skill == eSkillType.JMDX_ZMDS) is not { } bullet)
            return;
        // The place reaches the bullet here only; its first heading came from mTargetTrans or the
        // hero's facing.
        bullet.InitBullet(this, point, skillShot ? (int)Skill : 0);
        bullet.ShootBullet();
        BattleEffects.Sound(skillShot ? mEquipConfig.skillSound : mEquipConfig.fireSound);
    }

    /// <summary>
    /// With a count of 3, the third call brings it to 0 and stops the attack. A count of 0 is never
    /// lowered, so that attack goes on.
    /// </summary>
    public void onShootEnd()
    {
        mNowBullet?.ShootEnd();
        if (IsShootCount > 0 && --IsShootCount == 0)
            doFireAnimationEnd(false);
    }

    void AimAt(Node target)
    {
        mTargetTrans = target;
        doRotate2Target(target.Position, false);
    }

    /// <summary>Makes the next bullet at the muzzle, pointing at the target.</summary>
    BulletBase? LoadBullet(bool skillShot, bool fromSkillPoint)
    {
        var point = mFirePoint;
        // No single muzzle means two guns: shootTime goes 0, 1, 0, and the turn passes even if
        // this shot then leaves from the skill point.
        if (point == null)
            (point, shootTime) = (mFirePointDouble[shootTime], 1 - shootTime);
        if ((fromSkillPoint ? mSkillPoint : point) is not { } muzzle)
        {
            Debuger.LogError("no mFirePoint");
            return null;
        }
        var from = PoseOf(muzzle).Position;
        var heading = mTargetTrans == null ? Node.Rotation : Rotations.Facing(mTargetTrans.Position - from);
        return mNowBullet = BulletBase.Create(skillShot ? mSkillBulletConfig : mBulletConfig, mBulletRoot, from, heading);
    }

    /// <summary>
    /// Clears the reference as well, so that a shot which fails to load leaves no finished bullet
    /// behind as the current one.
    /// </summary>
    void EndShot()
    {
        mNowBullet?.ShootEnd();
        mNowBullet = null;
        DropKept();
    }

    void ShowCharge(Func<Node>? charge, Node point)
    {
        if (charge == null)
            return;
        var (position, rotation) = PoseOf(point);
        // The effect hangs under the bullet root, not the gun, so it stays behind unless
        // updatePrepareEffPos moves it.
        kept = (charge().PlaceUnder(mBulletRoot, position, rotation), point, Turns: true);
    }

    void DropKept()
    {
        kept?.Object.Destroy();
        kept = null;
    }

    /// <summary>
    /// Runs each frame from OnUpdate and copies the gun's pose onto the kept object, which keeps
    /// its own rotation when Turns is false.
    /// </summary>
    void updatePrepareEffPos()
    {
        if (kept is not var (carried, point, turns))
            return;
        var (position, rotation) = PoseOf(point);
        carried.Position = position;
        if (turns)
            carried.Rotation = rotation;
    }
}
