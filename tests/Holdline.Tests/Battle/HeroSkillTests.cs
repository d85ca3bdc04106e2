/*
 * Tries hero skills on small staged scenes, and heroes' normal shots against their weapons' rate.
 * The skill theory puts the tested hero at the head of a squad, runs its entry in Cases, then
 * waits for the skill and its slow motion to end. An entry places its targets, starts the skill
 * through Use, and mostly measures lost HP in multiples of the hero's skill attack value. Many
 * expected numbers come from the hero's own skill parameters, so they follow the config when it is
 * tuned.
 */
using static Holdline.Config.eMonsterStatus;

namespace Holdline.Tests;

public sealed class HeroSkillTests : BattleTest
{
    /// <summary>Each case sets its scene, calls <see cref="Use"/>, and says what the skill must have done.</summary>
    static readonly Dictionary<int, Action<HeroSkillTests>> Cases = new()
    {
        [40001] = t =>
        {
            var (near, far) = (t.Dummy(-3, -8), t.Dummy(3, 4));
            t.Use(3);
            t.TookHits(6, near).TookHits(0, far);
        },
        [40002] = t =>
        {
            var (struck, beside) = (t.Dummy(), t.Dummy(3));
            t.Use(2.5);
            t.TookHits(1, struck).TookHits(1, beside);
            Assert.Equal(1 - t.Sp[2], beside.getSpeedProp(), 3);
        },
        [40003] = t =>
        {
            var (near, armoured, behind) = (t.Dummy(4, -10), t.Dummy(armour: 5000), t.Dummy(0, 4));
            t.Use(2);
            // TookHits looks at HP alone, so a full hit on the armoured dummy together with armour
            // of 0 shows that the 5000 armour went without softening the blow.
            t.TookHits(0, near).TookHits(1, armoured).TookHits(1, behind);
            Assert.Equal(0, armoured.mArmor);
        },
        [40011] = t =>
        {
            var hidden = t.Ghost();
            t.Use(t.Sp[1] + 5);
            // Expects four blows for each unit of Sp[1]. Up to two may be missing at the ends, but
            // none may be added.
            Assert.InRange(Loss(hidden) / t.Damage, 4 * t.Sp[1] - 2, 4 * t.Sp[1] + 0.01);
            Assert.Null(Battle.Node.GetBelow<UavBehaviour>());
        },
        [40012] = t =>
        {
            t.Use(2);
            // Sp[2] is the number of heroes that get the buff, and Sp[0] is the value each of them
            // gets.
            Assert.Equal(t.Sp[2], Buffed(eBuffType.DamageUp, t.Sp[0]));
            t.Game.Wait(t.Sp[1]);
            Assert.Equal(0, Buffed(eBuffType.DamageUp, t.Sp[0]));
        },
        [40013] = t =>
        {
            var (hidden, aside) = (t.Ghost(-4.5f, -14), t.Dummy(-4.5f, 17));
            t.Use(3);
            t.TookHits(1, hidden).TookHits(0, aside);
            Assert.Equal(t.Damage, t.Credited(40013), 2);
        },
        [40014] = t =>
        {
            var (near, healer) = (t.Dummy(4, -12), t.Dummy(-2, 4));
            healer.addStatus(CureSelf, 99, 0);
            t.Use(t.Sp[1] + 3);
            Assert.False(healer.IsHealing);
            // Taking 1 off removes the opening blow. Dividing by Sp[0] turns the rest into ticks,
            // of which Sp[1] / Sp[2] are due; one may be missing.
            Assert.InRange((Loss(healer) / t.Damage - 1) / t.Sp[0], t.Sp[1] / t.Sp[2] - 1.01, t.Sp[1] / t.Sp[2] + 0.01);
            t.TookHits(0, near);
        },
        [40021] = t =>
        {
            MonsterBehaviour[] rank = [t.Dummy(-4.5f, -6), t.Dummy(-2, -6), t.Dummy(0, -6), t.Dummy(2, -6), t.Dummy(4.5f, -6)];
            t.Use(5);
            // The slice leaves out the two dummies at the edges, x = -4.5 and 4.5, so nothing is
            // required of them.
            Assert.All(rank[1..^1], monster => Assert.True(Loss(monster) > 2 * t.Damage));
            Assert.Null(Battle.Node.GetBelow<BulletBase>());
        },
        [40022] = t =>
        {
            var armoured = t.Dummy(2.5f, -3, armour: 5000);
            t.Use(2.7);
            t.TookHits(3, armoured);
            Assert.True(armoured.isHaveStatus(Vertigo));
            Assert.Null(Battle.Node.GetBelow<BulletRay>());
        },
        [40023] = t =>
        {
            var (armoured, hidden) = (t.Dummy(armour: 5000), t.Ghost(2));
            t.Use(3);
            t.TookHits(1, armoured).TookHits(1, hidden);
        },
        [40024] = t =>
        {
            var full = t.Game.Data.mMaxFailLineHp;
            Battle.FailLineHp = full / 2;
            var waiting = t.Dummy(0, 0);
            t.Use(t.Sp[1] + 2);
            // The line starts at half, so there is room to see the repair. If Sp[1] were 10 and
            // Sp[2] 0.02, it would end at 0.5 + 0.2 = 0.7 of its full HP.
            Assert.Equal(0.5 + t.Sp[1] * t.Sp[2], Battle.FailLineHp / full, 0.011);
            t.TookHits(0, waiting);
            // Until now the dummy stood still and was not hit. Walking makes it set off the
            // trigger, which must then disappear.
            waiting.mSpeed = 2;
            t.Game.WaitUntil(() => Battle.Node.GetBelow<BulletTrigger>() == null);
            t.TookHits(1, waiting);
        },
        [40025] = t =>
        {
            var monster = t.Dummy();
            t.Use(2.2);
            Assert.Equal(t.Sp[0] * t.Damage, monster.getStatusValue(ContinuousDamage2), 1);
            Assert.Equal(t.Sp[5], Buffed(eBuffType.AttackSpeedUp, t.Sp[3]));
        },
        [40026] = t =>
        {
            // The last two dummies stand 0.1 to either side of z = -5, which pins down the edge of
            // the area.
            var (armoured, inside, outside) = (t.Dummy(4, 2, armour: 5000), t.Dummy(0, -4.9f), t.Dummy(0, -5.1f));
            t.Use(2);
            t.TookHits(1, armoured).TookHits(1, inside).TookHits(0, outside);
            Assert.Equal(t.Sp[2], inside.getStatusValue(SpeedDown));
        },
        [40031] = t =>
        {
            var monster = t.Dummy();
            t.Use(2);
            Assert.Equal((1, 5), (Buffed(eBuffType.AttackSpeedUpAndKill, t.Sp[0]), Buffed(eBuffType.AttackSpeedUp, t.Sp[2])));
            Assert.Equal(1 + t.Sp[0] + t.Sp[2], t.Hero.mAnimator.Speed, 3);
            // Normal fire is held, so the shot is started by hand. It must land with the skill's
            // attack value.
            t.Hero.doFireAnimationStart();
            t.Game.WaitUntil(() => Loss(monster) > 0);
            t.TookHits(1, monster);
        },
        [40032] = t =>
        {
            var (pulled, unstoppable) = (t.Dummy(3, 5), t.Dummy(-3, 5));
            unstoppable.addStatus(SuperArmor, 99, 0);
            t.Use(t.Sp[1] + 2);
            // The monster without SuperArmor ends in the hole's centre; the one with it neither
            // moves nor loses HP.
            Assert.Equal(0, Vector3.Distance(pulled.Node.Position, FieldLayout.BlackHole), 0.01);
            Assert.True(t.Credited(40032) > 5 * t.Damage);
            Assert.Equal((5, 0), (unstoppable.Node.Position.Z, Loss(unstoppable)));
            Assert.Null(Battle.Node.GetBelow<BlackHoleBehaviour>());
        },
        [40033] = t =>
        {
            var hidden = t.Ghost();
            t.Use(t.Sp[1] + 4);
            t.TookHits(1, hidden);
            Assert.Equal(t.Sp[2] * t.Game.Data.mMaxFailLineHp, Battle.FailLineArmor, 0.1);
            Assert.Null(Battle.Node.GetBelow<UavBehaviour>());
        },
        [40034] = t =>
        {
            HashSet<BulletBase> arrows = [];
            // Collects arrows after every step, since those already spent would be missed by a
            // single look at the end. The set counts an arrow once, however many steps it flies.
            t.Game.Stepped += () => arrows.UnionWith(Battle.Node.AllBelow<BulletBase>());
            var (front, behind) = (t.Dummy(0, -10), t.Dummy(0.3f, -5));
            t.Use(4);
            Assert.Equal((t.Sp[1] + 1) * t.Sp[2], arrows.Count);
            Assert.True(Loss(front) >= 2.99 * t.Damage && Loss(behind) >= t.Damage);
        },
        [40035] = t =>
        {
            // The target stands at z = -5, so this dummy is Sp[3] + 0.1 away from it, just out of
            // reach.
            var (target, outside) = (t.Dummy(0, -5), t.Dummy(0, t.Sp[3] - 4.9f));
            t.Use(1.2);
            t.TookHits(1, target).TookHits(0, outside);
            Assert.False(t.Hero.Node.GetBelow<Figure>()!.IsRunning);
            Assert.Equal(5, Buffed(eBuffType.DamageUp, t.Sp[4]));
            t.Game.Wait(2);
            Assert.True(t.Hero.Node.GetBelow<Figure>()!.IsRunning);
            // Damage beyond the skill's own blow is credited to hero 40025, not to the hero who
            // used the skill.
            Assert.Equal(Loss(target) - t.Damage, t.Credited(40025), 1);
        },
        [40036] = t =>
        {
            MonsterBehaviour[] spread = [t.Dummy(-4, -9, armour: 5000), t.Ghost(0, 3), t.Dummy(4, 14)];
            t.Use(5);
            Assert.All(spread, monster => Assert.True(Loss(monster) >= 0.99 * t.Damage && monster.mArmor == 0));
            Assert.Null(Battle.Node.GetBelow<BulletBase>());
        },
        [40037] = t =>
        {
            MonsterBehaviour[] lane = [t.Dummy(-3, -10), t.Dummy(3, 0)];
            t.Use(2.6);
            Assert.All(lane, monster => Assert.True(monster.isHaveStatus(IceFrozen) && monster.isHaveStatus(ContinuousDamage4)));
        },
    };

