namespace Holdline.Screens;

/// <summary>
/// Armour boxes for videos, of which every fifth opens the big one. The shop's first row is the big box and its second the ordinary
/// one; a row's weight is the seconds of its cooldown, and the big box's price the length of the bar.
/// </summary>
public sealed class ShopEquipRecruitPanel : ShopPanel
{
    const int VideosPerBigBox = 5;
    const float BigBoxSeconds = 2;

    readonly Carousel mGrid = new(() => new PropOddsSlot(), pitch: 170);
    readonly Picture box = Kit.Icon(null, 520);
    readonly Label eachNum1 = Kit.Text(null, 40);
    readonly Bar mSliderAds = Kit.Bar(Tone.Gold).High(56);
    readonly Picture goEff = Kit.Icon("UI/sparkle", 90).Pinned(Anchor.Centre);
    readonly AdCommonCDItem mAdsBtn;

    public ShopEquipRecruitPanel() => this.With(
        Kit.Stack(
            Kit.Rays(760),
            box.With(new Bobber()),
            Kit.Pill(Kit.Text("str_recruit_each"), eachNum1).Aligned(Anchor.Bottom),
            Kit.Button(Tone.Blue, "str_odds_title", OnPropOddsBtnClick).Small().Aligned(Anchor.TopRight).Named("Odds"))
            .Filling().Padded(24).On(GoalKit.Amber),
        Kit.Inset(Kit.Heading("str_recruit_big_box"), mGrid.High(200), mSliderAds.With(goEff)),
        mAdsBtn = new AdCommonCDItem("str_treasure_open", OnWatchAdsBtnClick, () => Player.PropShopCountDown).Sized(420, 128));

    public override void OnReset()
    {
        if (Goods is not [var big, var ordinary, ..])
            return;
        mGrid.DataProvider =
        [
            .. Preview(big).Select(drop =>
                new PropOddsSlotData { mOdds = drop.dropProp, rewardType = drop.ItemType, count = (int)drop.ItemCount, nID = drop.ItemID }),
        ];
        eachNum1.Text = ToolsMgr.XCount(Preview(ordinary).FirstOrDefault()?.ItemCount ?? 0);
        var most = (int)big.diamondPrice;
        var progress = most == 0 ? Player.RecruitEquipCount : Player.RecruitEquipCount % most;
        box.Sprite = ShopKit.IconOf(progress < VideosPerBigBox - 1 ? "box_armor_1" : "box_armor_3");
        mSliderAds.Show(progress, most);
        (goEff.Active, goEff.LocalX) = (progress > 0, (mSliderAds.Share - 0.5f) * mSliderAds.Size.X);
        mAdsBtn.Show();
    }

    public void OnPropOddsBtnClick()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormPropOdds>([mGrid.DataProvider]);
    }

    public void OnWatchAdsBtnClick()
    {
        Clicks.Act();
        if (Goods is [var big, var ordinary, ..])
            ToolsMgr.ShowRewardVideo(() => Open(big, ordinary), SubEventId_AD.itemrecruit);
    }

    static List<DropResult> Preview(ShopItemConfigData row) => Player.getAllDropItemListByID(row.itemId) ?? [];

    void Open(ShopItemConfigData big, ShopItemConfigData ordinary)
    {
        var isBig = ++Player.RecruitEquipCount % VideosPerBigBox == 0;
        var row = isBig ? big : ordinary;
        var rewards = Reward.FromDrops(Player.getDropItemListByID(row.itemId)).ToList();
        Player.PropShopCountDown = TimeHandler.Now.AddSeconds(row.weight);
        // Granted now and shown later, so that quitting while the big box opens loses nothing.
        FormGetItem.GetItem(rewards, 1);
        Player.SaveGameData(true);
        if (isBig)
            box.Sprite = ShopKit.IconOf("box_armor_3_open");
        this.After(isBig ? BigBoxSeconds : 0, () =>
        {
            Dirty(true);
            FormMgr.Instance.pushPopForm<FormGetItem>(rewards, true, null, false, 1, true);
        });
    }
}
