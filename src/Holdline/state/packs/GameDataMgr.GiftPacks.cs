namespace Holdline.State;

// Gift packs and promotional activities. The screens take the payment; these rules keep count and hand the packs over.
public sealed partial class GameDataMgr
{
    public int DailyGiftPackDay { get => playerData.mDailyGiftPackDay; set => playerData.mDailyGiftPackDay = value; }

    public bool DailyGift { get => playerData.bDailyGift; set => playerData.bDailyGift = value; }

    /// <summary>How many daily packs can still be won by video today, all of them together.</summary>
    public int WelfareDailyAdsTimes { get => playerData.mWelfareDailyAdsTimes; set => playerData.mWelfareDailyAdsTimes = value; }

    public void RefreshDailyGiftPack() => DailyGift = false;

    /// <summary>Puts every pack on sale but the limited ones, which wait for their condition.</summary>
    public void InitGiftPackData()
    {
        foreach (var pack in Tables.getAllGiftPackConfigData().Where(pack => !IsLimitPack(pack)))
            AddGiftPackData(pack.ID);
    }

    public void AddGiftPackData(int nPackID)
    {
        if (Tables.getGiftPackConfigData(nPackID) is { } pack)
            playerData.dicGiftPackData.TryAdd(nPackID, new GiftPackData(nPackID, pack.limitTime));
    }

    public GiftPackData? GetGiftPackData(int nPackID) => playerData.dicGiftPackData.GetValueOrDefault(nPackID);

    public List<GiftPackData> GetAllGiftPackData() => [.. playerData.dicGiftPackData.Values];

    public void RemovePackData(int nPackID) => playerData.dicGiftPackData.Remove(nPackID);

    public void AddGiftPackLookAdTimes(int nPackID) => GetGiftPackData(nPackID)?.nLookAdTimes += 1;

    /// <summary>Ends the limited packs whose time is up, and opens those whose condition has come true.</summary>
    public void CheckLimitGiftState(bool bShowPanel)
    {
        foreach (var pack in Tables.getAllGiftPackConfigData().Where(IsLimitPack))
        {
            var record = GetGiftPackData(pack.ID);
            if (record == null && IsLimitPackEarned(pack))
            {
                // The record first: the pop-up counts down to its end.
                AddGiftPackData(pack.ID);
                if (bShowPanel && IsFuncUnlock(eFuncUnlock.FuncUnlock_Welfare, false))
                    FormMgr.Instance.pushPopForm<FormLimitGiftPack>(pack);
            }
            else if (record != null && record.HasExpired())
            {
                record.nBuyTimes = int.MaxValue;
            }
        }
    }

    /// <summary>Whether the pack cannot be had, which also holds for a limited pack that has not opened yet.</summary>
    public bool IsGiftPackSellout(int nPackID) => (Tables.getGiftPackConfigData(nPackID), GetGiftPackData(nPackID)) switch
    {
        (null, _) or (_, null) => true,
        ({ giftpackType: (int)eGiftPackType.Daily, goodsID: 0 }, _) => WelfareDailyAdsTimes <= 0,
        var (pack, record) => record.nBuyTimes >= pack.maxBuyTimes,
    };

    /// <summary>Counts a purchase and opens the reward form; false for a pack that is sold out.</summary>
    public bool BuyGiftPack(int nPackID)
    {
        if (IsGiftPackSellout(nPackID))
            return false;
        ToolsMgr.ShowGetItemForm(TakePack(nPackID));
        return true;
    }

    /// <summary>
    /// Hands over a pack that has been paid for. One ordered while it was on sale arrives even if its time ran out before the payment
    /// did, and stays ended.
    /// </summary>
    public bool BuyGiftPack(int nPackID, DateTime orderedAt)
    {
        if (GetGiftPackData(nPackID) is not { nBuyTimes: int.MaxValue } ended || ended.dtEndTime < orderedAt)
            return BuyGiftPack(nPackID);
        ToolsMgr.ShowGetItemForm(Tables.getGiftPackConfigData(nPackID)?.reward ?? []);
        return true;
    }

    /// <summary>Takes those of the packs that have purchases left, in one reward form; false when none has.</summary>
    public bool BuyGiftPack(List<int> listPackID)
    {
        List<double[]> rewards = [];
        foreach (var id in listPackID)
        {
            if (GetGiftPackData(id)?.nBuyTimes < Tables.getGiftPackConfigData(id)?.maxBuyTimes)
                rewards.AddRange(TakePack(id));
        }
        if (rewards.Count > 0)
            ToolsMgr.ShowGetItemForm(rewards);
        return rewards.Count > 0;
    }

    public List<GiftPackData> GetAllFirstPayPackData() =>
        GetAllGiftPackData().FindAll(pack => Tables.getGiftPackConfigData(pack.nPackId)?.giftpackType == (int)eGiftPackType.FirstPay);

    public bool IsFirstPayPacksSellout() => GetAllFirstPayPackData().TrueForAll(pack => IsGiftPackSellout(pack.nPackId));

    public bool CangetFirstPayPackByConfig(int nPackConfigID) =>
        IsFuncUnlock(eFuncUnlock.FuncUnlock_FirstPay, false) && !IsGiftPackSellout(nPackConfigID);

    /// <summary>Whether the player has ever paid.</summary>
    public bool CangetFirstPayPack() => playerData.bFirstPayPackCanget;

    /// <summary>Called after every payment; records and reports the first.</summary>
    public void SetFirstPayPackCanget()
    {
        if (CangetFirstPayPack())
            return;
        playerData.bFirstPayPackCanget = true;
        playerData.dtFirstPay = TimeHandler.Now;
        RedDotMgr.Instance.Notify(eRedDotType.FirstPay_Canget);
        SDKMgr.Event(EventId_New.first_recharge, SubEventId.first_recharge_suc, "first_recharge_suc");
    }

    public void AddBuyLimitActivityID(string strID) => playerData.listLimitActivityID.Add(strID);

    public bool IsLimitActivityCanbuy(ActivityModle activity) =>
        !playerData.listLimitActivityID.Contains(activity.strID) && TimeHandler.Now < activity.dtEnd;

    static bool IsLimitPack(GiftPackConfigData pack) => (eGiftPackType)pack.giftpackType == eGiftPackType.LimitPack;

    bool IsLimitPackEarned(GiftPackConfigData pack) => pack.unlockCondition switch
    {
        [1, var mission, ..] => mission < FightingMissionID,
        [2, var defeats, ..] => GetCountStatistics(StatisticsType.FightFail) >= defeats,
        _ => false,
    };

    double[][] TakePack(int nPackID)
    {
        playerData.dicGiftPackData[nPackID].nBuyTimes++;
        return Tables.getGiftPackConfigData(nPackID)?.reward ?? [];
    }
}
