/*
 * Lets a monster heal itself or others, and hasten or armour the horde. Healing is held as a
 * status whose value is the amount: StartHealing gives it, and the two TryHeal methods read it
 * back, returning false when it is absent. Haste and armour instead land once, after a delay.
 */
namespace Holdline.Battle;

// The tricks that help the horde: healing, haste and armour.
public sealed partial class MonsterBehaviour
{
    void StartHealing(eMonsterStatus status)
    {
        addStatus(status, ForGood, SkillParams[0]);
        skillDuring = skillDuringDelta = SkillParams[1];
    }

    bool TryHealSelf()
    {
        if (!isHaveStatus(eMonsterStatus.CureSelf))
            return false;
        CureHp(getStatusValue(eMonsterStatus.CureSelf));
        return true;
    }

    bool TryHealOthers()
    {
        var everybody = isHaveStatus(eMonsterStatus.CureAll);
        if (!everybody && !isHaveStatus(eMonsterStatus.CureRange))
            return false;
        var share = getStatusValue(everybody ? eMonsterStatus.CureAll : eMonsterStatus.CureRange);
        // Infinite reach lets CureAll pass the distance test below at any range.
        var (here, reach) = (Node.Position, everybody ? float.PositiveInfinity : SkillParams[2]);
        foreach (var monster in Battle.mListVisableMonster)
        {
            if (monster.mHp > 0 && Vector3.Distance(monster.Node.Position, here) <= reach)
                monster.CureHp(monster.mMaxHp * share);
        }
        return true;
    }

    void HurryEverybody()
    {
        SetSuperArmor(true);
        if (mSkillAniEffecct is { } effect)
        {
            effect.Active = true;
            this.After(effect.Duration(), () => effect.Active = false);
        }
        ActFor(0.533f, () =>
        {
            SetSuperArmor(false);
            // addStatus keeps the larger value, so haste does not stack: 0.3 given twice still
            // yields a speed factor of 1.3.
            foreach (var monster in Battle.LiveMonsters())
                monster.addStatus(eMonsterStatus.SpeedUp, ForGood, SkillParams[0]);
        });
    }

    void GiveArmour()
    {
        foreach (var monster in Battle.LiveMonsters().Where(monster => !monster.IsStealthy))
        {
            monster.mArmor += SkillParams[0];
            monster.mCanvasItem.ShowsArmour = true;
        }
        SetCasting(false);
        // Only marks the status as ended; the later sweep calls SwitchEffect, which hides the
        // skill effect.
        removeStatus(eMonsterStatus.AirWave);
    }
}
