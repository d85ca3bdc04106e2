/*
 * Rolls the player's record over to a new day and pays the sign-in rewards. CheckSignIn leaves at
 * once if the stored sign-in is of the same day; otherwise it renews the tasks, counts the day,
 * stores the date and refills the allowances. The total that it counts up is what opens the
 * rewards, which DoGetSignInReward marks as claimed in the record.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    const int UnlimitedPassPurchases = 10000;

    /// <summary>Starts a new day, once per calendar date: fresh tasks, one more sign-in, and every daily allowance refilled.</summary>
    public void CheckSignIn()
    {
        var now = TimeHandler.Now;
        if (ToolsMgr.DayEquals(now, playerData.dateTimeLastSignin))
            return;
        // The task data must be replaced before the login progress is added, or that progress
        // would go with the old object.
        playerData.mDailyTaskData = new DailyTaskData();
        playerData.mLiveness = 0;
        AddDailyTaskProgress(DailyTaskType.Login_new, 1, false);
        playerData.nTotalSigninDays++;
        Statistics(StatisticsType.LoginCount, 1, true);
        playerData.dateTimeLastSignin = now;

        RefillDailyAllowances();
        RefreshDispatchData_AllIdle();
        shopData.Refresh((int)eShopType.PropShop, true);
    }

    /// <summary>The midnight at which the next day starts.</summary>
    public DateTime GetRefreshDateTime() => playerData.dateTimeLastSignin.Date.AddDays(1);

    /// <summary>
    /// Counts days signed in, not calendar days: with a total of 3, days 1 to 3 pass and day 4 does
    /// not.
    /// </summary>
    public bool IsSigninRewardCanget(int day) => playerData.nTotalSigninDays >= day;

    public bool IsSignInRewardGetted(int day) => playerData.dicSigninRewardData.GetValueOrDefault(day) == Claimed;

    public void DoGetSignInReward(int day)
    {
        if (IsSignInRewardGetted(day) || Tables.getSignInConfigData(day) is not { } row)
            return;
        playerData.dicSigninRewardData[day] = Claimed;
        ToolsMgr.ShowGetItemForm(row.reward, true, null, false, 1);
    }

    void RefillDailyAllowances()
    {
        var cardGame = Tables.getAllCardConfigData()[0];
        playerData.nRemainExPointTimes_Ad_battlepass = Global.battlepassAdsTimes;
        playerData.nRemainExPointTimes_Diamond_battlepass = UnlimitedPassPurchases;
        playerData.nRemainExPointTimes_Ad_card = cardGame.adsTimes;
        playerData.nRemainExPointTimes_Diamond_card = cardGame.diamondTimes;
        playerData.nFactoryAdTimes = Global.factoryAdTimes;
        playerData.remainSuppliesTime = Global.suppliesParam[1];
        playerData.mWelfareDailyAdsTimes = Global.welfareDailyAdsTimes;
        playerData.listBuyItemTimes = [.. Global.buyAdsLImitTimes];
        playerData.bDailyGift = false;
        playerData.bDailyDiamondBuy = true;
        ResetSideModeEntries();
        // Each building gets a list of its own, because SetBuildingTimes counts the entries down;
        // a shared one would drain for all of them.
        foreach (var building in Buildings.Values)
            building.mRemainTimes = [.. Global.buildingTimes];
    }
}
