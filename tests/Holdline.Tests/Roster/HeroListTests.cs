/*
 * Checks the hero tab: the line that fights, the reserve, sorting, the hero page, badges and the
 * formation guide. Most tests start from AtHeroTab, find cards by name with Card, where Hero0 and
 * up are places in the line and Reserve0 and up are heroes outside it, and move them with Carry.
 * Results are read from the game data through Line, from the cards, or from the open page through
 * Shown.
 */
namespace Holdline.Tests;

public class HeroListTests
{
    [Theory]
    [InlineData("Reserve0", "Hero2", 2)]
    [InlineData("Hero2", "Reserve0", 2)]
    public void Dragging_between_reserve_and_line_exchanges_the_two_heroes(string from, string to, int slot)
    {
        using var game = AtHeroTab();
        // Both ids are read before the drag, since afterwards the same card names hold other
        // heroes. Dragging either way must give the same exchange.
        var (relief, relieved) = (Card(game, "Reserve0").Hero!.Id, Line(game)[slot]);

        game.Tap("Formation");
        Carry(game, from, Card(game, to).Bounds.Centre);

        Assert.Equal(relief, Line(game)[slot]);
        Assert.DoesNotContain(relieved, Line(game));
        Assert.Null(Canvas.Current.Lifted);
    }

    [Fact]
    public void Two_heroes_of_the_line_swap_places_even_with_reserve_cards_scrolled_behind_them()
    {
        using var game = AtHeroTab();
        var before = Line(game);
        game.Tap("Formation");
        var (first, second) = (Card(game, "Hero0"), Card(game, "Hero1").Bounds.Centre);
        // Scrolls Reserve1 to the height of Hero1 so that both lie near the drop point. The
        // assertion that follows guards this setup: with the reserve card out of reach, the swap
        // would succeed without testing the choice between the two.
        game.WaitFor<FormWarrior>().GetBelow<ScrollView>()!.Offset = second.Y - Card(game, "Reserve1").Bounds.Centre.Y;
        Assert.True(Vector2.Distance(second, Card(game, "Reserve1").Bounds.Centre) < FormWarrior.DropReach);

        Carry(game, first.Name, second);

        Assert.Equal([before[1], before[0], .. before[2..]], Line(game));
    }

    [Fact]
    public void Cards_move_only_in_formation_mode_and_open_only_outside_it()
    {
        using var game = AtHeroTab();
        var before = Line(game);
        Carry(game, "Hero0", Card(game, "Hero1").Bounds.Centre);

        game.Tap("Formation");
        var home = Card(game, "Hero0").Bounds.Centre;
        // Dropped 20 beyond the reach of its own place, the card must change nothing in the line
        // and return to where it was.
        Carry(game, "Hero0", home + new Vector2(0, FormWarrior.DropReach + 20));
        game.Tap("Hero0");

        Assert.Equal(before, Line(game));
        Assert.True(Vector2.Distance(home, Card(game, "Hero0").Handle.Bounds.Centre) < 1);
        Assert.IsType<FormMain>(game.Top);

        game.Tap("FormationDone");
        game.Tap("Hero0");
        Assert.Equal(before[0], Shown(game));
    }

    [Fact]
    public void The_sort_button_goes_through_power_quality_and_level()
    {
        using var game = AtHeroTab();
        // The last five entries stand outside the sorted part, so ^6 is its weakest hero while the
        // order is by power. The extra level then brings him to the front when the sorting is by
        // level.
        var weakest = game.WaitFor<FormWarrior>().GetCurAllOwnedList()[^6].mInfo;
        weakest.mLvl++;

        game.Tap("Sort");
        Assert.Equal(3, Card(game, "Reserve0").Hero!.mInfo.NowQuality);
        game.Tap("Sort");
        Assert.Same(weakest, Card(game, "Reserve0").Hero!.mInfo);
        game.Tap("Sort");
        var powers = game.WaitFor<FormWarrior>().GetCurAllOwnedList()[..^5].ConvertAll(hero => hero.mInfo.FightingValue);
        Assert.Equal(powers.OrderDescending(), powers);
    }

