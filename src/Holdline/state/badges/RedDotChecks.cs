/*
 * Answers, for each badge type, whether the player has something to do, by setting the player's
 * state against the tables. RedDotMgr finds the public static methods by their attribute and turns
 * each into a RedDotCheckFunc, so a check must take one int and return a bool. A type may be
 * marked only once, since a second mark makes the dictionary's Add throw. Some checks ignore the
 * target, while others answer false for anything but Any. A new answer reaches a badge when its
 * type is notified or its target changes.
 */
namespace Holdline.State;

/// <summary>The condition of each badge type. This file: rewards that wait to be claimed, and places worth a visit.</summary>
public static partial class RedDotChecks
{
    const int Any = RedDotItem.AnyTarget;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    // A claimed task reads a negative progress.
    [RedDotCheck(eRedDotType.Task_DailyTask_UnGetReward)]
    public static bool IsShowRedDot_DailyTask(int nTarget) =>
        Tables.getAllDailyTaskConfigData().Any(task => Player.GetDailyTaskProgress(task.ID) >= task.taskTarget);

    [RedDotCheck(eRedDotType.Task_Achivement_UnGetReward)]
    public static bool IsShowRedDot_Achivement(int nTarget) =>
        Tables.getAllAchievementConfigData()
            .Any(row => !Player.IsAchievementRewardGetted(row.ID) && Player.IsAchievementProgressReached(row.ID));

    /// <summary>
    /// With 3 sign-ins and days 1 and 2 claimed, day 3 lights the badge; once that is claimed,
    /// nothing does until the next sign-in.
    /// </summary>
    [RedDotCheck(eRedDotType.Task_Signin_UnSignin)]
    public static bool IsShowRedDot_Signin_UnSignin(int nTarget) =>
        Tables.getAllSignInConfigData().Any(day => Player.IsSigninRewardCanget(day.ID) && !Player.IsSignInRewardGetted(day.ID));

    /// <summary>
    /// IsAccountRewardCanGet stays true after the claim, so without the second test a claimed
    /// milestone would keep its dot.
    /// </summary>
    [RedDotCheck(eRedDotType.Task_Main_UnGetReward)]
    public static bool IsShowRedDot_Account_UnGetReward(int nTarget) =>
        Tables.getAllAccountConfigData()
            .Any(row => Player.IsAccountRewardCanGet(row.accountID) && !Player.IsAccountRewardGetted(row.accountID));

    /// <summary>
    /// Lower levels count too: at level 5 an unclaimed reward of level 3 still shows.
    /// GetAccountLvlReward notifies this type after a claim so that the dot can go out.
    /// </summary>
    [RedDotCheck(eRedDotType.Account_CanGet)]
    public static bool IsShowRedDot_Account_CanGet(int nTarget) => nTarget == Any
        && Player.AllAccountLvlReward().Any(row => row.accountLvl <= Player.PlayerLvl && !Player.HaveGetAccountLvlReward(row.accountLvl));

    /// <summary>
    /// An owned id without an item row compares null with the type and is passed over, as are
    /// counts of 0 and treasure boxes.
    /// </summary>
    [RedDotCheck(eRedDotType.Storage_HaveCanUseItem)]
    public static bool IsShowRedDot_HaveCanUseItem(int nTarget) => nTarget == Any
        && Player.DicOwnItem.Any(owned => owned.Value > 0 && !ItemId.IsTreasureBox(owned.Key)
            && Tables.getItemConfigData(owned.Key)?.itemType == (int)eItemType.CanUse);

    [RedDotCheck(eRedDotType.Shop_DailySuppliesCanGet)]
    public static bool IsShowRedDot_DailySuppliesCanGet(int nTarget) =>
        nTarget == Any && Player.canGetDailyShopBuyFree() && IsOpen(eFuncUnlock.FuncUnlock_Shop);

