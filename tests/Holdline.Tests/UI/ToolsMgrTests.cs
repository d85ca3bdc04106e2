/*
 * Checks the helpers of ToolsMgr that format numbers and times, describe and order rewards, pick
 * by weight, and start adverts and guides. Each test opens its own StateGame first, because the
 * helpers work on state reached through static instances, and disposes of it at the end. Where a
 * test needs a certain state, it writes it to the player or the settings before it calls the
 * helper.
 */
namespace Holdline.Tests;

public sealed class ToolsMgrTests
{
    /// <summary>
    /// Looked up at each use, so that no test holds on to an instance from before its own game was
    /// opened.
    /// </summary>
    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>
    /// Below 10000 a count is rounded, except that 9999.7 must not round up to five digits. Above,
    /// decimals are cut: 999999 stays 999.9K. 1150000 guards the cut against binary fractions,
    /// since 1.15 * 100 comes to just under 115 and would give 1.14M.
    /// </summary>
    [Theory]
    [InlineData(-12.2, "-12")]
    [InlineData(-0.2, "0")]
    [InlineData(12.5, "13")]
    [InlineData(9999.7, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1150000, "1.15M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(5e9, "5G")]
    [InlineData(2.5e12, "2.5B")]
    [InlineData(1e18, "1aa")]
    public void Large_counts_are_cut_short(double count, string text)
    {
        using var game = new StateGame();
        Assert.Equal(text, ToolsMgr.CountToKorM(count));
    }

    /// <summary>
    /// Time that has run out reads as zero, a full hour adds a third field, and from a day on only
    /// days and hours are left.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(25 * 3600, "1d 1h")]
    public void A_countdown_shows_the_units_that_it_needs(int seconds, string text)
    {
        using var game = new StateGame();
        Assert.Equal(text, ToolsMgr.getDeltaTimeStr(TimeHandler.Now, TimeHandler.Now.AddSeconds(seconds)));
    }

    /// <summary>
    /// With no weight at all, the pick falls to index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5 }, new[] { 0, 1.0 })]
    [InlineData(new[] { 3, 0, 1 }, new[] { 0.75, 0, 0.25 })]
    [InlineData(new[] { 0, 0 }, new[] { 1.0, 0 })]
    public void A_weighted_pick_is_in_proportion_to_the_weights(int[] weights, double[] shares)
    {
        using var game = new StateGame();
        var picks = Enumerable.Range(0, 2000).Select(_ => ToolsMgr.GetTargetIndexByWeights(weights)).ToList();
        // The tolerance is 15% of the share: 0.25 allows 425 to 575 of the 2000 picks, and a share
        // of 0 allows none.
        Assert.All(shares, (share, index) => Assert.Equal(share, picks.Count(pick => pick == index) / 2000.0, share * 0.15));
    }

    [Fact]
    public void Descriptions_have_their_numbers_filled_in_cleanly()
    {
        using var game = new StateGame();
        Assert.Equal("Attack +7%", ToolsMgr.getArmorSuitAddEffDesc(eArmorSuitEffType.Damage_Rate, 0.07));
        // This effect gives the bare number, where the one above puts a name before it.
        Assert.Equal("+7%", ToolsMgr.getArmorSuitAddEffDesc(eArmorSuitEffType.Crit_Rate, 0.07));
        Assert.Equal("Rare Hero", ToolsMgr.GetQualityName(eQuality.Blue, eQualityNameType.Warrior));
        Assert.Equal("Hero", ToolsMgr.GetQualityName(eQuality.Red, eQualityNameType.Warrior));

        var skills = Tables.getAllWarriorConfigData().Select(hero => ToolsMgr.getSkillDesc(new(hero.warriorID, 1, 1), hero.skillID));
        var techs = Tables.getAllTechConfigData().Select(tech => ToolsMgr.GetTechDesc(tech));
        // Refuses an empty text, a key that was not looked up, a placeholder left open, and four
        // or more decimals, as in 0.3000.
        Assert.All(skills.Concat(techs), text => Assert.DoesNotMatch(@"^$|^str_|\{|\.\d{4}", text));
    }

    // A sale tag is the share that is paid, in every language.
    [Theory]
    [InlineData(Language.English, 0.9f, "90%")]
    [InlineData(Language.English, 0.85f, "85%")]
    [InlineData(Language.Chinese, 0.8f, "80%")]
    [InlineData(Language.ChineseTraditional, 0.7f, "70%")]
    public void A_discount_is_written_as_the_share_that_is_paid(Language language, float factor, string text)
    {
        using var game = new StateGame();
        Loc.Language = language;
        // 0.9f is stored slightly below 0.9, so a plain cut of 89.999998 would read 89%.
        Assert.Equal(text, ToolsMgr.Percent(factor));
    }

    [Fact]
    public void Reward_rows_are_ordered_by_quality_with_items_first()
    {
        using var game = new StateGame();
        var weapon = Row(eRewardType.Equip, 20001);
        var armour = Row(eRewardType.Armor, Tables.getAllArmorConfigData().First(row => row.armorQuliaty == 3).armorID);
        var item = Row(eRewardType.Item, Tables.getAllItemConfigData().First(row => row.itemQuality == 3).itemID);
        var hero = Row(eRewardType.Warrior, Tables.getAllWarriorConfigData().First(row => row.warriorQuality == 4).warriorID);

        // The hero leads with quality 4. Item and armour tie at 3, where the item goes first. The
        // input has them in another order, so returning it unchanged fails.
        Assert.Equal([hero, item, armour, weapon], ToolsMgr.OrderSimpleItemDataList([weapon, armour, item, hero]));

        static SimpleItemData Row(eRewardType type, int id) => new(type, id, 1, false);
    }

    [Theory]
    [InlineData("", "vip")]
    [InlineData("heroID_40001", "heroID_40001_vip")]
    public void A_VIP_is_rewarded_at_once_and_still_starts_the_cooldown(string parameter, string reported)
    {
        using var game = new StateGame();
        Player.IsVip = true;
        var cooldownAtReward = DateTime.MinValue;
        // The cooldown is read inside the reward callback, which shows that it was already set by
        // then. If the callback never ran, MinValue would remain and fail the check.
        ToolsMgr.ShowRewardVideo(() => cooldownAtReward = Player.CommonAdCanClickTime, SubEventId_AD.getenergy, parameter);

        // The equality is exact, so it needs a clock that stands still between the two readings.
        Assert.Equal(TimeHandler.Now.AddSeconds(ConfigDataManager.GlobalData.adCommonCD), cooldownAtReward);
        Assert.Equal(
            [$$"""ad_click {"ad_click_getenergy":"{{reported}}"}""", $$"""ad_view {"ad_view_getenergy":"{{reported}}"}"""], game.Events);
    }

    [Fact]
    public void A_function_opens_only_once_its_mission_is_passed()
    {
        using var game = new StateGame();
        var mission = Player.GetFuncUnlockMissionGroup(eFuncUnlock.FuncUnlock_Tech)!.MissionID;
        foreach (var passed in new[] { false, true })
        {
            // Standing at the mission itself does not count as having passed it; the player must
            // be at the next one. The closed case runs first, as both use the same player.
            Player.playerData.mModeFightingMission![0] = mission + (passed ? 1 : 0);
            ToolsMgr.CheckUnlockFunc(mission);
            Assert.Equal(passed, Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false));
        }
    }

    [Fact]
    public void A_delayed_guide_blocks_input_until_its_time_and_a_seen_one_never_starts()
    {
        using var game = new StateGame();
        SceneMgr.GameSetting.bShowGuide = true;
        // The call reports true at once, though the guide is still waiting, and input is blocked
        // from this moment.
        Assert.True(ToolsMgr.ShowGuide(101, isPauseFighting: true, delay: 0.5f));
        Assert.False(Canvas.Current.InputEnabled);
        game.Step(60);
        Assert.True(Canvas.Current.InputEnabled);

        Player.addGuideDataShowed(101);
        Assert.False(ToolsMgr.ShowGuide(101));
    }
}
