namespace Holdline.Screens;

/// <summary>A card in one of the shops: the goods, and under them a price, a video or the word that they are gone.</summary>
public abstract class ShopGoodsSlot : UIItemSlot
{
    AdCommonCDItem goBtnAds = null!;
    Widget goSellOut = null!;
    Widget buttons = null!;

    protected static GameDataMgr Player => GameDataMgr.Instance;

    protected ShopItemData Stock => GetItemData<ShopItemData>()!;

    protected ShopItemConfigData Config => Stock.GetConfigData()!;

    protected Label txtName { get; private set; } = null!;

    protected Label txtMark { get; private set; } = null!;

    protected GlossButton goBtnPrice { get; private set; } = null!;

    protected virtual bool IsSoldOut => Stock.mRemainTimes <= 0;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ShopItemData>()?.GetConfigData() == null)
            return;
        ShowGoods();
        goSellOut.Active = IsSoldOut;
        goBg.Background = IsSoldOut ? Theme.DullCard : Stock.bAds ? Theme.LitCard : Theme.Card;
        goBtnPrice.Active = !IsSoldOut && !Stock.bAds;
        goBtnAds.Active = !IsSoldOut && Stock.bAds;
        goBtnAds.Show();
    }

    protected abstract void ShowGoods();

    protected abstract void OnClickAds();

    protected Widget Card(Widget goods, float goodsHeight, GlossButton price) => Kit.Column(
        txtName = Kit.Text(null, 32).FullWidth().High(66).Also(name => name.MaxLines = 2),
        ShopKit.Showcase(goods, goodsHeight),
        buttons = Kit.Stack(
            goBtnPrice = price.Small().FullWidth(),
            goBtnAds = new AdCommonCDItem("str_free", OnClickAds, NextVideo),
            goSellOut = ShopKit.SoldOut()).FullWidth().High(100),
        txtMark = Kit.Tag(Tone.Red).Pinned(Anchor.Right, -8, goodsHeight * 0.42f)).FullWidth().Spaced(8).Padded(16, 12, 16, 22);

    /// <summary>Lets the price, the video and the word sold out take no tap until what has come up in their place has been seen.</summary>
    protected void SettleButtons() => buttons.Settle(QuietSeconds);

    DateTime NextVideo() => GetItemData<ShopItemData>()?.GetConfigData() is { adsCountDown: not 0 } good
        ? Player.ShopItemCountDown.GetValueOrDefault(good.shopID)?.ElementAtOrDefault(good.grid - 1) ?? DateTime.MinValue
        : Player.CommonAdCanClickTime;
}
