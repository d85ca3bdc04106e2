namespace Holdline.Tests;

public class BattleEndTests
{
    /// <summary>Won with a hero among the rewards, and no story after it.</summary>
    const int Mission = 11;

    [Fact]
    public void When_none_are_left_the_monsters_that_still_lie_on_the_field_look_beaten()
    {
        using var game = TestGame.AtMission(1);
        game.StartBattle(1);
        game.WaitUntil(() => game.Data.NowMonsterCount <= 1, 300);
        var last = game.Battle.LiveMonsters().Single();
        Assert.Equal(1, last.Look.Opacity);

        game.WaitUntil(() => game.Data.NowMonsterCount == 0, 60);
        game.Wait(0.4);
        var shown = game.Battle.mListVisableMonster.FindAll(monster => monster.Node.IsRunning);
        Assert.Contains(last, shown);
        Assert.All(shown, monster => Assert.True(monster.Look.Opacity < 0.5f, $"A beaten {monster.mMonsterBaseConfig.Name} looks alive."));
    }

    [Fact]
    public void What_comes_up_at_a_battles_end_takes_no_tap_that_was_meant_for_a_skill_card()
    {
        using var game = TestGame.AtMission(Mission);
        game.StartBattle(Mission);
        game.Wait(0.5);
        var card = game.PointOn(game.FindAll("Skill0")[0])!.Value;
        var cards = Enumerable.Range(0, 5).SelectMany(index => game.FindAll($"Skill{index}")).Select(each => each.Bounds).ToList();
        var heroes = game.Data.DicWarriorData.Keys.ToHashSet();

        // A press on the card while the last monster falls, let go once the new hero is presented, and the burst of taps after it.
        game.Pointer.MoveTo(card);
        game.Pointer.Press();
        game.Step();
        SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
        game.WaitUntil(() => game.Top is FormGetWarrior);
        game.Pointer.Release();
        game.Step();
        for (var tap = 0; tap < 3; tap++)
        {
            game.TapAt(card);
            game.Wait(0.45);
        }

        Assert.IsType<FormGetWarrior>(game.Top);
        Assert.False(game.Services.Adverts.IsShowing);
        var hero = Assert.Single(game.Data.DicWarriorData.Keys, id => !heroes.Contains(id));
        Assert.Equal(1, game.Data.DicWarriorData[hero].mLvl);

        // Once it has been seen, the same spot is the presentation's own.
        game.Wait(Widget.QuietSeconds);
        Assert.True(game.Pointer.TargetAt(card)?.IsBelow(game.Top) ?? false, $"{game.Pointer.TargetAt(card)}");
        // And its advert stands clear of every card, so that even a late tap meant for one closes it at the worst.
        var offer = ((Widget)game.Top!.Find("LevelUp")!).Bounds;
        Assert.All(cards, each => Assert.False(each.Overlaps(offer), $"{each} {offer}"));
    }

    public static TheoryData<int, bool, double> EndsUnderBursts()
    {
        var ends = new TheoryData<int, bool, double>();
        foreach (var every in (double[])[0.15, 0.3, 0.5, 0.7, 0.9])
        {
            ends.Add(31, true, every);
            ends.Add(30, false, every);
        }
        return ends;
    }

    [Theory]
    [MemberData(nameof(EndsUnderBursts))]
    public void A_burst_of_taps_at_the_cards_across_the_end_neither_closes_the_result_nor_takes_its_offers(int mission, bool won,
        double every)
    {
        using var game = TestGame.AtMission(mission);
        game.StartBattle(mission);
        game.Wait(0.5);
        var cards = new[] { "Skill0", "Skill1", "Skill2" }.SelectMany(game.FindAll).Select(game.PointOn).OfType<Vector2>().ToList();

        // Taps at a steady pace, at the cards in turn, that begin before the battle ends and go on for seconds after its result
        // has come up, longer than a victory or a defeat takes to offer its double or its revive.
        var shown = double.PositiveInfinity;
        for (var tap = 0; GameTime.RealNow < shown + 5 && tap < 100; tap++)
        {
            if (tap == 2)
                SceneMgr.Instance.EndFighting(won ? FormEndType.Suc : FormEndType.Fail, won ? EndFailType.Null : EndFailType.BlockDown);
            if (double.IsInfinity(shown) && FormMgr.Instance.Stack.OfType<FormFightingEnd>().Any())
                shown = GameTime.RealNow;
            game.TapSteadily(cards[tap % cards.Count], every, 1);
        }

        var result = Assert.Single(FormMgr.Instance.Stack.OfType<FormFightingEnd>());
        Assert.True(result.IsShow());
        Assert.False(result.IsClosing);
        Assert.False(game.Services.Adverts.IsShowing);

        // A quiet moment later, the result is the player's to close.
        game.Wait(1);
        game.WaitUntil(() => game.CanTap("btnClose"));
        game.Tap("btnClose");
        game.WaitUntil(() => !FormMgr.Instance.Stack.OfType<FormFightingEnd>().Any());
    }

    [Fact]
    public void A_skill_that_still_recharges_says_so_at_every_tap_one_toast_after_another_and_they_rise_on_over_the_result()
    {
        using var game = TestGame.AtMission(Mission);
        game.StartBattle(Mission);
        var card = game.FindAll("Skill0")[0];
        Assert.False(((FightingWarriorSlot)card).IsReady);
        var refusal = Loc.Get("str_skill_not_ok");

        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(card);
            game.Wait(0.3);
        }
        game.Wait(0.3);
        Assert.Equal([refusal, refusal, refusal], Toasts.Showing());

        game.EndBattle(won: false);
        Assert.Contains(refusal, Toasts.Showing());
    }
}
