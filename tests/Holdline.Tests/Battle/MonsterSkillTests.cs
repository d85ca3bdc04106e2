/*
 * Tries the special skills of monsters, and checks that monsters which call or split into others
 * cannot upset the count that decides victory. A case in Cases gets a monster released at z = 0
 * and drives it by waiting, wounding or killing, then reads the line's loss, statuses or the
 * brood. Shared helpers cover the common endings: striking at the line, blowing up there, and a
 * brood setting out. The victory theory bends the parent's config in one way at a time and then
 * kills everything one by one. As elsewhere, the count runs one above the monsters released until
 * victory is allowed.
 */
using static Holdline.Config.eMonsterStatus;

namespace Holdline.Tests;

public sealed class MonsterSkillTests : BattleTest
{
    /// <summary>By the kind of monster; each case gets one that has just been released at z = 0.</summary>
    static readonly Dictionary<int, Action<MonsterSkillTests, MonsterBehaviour>> Cases = new()
    {
        [3000] = (t, skitter) => t.WalksToTheLineAndStrikes(skitter),
        [20000] = (t, stinkhorn) => t.WalksToTheLineAndStrikes(stinkhorn),
        [4000] = (t, puffer) =>
        {
            // Nobody shoots it: it dies by its own doing and costs the line its attack just once.
            t.Game.WaitUntil(() => puffer.mHp == 0);
            t.Game.Wait(1);
            Assert.Equal(puffer.mAttack, t.LineLoss, 0.01);
            Assert.Equal(1, t.Game.Data.NowMonsterCount);
        },
        [5000] = (t, drillroot) =>
        {
            t.Game.WaitUntil(() => drillroot.isHaveStatus(UnderGround));
            // Underground it cannot be hurt or targeted, so even a deadly blow takes nothing.
            Kill(drillroot);
            Assert.Equal((0, 1 + Sp(drillroot)[0]), (Loss(drillroot), drillroot.getSpeedProp()));
            Assert.Null(Battle.getNearestTarget(t.Hero, eTargetCondition.Null));
            t.WalksToTheLineAndStrikes(drillroot);
            Assert.False(drillroot.IsStealthy || drillroot.isHaveStatus(SuperArmor));
        },
        [6000] = (t, mossback) =>
        {
            mossback.mHp = 0.1 * mossback.mMaxHp;
            // Two and a half periods hold two heals, with half a period to spare on either side.
            t.Game.Wait(2.5 * Sp(mossback)[2]);
            Assert.Equal(0.1 + 2 * Sp(mossback)[0], mossback.mHp / mossback.mMaxHp, 0.001);
            // The burn deals 0, so an unchanged HP share afterwards means that the healing itself
            // has stopped.
            mossback.Burn(ContinuousDamage1, 0.1f, 0, 1);
            t.Game.Wait(3);
            Assert.Equal(0.1 + 2 * Sp(mossback)[0], mossback.mHp / mossback.mMaxHp, 0.001);
        },
        [7000] = (t, kegger) =>
        {
            var broken = t.Fight.Release(7000, 3, 15);
            t.Game.Wait(0.2);
            // Breaking exactly its armour takes the load away without touching HP, and the line
            // must not suffer for it. The other one keeps its load and carries it to the line.
            broken.beHint(broken.mArmor, eDamageValueType.Normal, eBeHitAniType.Small);
            Assert.Equal((false, 0), (broken.Node.Find("Object001")!.Active, t.LineLoss));
            t.BlowsUpOnce(kegger, Sp(kegger)[0]);
        },
        [8000] = (t, splitcap) =>
        {
            // The parent is dead before its brood is counted, hence one uncounted.
            Kill(splitcap);
            t.BroodMarches(splitcap, uncounted: 1);
        },
        [10000] = (t, ghostcap) =>
        {
            t.Game.Wait(2);
            ghostcap.addStatus(Vertigo, 9, 0);
            Assert.Equal((true, false, 0.2f), (ghostcap.IsStealthy, ghostcap.isHaveStatus(Vertigo), ghostcap.Look.Opacity));
            t.WalksToTheLineAndStrikes(ghostcap);
            Assert.False(ghostcap.IsStealthy);
        },
        [11000] = (t, spitter) =>
        {
            t.Game.WaitUntil(() => spitter.mHaveDoSkill);
            // Shells fall at the first moment and one and two periods after it, so this wait
            // covers three. The spitter does all of this without entering the line's area.
            t.Game.Wait(MonsterBehaviour.FirstShellAt + 2.5 * MonsterBehaviour.ShellingPeriod);
            Assert.Equal(3 * Sp(spitter)[0] * spitter.mAttack, t.LineLoss, 0.01);
            Assert.True(!spitter.mEnterFailArea && Battle.Barricade.IsUnderAttack);
        },
        [12000] = (t, lanterncap) =>
        {
            var (near, far) = (t.Wounded(1), t.Wounded(12));
            // Long enough for one heal but not for two. The dummy at z = 12 is out of reach.
            t.Game.Wait(1.2 * Sp(lanterncap)[1]);
            Assert.Equal(Sp(lanterncap)[0] * Plenty, near.mHp - 1, 1);
            Assert.Equal(1, far.mHp);
        },
        [13000] = (t, tooter) =>
        {
            var other = t.Dummy(0, 15);
            t.Game.Wait(1);
            Assert.Equal((1 + Sp(tooter)[0], 1 + Sp(tooter)[0]), (tooter.getSpeedProp(), other.getSpeedProp()));
            Assert.False(tooter.isHaveStatus(SuperArmor));
        },
        [14000] = (t, ramnut) =>
        {
            t.Game.Wait(0.5);
            // It charges only once its HP is low, so nothing may happen before the HP is halved
            // below.
            Assert.False(ramnut.mHaveDoSkill);
            ramnut.mHp = ramnut.mMaxHp / 2;
            t.BlowsUpOnce(ramnut, Sp(ramnut)[1]);
            Assert.Equal(1, ramnut.getSpeedProp());
        },
        [15000] = (t, pearlsmith) =>
        {
            var (other, hidden) = (t.Dummy(0, 15), t.Dummy(0, 12));
            // A monster that has vanished gets no armour from the smith.
            hidden.addStatus(Nothingness, 99, 0);
            t.Game.Wait(2.2);
            Assert.Equal((Sp(pearlsmith)[0], true, 0), (other.mArmor, other.mCanvasItem.ShowsArmour, hidden.mArmor));
        },
        [16000] = (t, broodpod) => t.BroodMarches(broodpod, uncounted: 0),
        [17000] = (_, stumper) =>
        {
            stumper.addStatus(Vertigo, 9, 0);
            stumper.addStatus(SpeedDown, 9, 0.2f);
            stumper.hintBack(0, 5, isForce: false);
            Assert.Equal((false, true), (stumper.isHaveStatus(Vertigo), stumper.Node.Position.Z <= 0));
            Assert.Equal(0.65, stumper.getSpeedProp(), 0.001);
        },
        [18000] = (t, veilcap) => Assert.All(t.BroodMarches(veilcap, uncounted: 0), wisp => Assert.True(wisp.IsStealthy)),
        [33000] = (t, gnarl) =>
        {
            // At z = 20 it is farther off than the dummy the lanterncap cannot reach, yet this
            // heal has to find it.
            var far = t.Wounded(20);
            gnarl.mHp = gnarl.mMaxHp / 2;
            t.Game.Wait(0.7 + 1.2 * Sp(gnarl)[1]);
            Assert.Equal(Sp(gnarl)[0] * Plenty, far.mHp - 1, 1);
        },
    };

