/*
 * Opens the reward, box, toast and new-hero forms in a running game and checks what the player
 * ends up holding. The tests hand over rewards, then tap, watch adverts or wait, and compare the
 * game data with what it was before. The rule behind them is that a reward is paid exactly once,
 * however often a button is tapped, a form is opened again or the game is restarted. Toasts are
 * the exception, as they only display.
 */
namespace Holdline.Tests;

public class RewardFormTests
{
    const int Cap = 30101;

    [Fact]
    public void A_video_multiplies_the_list_once_and_an_abandoned_one_changes_nothing()
    {
        using var game = TestGame.AtMission(3);
        var before = game.Gold;
        ToolsMgr.ShowGetItemForm([Reward.Item(ItemId.Gold, 500)], needAdsMultiple: 3);
        game.Wait(1);
        Assert.False(game.CanTap("btnClose"));

        // The plain 500 belongs to the player whether or not the video is finished, and the button
        // stays for another try. The full video then adds 1000, which makes 500 x 3.
        game.WatchAdvert("str_Three_get", toTheEnd: false);
        Assert.Equal(before + 500, game.Gold);

        game.WatchAdvert("str_Three_get");
        Assert.Equal(before + 1500, game.Gold);
        Assert.True(game.Shows("x1500"));
        Assert.False(game.CanTap("Multiply"));
    }

    /// <summary>
    /// The two Item 5 rewards become x3 only when merging, while the two caps share a row either
    /// way. PlayerExp 5 stays apart because its type differs, though its id is the same. Rows come
    /// out grouped by type and not in the order given.
    /// </summary>
    [Theory]
    [InlineData(true, "Item 5 x3, Armor 30101 x2, PlayerExp 5 x40")]
    [InlineData(false, "Item 5 x1, Item 5 x2, Armor 30101 x2, PlayerExp 5 x40")]
    public void Rows_merge_by_type_and_id_and_armour_always_does(bool merge, string expected)
    {
        using var game = TestGame.AtMission(3);
        Reward cap = new(eRewardType.Armor, Cap, 1);
        ToolsMgr.ShowGetItemForm([Reward.Item(5, 1), cap, new(eRewardType.PlayerExp, 5, 40), Reward.Item(5, 2), cap], merge);

        var rows = game.WaitFor<FormGetItem>().GetBelow<UIItemGrid>()!.DataProvider!.Cast<SimpleItemData>();

        Assert.Equal(expected, string.Join(", ", rows.Select(row => $"{row.rewardType} {row.nID} x{row.dbCount}")));
    }

    [Fact]
    public void Every_close_action_runs_once_even_if_the_form_is_opened_again()
    {
        using var game = TestGame.AtMission(3);
        List<string> ran = [];
        Show(() => ran.Add("first"));
        Show(() => Show(() => ran.Add("opened on closing")));

        // Both actions belong to the one open form, so closing it runs both: one writes first, the
        // other opens a new form. The quick second tap must neither run them again nor close that
        // new form.
        game.Tap("btnClose", times: 2);
        game.Wait(1);
        Assert.Equal(["first"], ran);

        game.Tap("btnClose");
        game.Wait(1);
        Assert.Equal(["first", "opened on closing"], ran);
        Assert.IsType<FormMain>(game.Top);

        static void Show(Action onClose) => ToolsMgr.ShowGetItemForm([Reward.Item(ItemId.Gold, 1)], OnClickClose: onClose);
    }

    [Fact]
    public void An_empty_list_shows_its_heading_over_an_empty_panel_and_closes_at_a_tap()
    {
        using var game = TestGame.AtMission(3);
        ToolsMgr.ShowGetItemForm(new List<Reward>());
        var form = game.WaitFor<FormGetItem>();
        game.Wait(0.5);

        Assert.DoesNotContain(form.AllBelow<SimpleItemSlot>(), tile => tile.IsRunning);
        // Both sides are sorted because only the set of visible texts matters, not the order of
        // the labels.
        Assert.Equal(new[] { Loc.Get("str_get_reward"), Loc.Get("str_click_any_2_close") }.Order(StringComparer.Ordinal),
            form.AllBelow<Label>().Where(label => label.IsRunning && label.Opacity > 0 && label.Text != "").Select(label => label.Text).Order(StringComparer.Ordinal));
        game.Tap("btnClose");
        game.Wait(1);
        Assert.IsType<FormMain>(game.Top);
    }

