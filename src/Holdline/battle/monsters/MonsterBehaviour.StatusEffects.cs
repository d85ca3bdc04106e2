using static Holdline.Config.eMonsterStatus;

namespace Holdline.Battle;

// What begins and ends with each status.
public sealed partial class MonsterBehaviour
{
    /// <summary>The height of monster that the marks of statuses are made for.</summary>
    const float MarkedHeight = 2.8f;

    /// <summary>The statuses that cling to the body as an effect; the others show in its look, its pose or its trick.</summary>
    static readonly eMonsterStatus[] Marked =
        [Vertigo, SpeedUp, SpeedDown, InBlackHole, ContinuousDamage1, ContinuousDamage2, ContinuousDamage3, ContinuousDamage4];

    /// <summary>Each is made when its status is first given.</summary>
    readonly Node?[] marks = new Node?[Marked.Length];

    /// <summary>The mound that moves in place of a burrowed monster.</summary>
    Node? objStatusEff;

    void SwitchEffect(eMonsterStatus status, bool present)
    {
        switch (status)
        {
            case Vertigo:
                mAnimator.Set("IsWalk", !present);
                break;
            case CureAll or CureRange:
                mSkillAniEffecct?.Active = present;
                SetSuperArmor(present);
                if (present)
                    ActFor(2);
                break;
            case RushBoom:
                SetCasting(present);
                if (!present)
                    removeStatus(SpeedUp);
                break;
            case Attack:
                SetCasting(present);
                break;
            case CureSelf or AirWave or CallMonster or CallXXD:
                mSkillAniEffecct?.Active = present;
                SetCasting(present);
                if (present)
                    ScheduleCast(status);
                break;
        }
        RefreshLook();
    }

    void ScheduleCast(eMonsterStatus status)
    {
        if (status == AirWave)
            this.After(1.867f, GiveArmour);
        else if (status != CureSelf)
            this.After(2, () => FinishCall(status));
    }

    /// <summary>Nothing interrupts a monster in the middle of its trick.</summary>
    void SetCasting(bool casting)
    {
        mAnimator.Set("IsSkill", casting);
        SetSuperArmor(casting);
    }

    void SetSuperArmor(bool on)
    {
        if (on)
            addStatus(SuperArmor, ForGood, 0);
        else
            removeStatus(SuperArmor);
    }

    void RefreshLook()
    {
        var burrowed = isHaveStatus(UnderGround);
        mAnimator.Speed = isHaveStatus(IceFrozen) ? 0 : getSpeedProp();
        Look.Show(burrowed, invisible: isHaveStatus(Nothingness), icy: HasEither(IceFrozen, IceSlow),
            unstoppable: isHaveStatus(SuperArmor));
        RefreshMarks();
        if (burrowed)
        {
            objStatusEff ??= ResourceMgr.Instance.GetResource("Effect_monsterskill_xz", ResouceType.Skill)?.Create(Node);
            return;
        }
        objStatusEff?.Destroy();
        objStatusEff = null;
    }

    void RefreshMarks()
    {
        for (var i = 0; i < Marked.Length; i++)
        {
            var shown = isHaveStatus(Marked[i]) && !IsStealthy;
            if (shown && marks[i] == null)
            {
                marks[i] = ResourceMgr.Instance.GetResource($"status_{Marked[i]}", ResouceType.Monster)?.Create(Node);
                marks[i]?.LocalScale = new(mCanvasItem.Node.LocalY / MarkedHeight);
            }
            marks[i]?.Active = shown;
        }
    }
}
