namespace Holdline.Screens;

/// <summary>Draws hero shards, one or ten at a time, under a parade of the heroes who can be drawn.</summary>
public sealed partial class ShopWarriorRecruitPanel : ShopPanel
{
    RecruitDraws draws = new([]);
    RecruitPrice one;
    RecruitPrice ten;
    float discount;
    bool? wasFree;

    static bool IsFree => TimeHandler.Now >= Player.RecruitShopCountDown;

    public override void OnReset()
    {
        if (Goods is not [var first, ..] goods)
            return;
        (draws, discount, wasFree) = (new RecruitDraws(goods), first.discount, null);
        one = new(1, (int)first.diamondPrice);
        ten = new(10, (int)Math.Round(first.diamondPrice * 10 * (double)(decimal)first.discount));
        mGrid.DataProvider = draws.Odds();
        mGrid.Centre(0);
        SetCostTextColor();
    }

    public void SetCostTextColor()
    {
        one.ShowOn(mTxtACost);
        ten.ShowOn(mTxtTenCost);
        ten.ShowDiscountOn(txtDiscount, discount);
        transFreeBtn.Icon.Active = !Player.IsVip && Player.IsFirstRecruit;
        // Without a video the free draw is simply claimed.
        transFreeBtn.Tone = transFreeBtn.Icon.Active ? Tone.Blue : Tone.Green;
        mTxtCountDownRecruit.Until = Player.RecruitShopCountDown;
    }

    /// <summary>Pays for one draw or ten and makes them; false when that was not possible.</summary>
    public bool OnRecruitBtnClick(int recruitCount)
    {
        Clicks.Act();
        if (Shop == null || !draws.CanDraw)
            return false;
        if (recruitCount == 1 && IsFree)
            StartCountdown();
        else if (!(recruitCount == 1 ? one : ten).TryPay())
            return false;
        Recruit(recruitCount);
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        return true;
    }

    public void OnFreeRecruitHero()
    {
        if (!IsFree || !Player.IsFirstRecruit)
        {
            OnRecruitBtnClick(1);
            return;
        }
        if (!draws.CanDraw)
            return;
        ToolsMgr.ShowRewardVideo(() =>
        {
            Clicks.Act();
            StartCountdown();
            Recruit(1);
        }, SubEventId_AD.shopHeroRecruit);
    }

    public void OnRecruitOddsBtnClick()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormRecruitOdds>([mGrid.DataProvider]);
    }

    public void OnGridSelect(UIItemSlot? row)
    {
        Clicks.Act();
        mGrid.Centre(row?.nIndex ?? 0);
    }

    public void UpdateWarriorModel(WarriorConfigData hero, WarriorData record)
    {
        var quality = (eQuality)hero.warriorQuality;
        model.ShowHero(record);
        (mTxtRecruitName.Key, mTxtRecruitName.Colour) = (ToolsMgr.getWarriorName(hero.warriorID), ToolsMgr.GetQualityColor(quality));
        (mTxtRecruitKind.Key, mImgBg.Sprite) = (ToolsMgr.getWarriorTitle(hero.warriorID), ToolsMgr.getWarriorModleBg(quality));
    }

    protected override void OnUpdate()
    {
        var free = IsFree;
        // The free draw and the paid one take turns in one place: the one that comes up, after a free draw or when the countdown
        // runs out, takes no tap of the burst that was aimed at the other.
        if (wasFree is { } was && was != free)
            oneDraw.Settle(QuietSeconds);
        wasFree = free;
        goOneBtn.Active = mTxtCountDownRecruit.Active = !(transFreeBtn.Active = free);
    }

    static void StartCountdown() => Player.RecruitShopCountDown = TimeHandler.Now.AddHours(Shop?.refreshTime ?? 0);

    void Recruit(int count)
    {
        var drops = draws.Draw(count);
        drops.ForEach(drop => Player.ModifyItem(drop.ItemID, drop.ItemCount));
        Player.AddDailyTaskProgress(DailyTaskType.WarriorRecruit, count);
        SetCostTextColor();
        FormMgr.Instance.pushPopForm<FormRecruitCard>(drops.GetDistinctedSubList(drops.Count), ten.Diamonds, discount, this);
    }
}