    public MonsterSkillTests()
    {
        Start(Rook);
        // A line this strong outlasts the hardest blows here; if it fell, the battle would stop in
        // the middle of a case.
        Battle.FailLineHp = Game.Data.mMaxFailLineHp = 20_000;
    }

    public static TheoryData<int> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_monster_plays_its_trick(int kind)
    {
        var monster = Fight.Release(kind, 0, 0);
        Game.Step(2);
        Cases[kind](this, monster);
    }

    [Theory]
    [InlineData(8000, "bursts")]
    [InlineData(8000, "never meets its condition")]
    [InlineData(8000, "names no monster")]
    [InlineData(16000, "names no monster")]
    [InlineData(16000, "dies while calling")]
    [InlineData(16000, "calls a kind that waits for no call")]
    [InlineData(16000, "cannot be marked as having called")]
    [InlineData(8000, "splits into callers")]
    public void The_battle_is_won_exactly_when_the_last_of_a_brood_is_gone(int kind, string mishap)
    {
        // The arms assign values of different types, and the cast to object gives the switch one
        // type. "dies while calling" falls through to the last arm and changes nothing, since that
        // mishap lies in the timing below.
        var parent = Fight.Release(kind, 0, 0, row => _ = mishap switch
        {
            "bursts" => row.DieBoomProp = 1,
            "never meets its condition" => (row.skillReleaseType, row.skillReleaseParams) = ((int)eMSRelease.ZDistance, [-99]),
            "names no monster" => row.skillParams = [49000, 9000],
            "calls a kind that waits for no call" => row.skillParams = [Capling],
            "cannot be marked as having called" => row.ImmuneStatus = [(int)HaveCall],
            "splits into callers" => row.skillParams = [16000],
            _ => (object)row,
        });
        Fight.AllowVictory();
        // After 1 second the parent is still calling; after 3 it has had time to finish.
        Game.Wait(mishap == "dies while calling" ? 1 : 3);
        Kill(parent);
        // Kills one monster a round, because a death may bring new ones. A parent whose body is
        // still active may yet release its brood, so the loop also waits for that.
        while (Battle.LiveMonsters().Count > 0 || parent.Node.Active)
        {
            // If the count fell below the living, the battle would be won with monsters still on
            // the field.
            Assert.True(Game.Data.NowMonsterCount >= Battle.LiveMonsters().Count);
            Game.Wait(3);
            Assert.All(Battle.LiveMonsters(), monster => Assert.True(monster.mHaveEnter));
            if (Battle.LiveMonsters() is [var first, ..])
                Kill(first);
        }
        Game.Wait(0.1);
        Assert.Equal((0, true), (Game.Data.NowMonsterCount, Battle.mFightingPause));
    }

