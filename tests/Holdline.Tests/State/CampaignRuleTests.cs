/*
 * Checks the rules that hang on campaign progress: missions and difficulties, buildings with their
 * sweeps and heroes, unlocked functions, comics, and the drive and factory rows. Tests set the
 * mission, mode or building level on Player or straight in Record, call one rule and compare the
 * state it leaves. Missions of the Hard difficulty have ids from 1001, and several rules look
 * across difficulties, so both ranges appear in the expected values.
 */
namespace Holdline.Tests;

public sealed class CampaignRuleTests : SampleGameTests
{
    [Fact]
    public void Passing_pays_the_current_mission_and_moves_on_only_when_asked()
    {
        Player.doPassMission(false);
        Player.doPassMission(true);
        // The 30 diamonds are the total after both calls, while the mission has moved on by one.
        Assert.Equal((30, 2), (Player.Diamond, Player.FightingMissionID));
    }

    // The thresholds are 10 from Normal and 20 from Hard.
    [Theory]
    [InlineData(eGameMode.Normal, true, 10, 99, eGameMode.Normal)]
    [InlineData(eGameMode.Normal, true, 11, 1, eGameMode.Hard)]
    [InlineData(eGameMode.Normal, false, 99, 10, eGameMode.Normal)]
    [InlineData(eGameMode.Normal, false, 1, 11, eGameMode.Purgatory)]
    [InlineData(eGameMode.Hard, true, 99, 20, eGameMode.Hard)]
    [InlineData(eGameMode.Hard, false, 1, 1, eGameMode.Normal)]
    [InlineData(eGameMode.Purgatory, false, 1, 1, eGameMode.Hard)]
    [InlineData(eGameMode.Purgatory, true, 1, 1, eGameMode.Normal)]
    public void A_difficulty_opens_with_progress_in_the_one_below(eGameMode from, bool up, int normal, int hard, eGameMode to)
    {
        (Player.mGameMode, Record.mModeFightingMission) = (from, [normal, hard, 1]);
        // Despite its name, this call also switches the mode when it succeeds, so the next line
        // reads its effect. From Normal, 11 is past the threshold of 10 and opens Hard, while 10
        // itself is not enough. The modes form a ring: down from Normal leads to Purgatory, judged
        // by progress in Hard.
        Assert.Equal(from != to, Player.CanChangeGameMode(up));
        Assert.Equal(to, Player.mGameMode);
    }

    [Fact]
    public void Barriers_count_from_zero_and_buildings_from_one_over_all_difficulties()
    {
        Assert.Equal([1, 3, 1001, null], Enumerable.Range(0, 4).Select(index => Player.GetMissionByBarrierIndex(index)?.MissionID));
        // Mission 3 is the second barrier and so has index 1, whereas building mission 1002 is the
        // third building and has number 3.
        Assert.Equal((eMissionGroupType.Normal, 1), Player.GetIndexOfNormalOrBuilding(3));
        Assert.Equal((eMissionGroupType.Building, 3), Player.GetIndexOfNormalOrBuilding(1002));
    }

    [Fact]
    public void A_harder_difficulty_ruins_only_the_buildings_that_it_has_a_mission_for()
    {
        Player.AddBuildingLvl(1, 5);
        Player.AddBuildingLvl(2, 1);
        Player.mGameMode = eGameMode.Hard;
        // Building 1 falls from its raised level to 0, while building 2 keeps its 1.
        Assert.Equal([1, 0, 1], Enumerable.Range(0, 3).Select(Player.GetBuildingLvl));
        Player.FightingMissionID = 1003;
        // Moving on to mission 1003 brings the building back at level 1, not at its former level.
        Assert.Equal(1, Player.GetBuildingLvl(1));
    }

