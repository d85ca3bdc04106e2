/*
 * Chooses what the heroes shoot at and passes orders, buffs and debuffs on to them. While the
 * battle runs, OnUpdate calls updateWarriorFire, which asks getNearestTarget for each hero's aim
 * point and starts or ends that hero's fire accordingly. Targets come from the released monsters,
 * so waves still waiting are left alone. Heroes are reached through mListTempWarrior, so a buff
 * misses a hero who arrives after it.
 */
namespace Holdline.Battle;

public sealed partial class FightingSceneBehaviour
{
    /// <summary>The aim point of the nearest monster in range, where one of the preferred kind beats any that is not.</summary>
    public Node? getNearestTarget(PlayerBehaviour hero, eTargetCondition condition)
    {
        var from = hero.Node.Position;
        // Squared to match DistanceSquared below: a range of 5 is compared as 25.
        var reach = hero.FireDistance * hero.FireDistance;
        (MonsterBehaviour? Monster, bool Preferred, float Distance) best = (null, false, float.MaxValue);
        foreach (var monster in mListVisableMonster)
        {
            // The dead stay in the list until the battle is cleared, so they must be passed over
            // here.
            if (monster.mHp <= 0 || !monster.mHaveEnter)
                continue;
            var distance = Vector3.DistanceSquared(from, monster.Node.Position);
            if (distance > reach || monster.IsStealthy)
                continue;
            var preferred = condition switch
            {
                eTargetCondition.ArmorFirst => monster.mArmor > 0,
                eTargetCondition.HpCureSkillFirst => monster.IsHealing,
                _ => false,
            };
            // Distance decides only between equals. With ArmorFirst, an armoured monster at
            // squared distance 90 replaces a bare one at 10, and a bare one at 5 can't win the
            // place back.
            if (preferred == best.Preferred ? distance < best.Distance : preferred)
                best = (monster, preferred, distance);
        }
        return best.Monster?.mBeHintPoint;
    }

    /// <summary>The first monsters, in order of release, that are inside a hero's range.</summary>
    public List<MonsterBehaviour> getNTarget(PlayerBehaviour hero, int maxCount) =>
    [
        .. LiveMonsters()
            .Where(monster => monster.mHaveEnter && Vector3.Distance(hero.Node.Position, monster.Node.Position) < hero.FireDistance)
            .Take(maxCount),
    ];

    public void stopAllWarriorFire(bool isForce)
    {
        foreach (var hero in mListTempWarrior)
            hero.doFireAnimationEnd(isForce);
    }

    public void addAllWarriorBuff(BuffConfigData row, float rate, float seconds, int exceptID)
    {
        foreach (var hero in mListTempWarrior.Where(hero => hero.HeroId != exceptID))
            hero.addSkillBuf(row, rate, seconds);
    }

    /// <summary>Buffs some heroes, drawn at random; all of them when there are too few to choose.</summary>
    public void addWarriorBuff2N(BuffConfigData row, float rate, float seconds, int count)
    {
        foreach (var hero in mListTempWarrior.GetDistinctedSubList(count))
            hero.addSkillBuf(row, rate, seconds);
    }

    public void addAllWarriorDebuff(BuffConfigData row, float seconds, float value)
    {
        foreach (var hero in mListTempWarrior)
            hero.addDebuf(row, seconds, value);
    }

    /// <summary>Uncovers every burrowed or invisible monster.</summary>
    public void AntiStealth(bool needEff)
    {
        if (needEff)
            BattleEffects.Play("Effect_heroskill_fygb", ResouceType.Skill, mBulletRoot, mTransSkillDefaultPos.Position);
        // LiveMonsters returns a new list, so the loop holds even if uncovering changes the
        // released ones.
        foreach (var monster in LiveMonsters())
            monster.Uncover();
    }

    void updateWarriorFire()
    {
        foreach (var hero in mListTempWarrior)
        {
            // The Null condition prefers no monster, which leaves the plain nearest.
            if (getNearestTarget(hero, eTargetCondition.Null) is { } target)
                hero.doFire(target);
            else
                hero.doFireAnimationEnd(false);
        }
    }
}