    [Fact]
    public void Next_and_previous_go_round_from_the_hero_shown_also_after_switching_from_a_locked_one()
    {
        using var game = AtHeroTab(mission: 50);
        var list = game.WaitFor<FormWarrior>();
        var owned = list.GetCurAllOwnedList().ConvertAll(hero => hero.Id);
        // Taking a hero out of the data makes him locked. Dirty rebuilds the list, and owned drops
        // him too, so that it matches the round that Next and Previous make.
        game.Data.DicWarriorData.Remove(owned[0]);
        list.Dirty(true);
        owned.RemoveAt(0);

        game.Tap(list.AllBelow<WarriorOwnSlot>().First(card => card.Hero is { IsOwned: false }));
        Assert.False(game.CanTap("LevelUp") || game.CanTap("WearAll"));
        game.Tap($"Portrait_{owned[^1]}");
        // From the last hero Next wraps to the first; two steps back then pass the last again and
        // reach the one before him.
        game.Tap("Next");
        Assert.Equal(owned[0], Shown(game));
        game.Tap("Previous", times: 2);
        Assert.Equal(owned[^2], Shown(game));
    }

    [Fact]
    public void Only_a_hero_on_the_line_wears_on_his_card_the_badge_that_his_page_has()
    {
        using var game = AtHeroTab(mission: 30);
        foreach (var hero in new[] { Card(game, "Hero0").Hero!, Card(game, "Reserve0").Hero! })
        {
            // Provides the cost of one level for both heroes. Fragments are the hero's own and are
            // set outright, while gold and diamonds are shared, so the costs are added up.
            game.Data.DicOwnItem[hero.mConfig.fragmentID] = game.Data.GetWarroirLvlupFragCost(hero.Id, 1);
            game.Data.Gold += game.Data.GetWarroirLvlupGoldCost(hero.Id, 1);
            game.Data.Diamond += game.Data.GetWarroirLvlupDiamondCost(hero.Id, 1);
        }
        // The data was changed directly, so the badges have to be told to look again.
        HeroBadges.NotifyGrowth();

        Assert.Equal((true, false), (game.HasBadge("Hero0"), game.HasBadge("Reserve0")));
        game.Tap("Reserve0");
        Assert.True(game.HasBadge("LevelUp"));
    }

    [Fact]
    public void A_hero_who_dresses_and_rises_shows_one_power_on_his_card_his_page_and_the_tip_of_his_rise()
    {
        using var game = AtHeroTab();
        var hero = Card(game, "Hero0").Hero!.mInfo;
        // Armour ids end in the tier, as 30106 does for head tier 6, so this adds one of every
        // tier 7 piece.
        foreach (var armour in ConfigDataManager.Instance.getAllArmorConfigData().Where(row => row.armorID % 100 == 7))
            game.Data.AddArmor(armour.armorID);
        game.Data.ModifyItem(Card(game, "Hero0").Hero!.mConfig.fragmentID, 100);
        game.Data.Gold += 100000;

        game.Tap("Hero0");
        game.Tap("WearAll");
        game.Wait(2);
        // Read after dressing, so that the tip is held only to the gain from the new level.
        var before = ToolsMgr.CountToKorM(hero.FightingValue);
        game.Tap("LevelUp");
        game.Wait(1);

        var power = ToolsMgr.CountToKorM(hero.FightingValue);
        var tip = game.WaitFor<FormWarriorInfo>().GetBelow<FightingValueTip>()!.AllBelow<Label>().Select(label => label.Text).ToList();
        // Parsing before works only while the power is small enough for CountToKorM to write it as
        // a plain number.
        Assert.Equal([before, $"+{hero.FightingValue - double.Parse(before)}"], tip);
        Assert.Contains(power, game.Texts);
        game.Tap("btnClose");
        game.Wait(1);
        Assert.Equal(power, Card(game, "Hero0").AllBelow<Label>().Select(label => label.Text).Single(text => text == power));
    }