    /// <summary>
    /// Both theories take their heroes from the keys of Cases, so a new entry there is also tested
    /// for its normal shots.
    /// </summary>
    public static TheoryData<int> Heroes => [.. Cases.Keys];

    float[] Sp => Hero.SkillParams!;

    double Damage => Hero.mSkillAttackValue;

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_skill_started_from_its_card_does_its_work_and_ends(int hero)
    {
        // The tested hero goes first, because Hero and the dummies' nature depend on the first
        // place. For 40003 the squad is 40003, 40001, 40002, 40011, 40012. Cases that count buffed
        // heroes need all five.
        Start([.. Cases.Keys.Prepend(hero).Distinct().Take(5)]);
        Cases[hero](this);
        Game.WaitUntil(() => !Hero.IsUsingSkill && GameTime.Scale == 1, 3);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_heros_normal_shots_land_at_its_weapons_rate(int hero)
    {
        Start(hero);
        // Without crits, lost HP divided by the attack value is the number of shots.
        Hero.mCritRate = 0;
        var monster = Dummy(2, -4, change: row => row.skillType = (int)eMonsterSkill.SuperArmor);
        OpenFire();
        Game.Wait(12);
        // The rate is the time between shots: at 0.5, 24 shots are due in 12 seconds and 20.6 to
        // 25 are accepted. The slack covers the first wait and shots still in flight.
        var shots = 12 / Hero.mEquipConfig.baseFireRate;
        Assert.InRange(Loss(monster) / Hero.mAttackValue, 0.9 * shots - 1, shots + 1);
    }

    /// <summary>
    /// Compares floats exactly, so a hero whose buffs add up to another value is not counted.
    /// </summary>
    static int Buffed(eBuffType type, float value) => Battle.mListTempWarrior.Count(hero => hero.getBufValue(type) == value);

    MonsterBehaviour Ghost(float x = 0, float z = -2) => Dummy(x, z, change: row => row.skillType = (int)eMonsterSkill.Nothingness);

    void Use(double seconds)
    {
        Fight.UseSkill();
        // Slow motion and the cooldown must begin with the call itself, so both are checked before
        // any time passes.
        Assert.Equal(FightingSceneBehaviour.SkillTimeScale, GameTime.Scale);
        Assert.True(Game.Data.getSkillCD((int)Hero.Skill) > 0);
        Game.Wait(seconds);
    }

    HeroSkillTests TookHits(int hits, MonsterBehaviour monster)
    {
        // Damage swallowed by armour does not count as a hit here. Returning the test lets checks
        // be chained.
        Assert.Equal(hits, Loss(monster) / Damage, 0.001);
        return this;
    }
}
