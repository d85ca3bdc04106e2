/*
 * Handles cards paid for in gold or diamonds: price, stock left, payment and delivery. ShowGoods
 * draws the card; OnClickBuy checks, charges and delivers, then calls OnBought, where subclasses
 * announce the sale. Stock.bGoldOrDiamond picks the currency for icon, balance and payment alike,
 * and dbPrice is both the price shown and the price charged.
 */
namespace Holdline.Screens;

/// <summary>A card whose goods cost gold or diamonds, and of which there are only so many.</summary>
public abstract class PricedGoodsSlot : ShopGoodsSlot
{
    protected Amount price { get; private set; } = null!;

    /// <summary>
    /// Unit price times discount times count: 50 at 0.8 for 2 pieces costs 80.
    /// </summary>
    protected virtual double dbPrice => (Stock.bGoldOrDiamond ? Config.diamondPrice : Config.goldPrice) * Discount * Stock.mCount;

    /// <summary>By way of a decimal, so that 80% of 100 is 80 and not a hair more.</summary>
    protected double Discount => (double)(decimal)Config.discount;

    protected Label txtLeft { get; private set; } = null!;

    protected Reward Goods => new((eRewardType)Config.ShopItemType, Config.itemId, Stock.mCount);

    public virtual void OnClickBuy()
    {
        Clicks.Act();
        // Paying redraws the list, so the row is read first.
        var (stock, goods) = (Stock, Goods);
        // TryPay stands last because it takes the money; the || chain stops before it when the
        // goods are sold out or there is no room.
        if (IsSoldOut || !Player.HasRoomForBoxes(goods) || !TryPay())
            return;
        stock.mRemainTimes--;
        Deliver(goods);
        OnBought();
    }

    protected static void Deliver(Reward goods) => Player.shopData.factory.MakeShopItem(goods.Type, goods.Id)?.AddItem((long)goods.Count);

    protected abstract void OnBought();

    protected override void ShowGoods()
    {
        // Goods with both prices at 0 become video goods. The flag is written to the stock record
        // and this line can only set it.
        Stock.bAds |= Config is { diamondPrice: 0, goldPrice: 0 };
        txtName.Text = ToolsMgr.GetRewardName(Goods.Type, Goods.Id);
        price.Icon.Sprite = ShopKit.IconOf(Stock.bGoldOrDiamond ? "ui_item_zuanshi" : "ui_item_jinbi");
        // A balance of exactly 80 must cover a price of 80, which is why Discount may not come out
        // a hair too high.
        price.Show(dbPrice, affordable: (Stock.bGoldOrDiamond ? Player.Diamond : Player.Gold) >= dbPrice);
        txtMark.Active = !Stock.bAds && !ToolsMgr.FloatEquals(Config.discount, 1);
        txtMark.Text = ToolsMgr.Percent(Discount);
        (txtLeft.Text, txtLeft.Active) = (Loc.Format("str_shop_left", Stock.mRemainTimes), !IsSoldOut);
    }

    protected Widget Card(Widget goods, float goodsHeight)
    {
        // The amount goes through a local because a property cannot be passed as an out argument.
        var button = ShopKit.PriceButton(OnClickBuy, out var amount);
        price = amount;
        return Card(Kit.Column(goods, txtLeft = Kit.Text(null, 28).Tinted(Theme.Mist)).Spaced(2), goodsHeight + 40, button);
    }

    bool TryPay() => Stock.bGoldOrDiamond ? Player.TryPayDiamonds(dbPrice, "goldShop_buyItem") : Player.TryPayGold(dbPrice);
}