    [RedDotCheck(eRedDotType.Maze_CanGo)]
    public static bool IsShowRedDot_CanGo(int nTarget) =>
        nTarget == Any && Player.canFightingInMaze() && IsOpen(eFuncUnlock.FuncUnlock_Maze);

    [RedDotCheck(eRedDotType.FirstPay_Canget)]
    public static bool IsShowRedDot_FirstPay_Canget(int nTarget) =>
        nTarget == Any && Player.CangetFirstPayPack()
        && Player.GetAllFirstPayPackData().Exists(pack => Player.CangetFirstPayPackByConfig(pack.nPackId));

    [RedDotCheck(eRedDotType.Battlepass_Canget)]
    public static bool IsShowRedDot_Battlepass_Canget(int nTarget) => nTarget == Any
        && Tables.getAllBattlepassConfigData().Any(level =>
            Player.IsSurvivalJourneyRewardCanget(level.id, true) || Player.IsSurvivalJourneyRewardCanget(level.id, false));

    [RedDotCheck(eRedDotType.Dispatch_Canget)]
    public static bool IsShowRedDot_Dispatch_Canget(int nTarget) =>
        nTarget == Any && Player.GetCurDispatchDatas().Keys.Any(Player.IsDispatchFinished);

    /// <summary>
    /// This one also serves a single target, read as a tech type; for the menu badge one type that
    /// can be researched is enough.
    /// </summary>
    [RedDotCheck(eRedDotType.Tech_CanLvlUp)]
    public static bool IsShowRedDot_CanLvlUp(int nTarget) =>
        nTarget == Any ? Player.GetTechData().Keys.Any(CanResearch) : CanResearch(nTarget);

    /// <summary>
    /// The second entry of unlockCondition must equal the current DailyGiftPackDay. A list with
    /// fewer than two entries fails the pattern, as does a pack whose goodsID is not 0.
    /// </summary>
    [RedDotCheck(eRedDotType.Welfare_Daily_Canget)]
    public static bool IsShowRedDot_Daily_Canget(int nTarget) => nTarget == Any
        && Tables.getAllGiftPackConfigData().Any(pack =>
            pack is { giftpackType: (int)eGiftPackType.Daily, goodsID: 0, unlockCondition: [_, var day, ..] }
            && day == Player.DailyGiftPackDay
            && !Player.IsGiftPackSellout(pack.ID));

    [RedDotCheck(eRedDotType.Card_HaveKey)]
    public static bool IsShowRedDot_HaveKey(int nTarget) => nTarget == Any && Player.CardPoint > 0;

    [RedDotCheck(eRedDotType.Vip_Canget)]
    public static bool IsShowRedDot_Vip_Canget(int nTarget) => nTarget == Any && Player.IsVip && Player.DailyDiamondBuy;

    /// <summary>
    /// The same condition needs a type of its own here: RedDotMgr refreshes by type, so notifying
    /// Vip_Canget alone leaves a badge registered only for Shop_Canget as it was.
    /// </summary>
    [RedDotCheck(eRedDotType.Shop_Canget)]
    public static bool IsShowRedDot_Shop_Canget(int nTarget) => IsShowRedDot_Vip_Canget(nTarget);

    // Gold and diamond boxes never wait; the others count down only in the shown places.
    [RedDotCheck(eRedDotType.Treasure_Canget)]
    public static bool IsShowRedDot_Treasure_Canget(int nTarget) => nTarget == Any
        && Player.getAllTreasureDatas.Any(queue => queue.Value.Exists(box =>
            queue.Key >= GameDataMgr.GoldBoxType || (box.index < Player.ShowBoxNum && box.dtEndTime <= TimeHandler.Now)));

    static bool IsOpen(eFuncUnlock function) => Player.IsFuncUnlock(function, false);

    /// <summary>
    /// Any result but Success, whatever its reason, keeps the dot off.
    /// </summary>
    static bool CanResearch(int techType) => Player.CanAddTechLvlByType(techType) == eResultType.Success;
}
