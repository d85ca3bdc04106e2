using static Holdline.Config.eMonsterStatus;

namespace Holdline.Battle;

// Statuses expire by the wall clock. One that has ended still counts as present until it is swept, one in each frame.
public sealed partial class MonsterBehaviour
{
    /// <summary>The length of a status that lasts for the rest of the battle.</summary>
    const float ForGood = 9999;

    /// <summary>The kinds of damage over time, of which only the first present ticks, and the hero that each is credited to.</summary>
    static readonly (eMonsterStatus Status, int HeroId)[] Burns =
        [(ContinuousDamage1, 40014), (ContinuousDamage2, 40025), (ContinuousDamage3, 40032), (ContinuousDamage4, 40037)];

    // Rarely more than two, so a list beats a map.
    readonly List<(eMonsterStatus Status, DateTime End, float Value)> statuses = [];
    float damageDuring;

    /// <summary>The seconds between ticks of damage over time, set by the last skill that gave any.</summary>
    public float damageDuringDelta { get; set; } = 0.2f;

    /// <summary>Invisible or burrowed, and so out of reach.</summary>
    public bool IsStealthy => HasEither(Nothingness, UnderGround);

    public bool IsHealing => isHaveStatus(CureSelf) || HasEither(CureAll, CureRange);

    public bool IsBurning => FirstBurn() >= 0;

    bool IsHeld => isHaveStatus(Vertigo) || HasEither(IceFrozen, InBlackHole);

    public bool isHaveStatus(eMonsterStatus inStatus) => IndexOf(inStatus) >= 0;

    public float getStatusValue(eMonsterStatus inStatus) => IndexOf(inStatus) is >= 0 and var index ? statuses[index].Value : 0;

    /// <summary>Gives a status. Given again, it keeps the later end and the larger value.</summary>
    public void addStatus(eMonsterStatus inStatus, float statusDuring, float inValue)
    {
        var unstoppable = isHaveStatus(SuperArmor);
        if (mMonsterBaseConfig.ImmuneStatus.Contains((int)inStatus)
            || IsStealthy && inStatus is Vertigo or (>= SpeedDown and <= ContinuousDamage4)
            || unstoppable && inStatus is Vertigo or InBlackHole)
            return;
        if (unstoppable && inStatus == SpeedDown)
            inValue += 0.15f;
        if (inStatus is ContinuousDamage1 or ContinuousDamage2 or ContinuousDamage3 or ContinuousDamage4)
        {
            removeStatus(CureSelf);
            removeStatus(CureAll);
            removeStatus(CureRange);
        }

        var end = TimeHandler.Now.AddSeconds(statusDuring);
        if (IndexOf(inStatus) is >= 0 and var index)
            statuses[index] = (inStatus, end > statuses[index].End ? end : statuses[index].End, Math.Max(inValue, statuses[index].Value));
        else
            statuses.Add((inStatus, end, inValue));
        SwitchEffect(inStatus, present: true);
    }

    /// <summary>Gives damage over time, and sets the pace at which all of it ticks.</summary>
    public void Burn(eMonsterStatus kind, float seconds, double damagePerTick, float tickSeconds)
    {
        addStatus(kind, seconds, (float)damagePerTick);
        damageDuringDelta = tickSeconds;
    }

    /// <summary>Ends a status, for the sweep to take away; false when it is not present.</summary>
    public bool removeStatus(eMonsterStatus inStatus)
    {
        var index = IndexOf(inStatus);
        if (index >= 0)
            statuses[index] = statuses[index] with { End = DateTime.MinValue };
        return index >= 0;
    }

    public void removeAllStatus()
    {
        statuses.Clear();
        mCanvasItem.hideAllAnimation();
        mSkillAniEffecct?.Active = false;
        RefreshLook();
    }

    /// <summary>Ends invisibility and burrowing.</summary>
    public void Uncover()
    {
        if (removeStatus(UnderGround))
            removeStatus(SuperArmor);
        removeStatus(Nothingness);
    }

    public float getSpeedProp() => statuses.Count == 0 ? 1 : Math.Max(0, 1 + Larger(UnderGround, SpeedUp) - Larger(IceSlow, SpeedDown));

    float Larger(eMonsterStatus one, eMonsterStatus other) => Math.Max(getStatusValue(one), getStatusValue(other));

    bool HasEither(eMonsterStatus one, eMonsterStatus other) => statuses.Count > 0 && (isHaveStatus(one) || isHaveStatus(other));

    /// <summary>Ends a status that may act only once, and tells whether it was still unspent.</summary>
    bool Spend(eMonsterStatus status) =>
        IndexOf(status) is >= 0 and var index && statuses[index].End != DateTime.MinValue && removeStatus(status);

    int IndexOf(eMonsterStatus status)
    {
        for (var i = 0; i < statuses.Count; i++)
        {
            if (statuses[i].Status == status)
                return i;
        }
        return -1;
    }

    int FirstBurn()
    {
        for (var i = 0; statuses.Count > 0 && i < Burns.Length; i++)
        {
            if (isHaveStatus(Burns[i].Status))
                return i;
        }
        return -1;
    }

    void UpdateStatuses()
    {
        if (mHp <= 0 || SweepOne() || mIsPause)
            return;
        TickBurn();
        TickSkill();
    }

    bool SweepOne()
    {
        if (statuses.Count == 0)
            return false;
        var now = TimeHandler.Now;
        for (var i = 0; i < statuses.Count; i++)
        {
            var (status, end, _) = statuses[i];
            if (end > now)
                continue;
            statuses.RemoveAt(i);
            SwitchEffect(status, present: false);
            return true;
        }
        return false;
    }

    void TickBurn()
    {
        var burn = FirstBurn();
        damageDuring = burn < 0 ? 0 : damageDuring + GameTime.Delta;
        if (burn < 0 || damageDuring <= damageDuringDelta)
            return;
        var damage = getStatusValue(Burns[burn].Status);
        GameDataMgr.Instance.addWarriorDamage(Burns[burn].HeroId, damage);
        beHint(damage, eDamageValueType.Normal, eBeHitAniType.Small);
        damageDuring -= damageDuringDelta;
    }
}