    static float[] Sp(MonsterBehaviour monster) => monster.mMonsterBaseConfig.skillParams;

    MonsterBehaviour Wounded(float z)
    {
        var monster = Dummy(0, z);
        // With 1 HP out of so many, no heal is cut off at the maximum, and HP - 1 is exactly what
        // was healed.
        monster.mHp = 1;
        return monster;
    }

    void WalksToTheLineAndStrikes(MonsterBehaviour monster)
    {
        Game.WaitUntil(() => monster.mEnterFailArea);
        Game.Wait(2);
        // It strikes once a second, so two seconds cost the line twice its attack.
        Assert.Equal(2, LineLoss / monster.mAttack, 0.1);
    }

    void BlowsUpOnce(MonsterBehaviour monster, float timesItsAttack)
    {
        // A spent status lingers until it is swept, and the blast must not go off again meanwhile.
        Game.WaitUntil(() => monster.mEnterFailArea);
        Game.Wait(1);
        // The added 1 is the ordinary strike within that second. A second blast would push the sum
        // far past the tolerance.
        Assert.Equal(timesItsAttack + 1, LineLoss / monster.mAttack, 0.1);
        Assert.True(monster.mHp > 0);
    }

    List<MonsterBehaviour> BroodMarches(MonsterBehaviour parent, int uncounted)
    {
        var total = Battle.TotalMonsterCount;
        Game.Wait(3.8);
        var brood = Battle.LiveMonsters().FindAll(monster => monster != parent);
        // A level row's ID is the kind plus the level: kind 9000 at level 1 is 9001. The young
        // must therefore have their parent's level and come in the order of its parameters.
        Assert.Equal(Sp(parent).Select(kind => (int)kind + parent.mMonsterLvConfig.Lvl), brood.Select(young => young.mMonsterLvConfig.ID));
        Assert.All(brood, young => Assert.True(young.mHaveEnter && !young.mIsPause));
        // The 2 stands for the parent and the extra one in the count; two young of a dead parent
        // give 2 + 2 - 1 = 3. The battle's total must not grow with the brood.
        Assert.Equal((2 + brood.Count - uncounted, total), (Game.Data.NowMonsterCount, Battle.TotalMonsterCount));
        return brood;
    }
}