    [Fact]
    public void The_formation_guide_can_be_followed_to_its_end()
    {
        using var game = TestGame.AtMission(12);
        // Has to be set before the tab is opened, because opening it is what starts the guide.
        SceneMgr.GameSetting.bShowGuide = true;
        game.Tap("Tab_Warrior");
        game.Wait(1);
        game.TapAt(FormGuide.Current!.Target!.Bounds.Centre);
        game.Wait(1);

        var relief = Card(game, "Reserve0").Hero!.Id;
        var swipe = FormGuide.Current.mGuideConfig!.moveFingerPos;
        // moveFingerPos holds the start of the swipe in its first two numbers and the end in the
        // next two, so the drag follows the path given by the guide itself.
        game.Drag(new(swipe[0], swipe[1]), new(swipe[2], swipe[3]), holdSeconds: 0.2);
        game.Wait(1);
        game.TapAt(Vector2.Zero);
        game.Wait(1);

        Assert.Contains(relief, Line(game));
        Assert.False(FormGuide.mIsInGuide);
    }

    [Theory]
    [InlineData(801)]
    [InlineData(8011)]
    public void The_formation_guides_hand_takes_hold_of_a_hero_on_the_bench_and_lets_go_over_the_line(int guide)
    {
        using var game = TestGame.AtMission(8);
        SceneMgr.GameSetting.bShowGuide = true;
        // 801 is started by hand, while the other case begins with whatever guide the tab brings
        // up. Both must lead to step 804.
        if (guide == 801)
            FormMgr.Instance.ShowFormGuide(guide);
        else
            game.Tap("Tab_Warrior");
        game.WaitUntil(() => FormGuide.mIsInGuide);
        // Taps through the steps until 804, the one with the swipe. Each round waits until the
        // step wants input, stays quiet a little longer, taps, and then waits for the step to
        // change; otherwise the same step could be tapped twice.
        while (FormGuide.Current?.mGuideConfig is { ID: not 804 } step)
        {
            game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true, Target: not null }, 5);
            game.Wait(Widget.QuietSeconds);
            game.TapAt(FormGuide.Current!.Target!.Bounds.Centre);
            game.WaitUntil(() => FormGuide.Current?.mGuideConfig != step, 5);
        }
        var hand = game.FindAll("GuideSwipe").Single();
        Vector2 Fingertip() => new(hand.LocalPosition.X, hand.LocalPosition.Y);
        bool Over(string card) => game.FindAll(card).Single().Bounds.Contains(Fingertip());

        var held = Card(game, "Reserve0").Hero!.Id;
        Assert.DoesNotContain(held, Line(game));
        // Three looks 0.3 s apart must find the hand still over the bench card. After 0.9 + 1.55 =
        // 2.45 s it has to be over some place of the line.
        for (var moment = 0; moment < 3; moment++)
        {
            Assert.True(Over("Reserve0"), $"{Fingertip()}");
            game.Wait(0.3);
        }
        game.Wait(1.55);
        Assert.Contains(Enumerable.Range(0, GameDataMgr.MaxWarriorInFighting), place => Over($"Hero{place}"));
    }

    [Fact]
    public void The_line_is_laid_out_as_it_stands_on_the_battlefield()
    {
        using var game = AtHeroTab();
        // ToList reads the cards now, while the tab is showing; left lazy, the query would look
        // for them only after the battle has started.
        var onScreen = Enumerable.Range(0, GameDataMgr.MaxWarriorInFighting)
            .OrderBy(place => game.FindAll($"Hero{place}")[0].Bounds.Centre.X)
            .Select(place => game.Data.GetWarriorDataOnBattleByIndex(place)!.mWarriorID).ToList();

        game.StartBattle(28);

        Assert.Equal(game.Battle.mListTempWarrior.OrderBy(hero => hero.mFightingPos.X).Select(hero => hero.HeroId), onScreen);
    }

    static TestGame AtHeroTab(int mission = 28)
    {
        var game = TestGame.AtMission(mission);
        game.Tap("Tab_Warrior");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Single fails on a missing or doubled name, so a test cannot go on with the wrong card.
    /// </summary>
    static WarriorOwnSlot Card(TestGame game, string name) => (WarriorOwnSlot)game.FindAll(name).Single();

    static int[] Line(TestGame game) => [.. game.Data.GetWarriorsOnbattle().Select(hero => hero.mWarriorID)];

    static int Shown(TestGame game) => game.WaitFor<FormWarriorInfo>().mWarriorOwnData.Id;

    static void Carry(TestGame game, string card, Vector2 to) => game.Drag(Card(game, card).Bounds.Centre, to, holdSeconds: 0.2);
}