    /// <summary>
    /// The player holds 30 energy and 5 tickets. Asking for 31 energy or 6 tickets must fail
    /// without taking the other part. Building 2 was never raised here: the call returns true for
    /// it but takes nothing, so the result alone does not prove a payment.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 3, true, true)]
    [InlineData(1, 31, 3, false, false)]
    [InlineData(1, 15, 6, false, false)]
    [InlineData(2, 15, 6, true, false)]
    public void A_sweep_is_paid_in_full_or_not_at_all(int building, int energy, int tickets, bool allowed, bool paid)
    {
        Player.AddBuildingLvl(1, 1);
        Player.ModifyItem(ItemId.Carnet, 5);
        Assert.Equal(allowed, Player.SetBuildingTimes(energy, tickets, building, true));
        Assert.Equal(paid ? (15, 2, 6) : (30, 5, 7), (Player.Energy, Player.DicOwnItem[ItemId.Carnet], Player.GetBuildingTimes(1)));
        Assert.Equal(7, Player.GetBuildingTimes(0));
    }

    [Fact]
    public void A_hero_serves_in_one_building_at_a_rate_set_by_quality()
    {
        Player.AddBuildingNpc(1, 0, 40001);
        // Appointing the hero to building 2 removes him from building 1, whose rate drops to 0.
        Player.AddBuildingNpc(2, 0, 40001);
        Player.AddBuildingNpc(2, 1, 40002);
        Assert.Equal(2, Player.GetBuildingIndexByNpc(40001));
        Assert.Equal((0, 1.25f), (Player.GetNpcTotalAppointRate(1), Player.GetNpcTotalAppointRate(2)));
        Player.AddWarriorStar(40002, 1);
        // A further star takes this hero's rate to 0, so a higher quality does not mean a higher
        // rate.
        Assert.Equal(0, Player.GetWarriorAppointRate(40002));
        // None marks a slot that does not exist.
        Assert.Equal([0, 1, GameDataMgr.None], Enumerable.Range(0, 3).Select(slot => Player.getNpcLimitLvlByIndex(1, slot)));
    }

    [Fact]
    public void Functions_that_sell_stay_closed_while_purchases_are_hidden()
    {
        Player.UnlockFunc(eFuncUnlock.FuncUnlock_Welfare);
        Assert.Equal((true, false), Open());
        (GameSetting.Current.bHaveInpurchase, GameSetting.Current.bUnlockAllFunc) = (false, true);
        // Hidden purchases win over the setting that unlocks everything: Welfare closes although
        // it was unlocked, and Tech opens although it was not.
        Assert.Equal((false, true), Open());

        (bool, bool) Open() =>
            (Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Welfare, false), Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false));
    }

    [Fact]
    public void Comics_that_are_due_open_one_at_a_time()
    {
        Player.CheckComic(eComicTriggerType.GameStart, 0);
        Assert.Equal([1], Record.comicData);
        Player.CheckComic(eComicTriggerType.GameStart, 0);
        // Two more calls add one comic between them, so a call with nothing left to open changes
        // nothing.
        Player.CheckComic(eComicTriggerType.GameStart, 0);
        Assert.Equal([1, 3], Record.comicData);
    }

    /// <summary>
    /// A null stands for no row: there is no factory reward at mission 1 and no drive at mission 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(3, 2, 1)]
    [InlineData(4, null, 2)]
    public void The_drive_and_factory_rows_follow_the_campaign(int mission, int? drive, int? factory)
    {
        Player.FightingMissionID = mission;
        Assert.Equal((drive, factory), (Player.getCurDriveConfigData()?.driveID, Player.GetCurFactoryRewardConfig()?.id));
    }

    [Fact]
    public void The_factory_keeps_its_rewards_by_kind_and_id_through_a_restart()
    {
        Player.AddFactoryReward(eRewardType.Item, 1, 5);
        Player.AddFactoryReward(eRewardType.Armor, 101, 1);
        // The pair of kind and id is a dictionary key written as JSON text inside the JSON, hence
        // the escaped quotes.
        Assert.Contains("""{\u0022rewardType\u0022:3,\u0022nID\u0022:101}""", Player.GetJsonFromPlayerData());
        Game.Restart();
        // Joins the 5 saved before the restart to make 8, which works only if the key read back
        // equals the new one.
        Player.AddFactoryReward(eRewardType.Item, 1, 3);
        Player.DoGetAllFactoryRewards();
        Assert.Equal([Reward.Item(1, 8), new Reward(eRewardType.Armor, 101, 1)], StateGame.ShownRewards);
        Assert.Empty(Player.GetFactoryRewardsData());
    }
}