    [Fact]
    public void A_buff_is_added_once_and_no_video_is_offered_for_it()
    {
        using var game = TestGame.AtMission(3);
        ToolsMgr.ShowGetItemForm([new Reward(eRewardType.Buff, 6, 0.25)], needAdsMultiple: 2);
        game.Wait(0.5);

        Assert.False(game.CanTap("Multiply"));
        Assert.True(game.Shows("25.0%"));
        // 0.25 is exact in binary, so the float can be compared without a tolerance.
        Assert.Equal(0.25f, game.Data.getMazeBuffEffValue((int)eBuffType.MazDamageUp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_pays_once_whether_or_not_the_player_quits_while_it_opens(bool quits)
    {
        using var game = TestGame.AtMission(3);
        var before = game.Diamond;
        ToolsMgr.ShowOpenBoxForm(ItemId.TutorialBox, [Reward.Item(ItemId.Diamond, 30)], needAdsMultiple: 2);
        game.Wait(0.3);

        if (quits)
            game.Restart();
        else
            game.WaitUntil(() => game.CanTap("Multiply"));

        // The diamonds must outlast a restart only 0.3 s after the box was opened. In the other
        // case Multiply is reached but not tapped, hence 30 and not 60.
        Assert.Equal(before + 30, game.Diamond);
    }

    [Fact]
    public void Toasts_grant_nothing_and_fly_to_the_home_screen()
    {
        using var game = TestGame.AtMission(12);

        // Whatever the start of the game toasted is left to land first.
        game.Wait(3);
        var before = game.Gold;
        ToolsMgr.ShowGetItemTips([Reward.Item(ItemId.Gold, 50), new(eRewardType.Armor, Cap, 2), new(eRewardType.PlayerExp, 5, 9)]);

        // The rewards fly after half a second.
        game.Wait(0.4);
        Assert.Empty(Canvas.Current.AllBelow<FlyItems>());
        game.Wait(0.2);
        // Three rewards give only two flights, and 50 gold does not mean 50 pieces: the counts are
        // 8 and 2.
        Assert.Equal([8, 2], Canvas.Current.AllBelow<FlyItems>().Select(flight => flight.Children.Count));

        game.Wait(2);
        Assert.Empty(Canvas.Current.AllBelow<FlyItems>());
        Assert.False(game.IsShowing<FormGetItemTips>());
        // Whoever calls ShowGetItemTips has to grant the rewards separately.
        Assert.Equal(before, game.Gold);
    }

    [Fact]
    public void Only_a_new_hero_is_offered_nine_levels()
    {
        using var game = TestGame.AtMission(3);
        var hero = ConfigDataManager.Instance.getWarriorConfigData(40021)!;
        var closings = 0;
        game.Open<FormGetWarrior>(new List<WarriorConfigData> { hero, hero }, () => { closings++; });
        game.WatchAdvert("LevelUp");
        Assert.False(game.CanTap("LevelUp"));

        game.Tap("btnClose");
        game.Wait(0.5);
        Assert.False(game.CanTap("LevelUp"));
        game.Tap("btnClose", times: 2);
        game.Wait(1);

        // The first copy is new and rises by video from level 1 to 10; the second turns into 50
        // fragments. The close action waits for the last hero, so it runs once although two heroes
        // were closed, the second with a double tap.
        Assert.Equal((10, 50, 1), (game.Data.DicWarriorData[hero.warriorID].mLvl, game.Data.getItemCount(hero.fragmentID), closings));
        Assert.IsType<FormMain>(game.Top);
    }

    [Fact]
    public void A_hero_among_the_rewards_waits_behind_the_reward_form()
    {
        using var game = TestGame.AtMission(3);
        ToolsMgr.ShowGetItemForm([new Reward(eRewardType.Warrior, 40021, 1)]);
        game.Wait(0.5);
        Assert.False(game.CanTap("LevelUp"));

        game.Tap("btnClose");

        game.WaitUntil(() => game.CanTap("LevelUp"));
    }

    [Fact]
    public void A_doubled_hero_is_first_presented_as_new_with_the_head_start_and_only_then_as_a_duplicate()
    {
        using var game = TestGame.AtMission(3);
        var hero = ConfigDataManager.Instance.getWarriorConfigData(40021)!;
        ToolsMgr.ShowGetItemForm([new Reward(eRewardType.Warrior, hero.warriorID, 1)], needAdsMultiple: 2);
        game.WatchAdvert("Multiply");
        game.Tap("btnClose");

        game.WaitUntil(() => game.CanTap("LevelUp"));
        Assert.True(game.Shows("str_newhero_title"));
        // No fragments yet: the second copy turns into 50 only when its own turn comes, after the
        // new hero has been closed.
        Assert.Equal(0, game.Data.getItemCount(hero.fragmentID));
        game.Wait(2);
        game.Tap("btnClose");

        game.WaitUntil(() => game.Shows("str_newhero_again"));
        Assert.False(game.CanTap("LevelUp"));
        Assert.Equal(50, game.Data.getItemCount(hero.fragmentID));
    }
}
