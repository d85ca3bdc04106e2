namespace Holdline.State;

// The VIP membership, which is bought once and for good.
public sealed partial class GameDataMgr
{
    public bool IsVip { get => playerData.bIsVip; set => playerData.bIsVip = value; }

    public void BuyVip()
    {
        SetVipAbout();
        IsVip = true;
    }

    /// <summary>Applies the lasting privileges to a player who is about to become a member.</summary>
    public void SetVipAbout()
    {
        if (IsVip)
            return;
        AddBoxPlaces(VipAmount(eVipRow.BoxPlaces));

        // Full energy has no timer running, and is about to be short of the new cap.
        if (Energy == EnergyCount)
            EnergyRecoverTime = TimeHandler.Now + EnergyPeriod;
        EnergyCount += VipAmount(eVipRow.EnergyCap);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_ENERGY);

        var extraFights = VipAmount(eVipRow.BuildingFights);
        foreach (var building in playerData.mDicBuildingData.Values)
            building.mRemainTimes = [.. building.mRemainTimes.Select(fights => fights + extraFights)];
    }

    /// <summary>Hands over the daily gift, once a day. The caller tests the membership.</summary>
    public void GetVipGift()
    {
        if (!DailyDiamondBuy || Tables.getVipConfigData((int)eVipRow.Card) is not { } card)
            return;
        DailyDiamondBuy = false;
        ToolsMgr.ShowGetItemForm(card.reward);
    }

    static int VipAmount(eVipRow row) => (int)(Tables.getVipConfigData((int)row)?.Times ?? 0);

    void AddBoxPlaces(int places)
    {
        var waiting = playerData.dicTreasureData
            .Where(queue => queue.Key < GoldBoxType)
            .SelectMany(queue => queue.Value.Skip(ShowBoxNum));
        foreach (var box in waiting)
            StartCountdown(box);
        ShowBoxNum += places;
    }
}
