/*
 * Carries a drone from its flight in, through its work, to its flight out. InitUav stores the
 * owner and starts the flight, whose end calls onEnterEnd to start the countdown and the work
 * animation. OnUpdate runs the countdown and picks the target, while the looping work clip calls
 * onShoot, which fires at the target last picked. When time is up, onShootEnd or onRepairEnd stops
 * the work and flies the drone off, and onOutEnd destroys its node.
 */
namespace Holdline.Battle;

/// <summary>A hero's drone. It flies in, fires at monsters or armours the line for the skill's time, and flies off again.</summary>
public sealed class UavBehaviour : Component
{
    const float InOutDuring = 1;
    const float RotationDuring = 0.5f;
    const float ShotSeconds = 0.25f;

    /// <summary>From the repair drone's start to its place over the line.</summary>
    static readonly Vector3[] RepairPath = [new(3, -0.5f, 7), new(6.5f, -1.5f, 11), new(9, -2.8f, 11.5f)];

    Animator animator = null!;
    Node mTailitis = null!;
    Node? mRepairing;
    Node? mTargetTrans;
    Node mBulletRoot = null!;
    PlayerBehaviour mWarrior = null!;
    Vector3 mPos;
    bool mIsAttackUAV;
    bool mCanFighting;
    /// <summary>
    /// Infinity means that no countdown is running: subtracting a frame's time leaves it infinite,
    /// so the drone can't leave before onEnterEnd sets the time.
    /// </summary>
    float mUAVLast = float.PositiveInfinity;

    static FightingSceneBehaviour Battle => FightingSceneBehaviour.Current;

    /// <param name="body">The drone's model; an attack drone's has a child "ShootPoint".</param>
    /// <param name="trail">Shown on the way in and out.</param>
    /// <param name="repairing">Shown while a repair drone works.</param>
    public static Node Assemble(Node body, Node trail, Node? repairing = null)
    {
        var animator = new Animator(body);
        var drone = new UavBehaviour { animator = animator, mTailitis = trail, mRepairing = repairing?.Hidden() };
        var hover = animator.Add("hover", new Clip(1.2f, phase => body.LocalY += 0.15f * MathF.Sin(phase * MathF.Tau)), loops: true);
        // The pitch goes from -2 at phase 0 to 10 at phase 1, where onShoot is called, once per
        // 0.25 s loop.
        var work = animator.Add("work", new Clip(ShotSeconds, phase => body.Turned(pitch: 10 - 12 * (1 - phase))).At(1, drone.onShoot),
            true);
        hover.To(work, a => a.Is("doAttack"));
        work.To(hover, a => !a.Is("doAttack"));
        return new Node().With(body, trail, repairing).With(animator).With(drone);
    }

    public void InitUav(Node bulletRoot, PlayerBehaviour inWarrior, Vector3 inPos, bool isAttack)
    {
        (mBulletRoot, mWarrior, mPos, mIsAttackUAV) = (bulletRoot, inWarrior, inPos, isAttack);
        Node.Position = isAttack ? inPos - 10 * Vector3.UnitZ : inPos;
        mTailitis.Active = true;
        Fly(isAttack ? [inPos] : RepairPath.Select(step => inPos + step)).Then(onEnterEnd);
    }

    public void onEnterEnd()
    {
        mCanFighting = mIsAttackUAV;
        if (mWarrior.SkillParams is not [_, var seconds, .. var rest])
            return;
        mUAVLast = seconds;
        animator.Set("doAttack", true);
        mTailitis.Active = false;
        // A repair drone without a third parameter still stays for its time, but adds no armour.
        // With a maximum of 1000 and a share of 0.2, the line gains 200 once.
        if (mRepairing == null || rest is not [var armourShare, ..])
            return;
        mRepairing.Active = true;
        Battle.FailLineArmor += GameDataMgr.Instance.mMaxFailLineHp * armourShare;
    }

    public void onShoot()
    {
        if (!mIsAttackUAV || GameTime.Scale != 1 || mTargetTrans == null || Node.Find("ShootPoint") is not { } muzzle)
            return;
        // Keep this before the reads of muzzle.Position: the muzzle belongs to the body that the
        // animator moves.
        animator.Pose();
        var heading = Rotations.Facing(mTargetTrans.Position - muzzle.Position);
        if (BulletBase.Create(mWarrior.mSkillBulletConfig, mBulletRoot, muzzle.Position, heading) is not { } bullet)
            return;
        bullet.InitBullet(mWarrior, mTargetTrans, (int)mWarrior.Skill);
        bullet.ShootBullet();
        BattleEffects.Sound("sound_battle_skill_kuaidiyuan");
    }

    public void onShootEnd()
    {
        StopWork();
        Node.TurnTo(new(0, 180, 0), RotationDuring).Eased(Ease.Linear).Then(() => Leave([Node.Position with { Z = -40 }]));
    }

    public void onRepairEnd()
    {
        StopWork();
        // The drone stands at the last step, so it returns by the second and the first and then to
        // its start.
        Leave(RepairPath.SkipLast(1).Reverse().Select(step => mPos + step).Append(mPos));
    }

    public void onOutEnd() => Node.Destroy();

    protected override void OnUpdate()
    {
        // The countdown stands still during a pause, so paused time doesn't shorten the drone's
        // stay.
        if (Battle.mFightingPause)
        {
            animator.Set("doAttack", false);
            return;
        }
        if ((mUAVLast -= GameTime.Delta) <= 0)
        {
            if (mIsAttackUAV)
                onShootEnd();
            else
                onRepairEnd();
        }
        if (mCanFighting && (mTargetTrans = Battle.getNearestTarget(mWarrior, eTargetCondition.ArmorFirst)) != null)
            Node.Turned(yaw: Rotations.YawOf(mTargetTrans.Position - Node.Position));
    }

    Tween Fly(IEnumerable<Vector3> waypoints) => Node.FlyThrough([.. waypoints], InOutDuring).Eased(Ease.Linear);

    /// <summary>
    /// Resetting the time keeps OnUpdate from ending the work again on each later frame, and
    /// clearing mCanFighting stops it turning the drone towards monsters on the way out.
    /// </summary>
    void StopWork()
    {
        (mUAVLast, mCanFighting) = (float.PositiveInfinity, false);
        animator.Set("doAttack", false);
        mRepairing?.Active = false;
    }

    void Leave(IEnumerable<Vector3> waypoints)
    {
        mTailitis.Active = true;
        Fly(waypoints).Then(onOutEnd);
    }
}
