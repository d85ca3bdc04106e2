/*
 * Runs the seasons of the battle pass on the fields of playerData. DateTime1 rolls an ended season
 * over and clears ownership, claims, points and purchase counts; the other methods do not look at
 * the date, so they work on the old season until it has run. Buying the pass, a video or diamonds
 * adds points, SurvivalPoint decides which levels count as claimable, and each level is claimed
 * once per track. Prices and point amounts come from the first row of the pass table, which must
 * exist.
 */
namespace Holdline.State;

// The battle pass: a season of levels, each with a free reward and one for the owners of the pass.
public sealed partial class GameDataMgr
{
    const int SeasonDays = 30;

    public bool HaveBattlePass => playerData.bHaveBattlePass;

    public int RemainExPointTimes_Ad_battlepass => playerData.nRemainExPointTimes_Ad_battlepass;

    public int RemainExPointTimes_Diamond_battlepass => playerData.nRemainExPointTimes_Diamond_battlepass;

    // The first level's row also carries the prices of the whole season.
    static BattlepassConfigData Season => Tables.getAllBattlepassConfigData()[0];

    /// <summary>The end of the current season, after closing any that has ended. A reset closes it in any case.</summary>
    public DateTime DateTime1(bool isReset)
    {
        var now = TimeHandler.Now;
        if (now < playerData.dtBattlepass && !isReset)
            return playerData.dtBattlepass;
        // Moves in whole seasons from the old end, so the rhythm survives a long absence: an end
        // 65 days ago moves three times and lands 25 days ahead. A reset before the end skips the
        // loop and keeps the date.
        while (now >= playerData.dtBattlepass)
            playerData.dtBattlepass = playerData.dtBattlepass.AddDays(SeasonDays);
        playerData.bHaveBattlePass = false;
        playerData.dicSurvivalRewardData_Normal = [];
        playerData.dicSurvivalRewardData_Battlepass = [];
        playerData.nRemainExPointTimes_Ad_battlepass = 1;
        playerData.nRemainExPointTimes_Diamond_battlepass = UnlimitedPassPurchases;
        SurvivalPoint = 0;
        return playerData.dtBattlepass;
    }

    public void BuyBattlePass(Action? OnPurchaseSuccess)
    {
        if (HaveBattlePass)
            return;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_battlepass, "pur_send_battlepass");
        SDKMgr.Purchase((int)Season.battlePassGoodsID, OnPaid);

        void OnPaid()
        {
            ToolsMgr.ShowGetItemForm([Reward.Item(ItemId.SurvivalPoint, Season.battlePassGetPoint)]);
            playerData.bHaveBattlePass = true;
            // Comes after the flag is set, so the save includes the pass, and before the callback,
            // which then finds it owned.
            SaveGameData(true);
            OnPurchaseSuccess?.Invoke();
            SDKMgr.Event(EventId_New.battlepass, SubEventId.battlepass_buySuc, "battlepass_buySuc");
            SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_battlepass, "pur_return_battlepass");
        }
    }

    /// <summary>
    /// An unknown level yields null, and comparing with null is false, so its reward is not
    /// claimable.
    /// </summary>
    public bool IsSurvivalJourneyRewardCanget(int nID, bool bIsBattlepass) =>
        SurvivalPoint >= Tables.getBattlepassConfigData(nID)?.survivalPointNeed
        && (HaveBattlePass || !bIsBattlepass)
        && !IsSurvivalJourneyRewardGetted(nID, bIsBattlepass);

    public bool IsSurvivalJourneyRewardGetted(int nID, bool bIsBattlepass) => PassClaims(bIsBattlepass).ContainsKey(nID);

    /// <summary>Claims a level's reward. Asked for a pass reward that is already taken, it claims the free one.</summary>
    public void DoGetSurvivalJourneyReward(int nID, bool bIsBattlepass)
    {
        var onPassTrack = bIsBattlepass && !IsSurvivalJourneyRewardGetted(nID, true);
        // TryAdd both tests for an earlier claim and records this one before anything is granted.
        // An unknown level stops at the first test and leaves no claim behind.
        if (Tables.getBattlepassConfigData(nID) is not { } level || !PassClaims(onPassTrack).TryAdd(nID, Claimed))
            return;
        GrantWithTips([onPassTrack ? level.rewardBattlepass : level.rewardNormal]);
        RedDotMgr.Instance.Notify(eRedDotType.Battlepass_Canget);
    }

    public bool CangetSurvivalExPoint_Ad() => RemainExPointTimes_Ad_battlepass > 0;

    public bool CangetSurvivalExPoint_Diamond() => RemainExPointTimes_Diamond_battlepass > 0;

    public void DoGetSurvivalExPoint_Ad(Action? OnReward) => ToolsMgr.ShowRewardVideo(() =>
    {
        // Counted inside the callback, so asking for the video does not use up the turn by itself.
        playerData.nRemainExPointTimes_Ad_battlepass--;
        AddExtraPassPoints();
        SaveGameData(true);
        OnReward?.Invoke();
    }, SubEventId_AD.battlepassexpoint);

    public void DoGetSurvivalExPoint_Diamond()
    {
        if (!TryPayDiamonds(Season.exPointCostDiamond, "getBattlePassExPoint"))
            return;
        playerData.nRemainExPointTimes_Diamond_battlepass--;
        AddExtraPassPoints();
        SaveGameData(false);
    }

    /// <summary>
    /// Returns the saved dictionary itself, so adding to it records a claim. DateTime1 replaces
    /// both dictionaries, so fetch it anew instead of keeping a reference.
    /// </summary>
    Dictionary<int, int> PassClaims(bool onPassTrack) =>
        onPassTrack ? playerData.dicSurvivalRewardData_Battlepass : playerData.dicSurvivalRewardData_Normal;

    void AddExtraPassPoints()
    {
        SurvivalPoint += Season.exPoint;
        ToolsMgr.ShowGetItemTips(eRewardType.Item, ItemId.SurvivalPoint, Season.exPoint);
    }
}
