/*
 * Checks when gift packs can be bought, what they hand over and what VIP adds, using the game's
 * own tables. Rows are picked by their properties instead of by ID, so the tests hold when the
 * tables are rebalanced, as long as such a row exists. Each test makes its own StateGame first,
 * because Player reaches the current game's data through a shared instance. Time passes through
 * game.Skip, and limited packs are brought up to date by CheckLimitGiftState.
 */
namespace Holdline.Tests;

public sealed class GiftPackTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_limited_pack_opens_with_its_mission_and_ends_with_its_time_if_it_has_one(bool unlimited)
    {
        using var game = new StateGame();
        var pack = Packs(eGiftPackType.LimitPack).First(row => row is { limitTime: > 0, unlockCondition: [1, _] });
        // The mission must be passed and not just reached: with a condition of [1, 10], mission 10
        // leaves the pack sold out and 11 opens it.
        foreach (var passed in new[] { false, true })
        {
            Player.playerData.mModeFightingMission![0] = pack.unlockCondition[1] + (passed ? 1 : 0);
            Player.CheckLimitGiftState(false);
            Assert.Equal(!passed, Player.IsGiftPackSellout(pack.ID));
        }
        // A limit of 0 minutes stands for no limit, so this record outlives the skip below.
        if (unlimited)
            Player.playerData.dicGiftPackData[pack.ID] = new GiftPackData(pack.ID, limitMinutes: 0);

        game.Skip(TimeSpan.FromMinutes(pack.limitTime + 1));
        // The state is checked again after the skip, before the purchase is tried.
        Player.CheckLimitGiftState(false);
        Assert.Equal(unlimited, Player.BuyGiftPack(pack.ID));
    }

    [Fact]
    public void A_pack_won_by_video_is_sold_out_with_the_days_videos()
    {
        using var game = new StateGame();
        var pack = Packs(eGiftPackType.Daily).First(row => row.goodsID == 0);
        Assert.True(Player.BuyGiftPack(pack.ID));
        Assert.Equal(Reward.FromRows(pack.reward), StateGame.ShownRewards);

        // With 0 in this counter the same pack is refused, though it was granted a moment ago.
        Player.WelfareDailyAdsTimes = 0;
        Assert.False(Player.BuyGiftPack(pack.ID));
    }

    [Fact]
    public void First_payment_packs_wait_for_their_function_and_are_handed_over_once()
    {
        using var game = new StateGame();
        var packs = Packs(eGiftPackType.FirstPay).Select(pack => pack.ID).ToList();
        Assert.False(Player.CangetFirstPayPackByConfig(packs[0]));
        Player.UnlockFunc(eFuncUnlock.FuncUnlock_FirstPay);
        Assert.True(Player.CangetFirstPayPackByConfig(packs[0]));

        Assert.True(Player.BuyGiftPack(packs));
        // The whole list is bought in one call, and a repeat must fail as a whole instead of
        // paying again.
        Assert.False(Player.BuyGiftPack(packs));
        Assert.True(Player.IsFirstPayPacksSellout());
        Assert.False(Player.CangetFirstPayPackByConfig(packs[0]));
    }

    [Fact]
    public void Only_the_first_payment_is_recorded_as_such()
    {
        using var game = new StateGame();
        var first = TimeHandler.Now;
        Player.SetFirstPayPackCanget();
        // The hour between the payments makes an overwritten date visible, as both would otherwise
        // carry the same time.
        game.Skip(TimeSpan.FromHours(1));
        Player.SetFirstPayPackCanget();

        Assert.Equal(first, Player.playerData.dtFirstPay);
        Assert.Single(game.Events, line => line.Contains("first_recharge_suc"));
    }

    [Fact]
    public void The_privileges_of_VIP_come_once_and_start_the_waiting_boxes()
    {
        using var game = new StateGame();
        var box = Tables.getAllTreasureConfigData().First(row => row is { type: 1, countdown: > 0 });
        var (places, cap, fights) = Privileged();
        // One box more than there are places, so the last one has to wait without its countdown
        // running.
        Player.ModifyItem(box.itemID, places + 1);
        var queued = TimeHandler.Now;
        game.Skip(TimeSpan.FromMinutes(5));
        Player.BuyVip();
        // The second purchase must change nothing: the sums below add each privilege once.
        Player.BuyVip();

        Assert.Equal(
            (places + Times(eVipRow.BoxPlaces), cap + Times(eVipRow.EnergyCap), fights + Times(eVipRow.BuildingFights)),
            Privileged());
        // The box that had a place keeps the end it got when queued. The waiting one gets a place
        // through VIP and counts from the purchase, five minutes later.
        Assert.Equal(
            [queued.AddMinutes(box.countdown), TimeHandler.Now.AddMinutes(box.countdown)],
            Player.GetTreasureDatas(1).TakeLast(2).Select(waiting => waiting.dtEndTime));

        Assert.True(RedDotMgr.Instance.Check(eRedDotType.Vip_Canget));
        Player.GetVipGift();
        Assert.False(RedDotMgr.Instance.Check(eRedDotType.Vip_Canget));

        // Read before and after the purchase, so that the test compares gains and needs no fixed
        // starting values.
        static (int, double, int) Privileged() => (Player.ShowBoxNum, Player.EnergyCount, Player.GetBuildingTimes(0));
        static int Times(eVipRow row) => (int)Tables.getVipConfigData((int)row)!.Times;
    }

    static IEnumerable<GiftPackConfigData> Packs(eGiftPackType kind) =>
        Tables.getAllGiftPackConfigData().Where(pack => (eGiftPackType)pack.giftpackType == kind);
}
