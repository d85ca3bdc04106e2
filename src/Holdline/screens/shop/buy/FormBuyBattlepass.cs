/*
 * Fills a pop-up with the rewards of the battle pass and starts its purchase. The pictures, the
 * text list and the price are set from config in OnShow, while a tap on the buy button hands
 * OnClickClose to the purchase as its callback, so that path also tells the pass form to update.
 */
namespace Holdline.Screens;

/// <summary>Shows what a season of the pass gives, and sells it.</summary>
public sealed class FormBuyBattlepass : Form
{
    const int PerLine = 3;

    Widget samples = null!;
    Label txtDetails = null!;
    GlossButton btnBuy = null!;

    public override void OnShow()
    {
        var (icons, counts) = (ConfigDataManager.GlobalData.battlepassIcon, ConfigDataManager.GlobalData.battlepassCount);
        // Icons and counts are paired by position, and pairing stops at the shorter list. Seven
        // pairs make rows of 3, 3 and 1.
        samples.Refill(icons.Zip(counts, (icon, count) => ShopKit.Sample(icon, count, 150)).Chunk(PerLine).Select(Kit.Row));
        // Each bobs at a pace of its own.
        foreach (var picture in samples.AllBelow<Picture>())
            picture.Attach(new Bobber(6, Dice.Range(1.6f, 2.4f)));
        txtDetails.Text = Loc.Format("str_battlepass_rewardlist", [.. counts.Select(count => (object)ToolsMgr.CountToKorM(count))]);
        btnBuy.Caption.Text = ToolsMgr.GetPriceText((int)ConfigDataManager.Instance.getAllBattlepassConfigData()[0].battlePassGoodsID);
    }

    public override void OnClickClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BATTLEPASS);
        base.OnClickClose();
    }

    public void OnClickBuy()
    {
        Clicks.Act();
        // A tap while a payment is under way is ignored, so it can't start a second one.
        if (!SDKMgr.IsPaying)
            GameDataMgr.Instance.BuyBattlePass(OnClickClose);
    }

    protected override Widget Build() => PopUp("str_FuncUnlock_Battlepass",
        GoalKit.Banner(GoalKit.Violet, Kit.Icon("Icon/FuncUnlock_Battlepass", 190), Kit.Paragraph("str_battlepass_pitch", 40, Anchor.Left)),
        Kit.Inset(samples = Kit.Column(), txtDetails = Kit.Paragraph(null, 32).Tinted(Theme.Mist)),
        btnBuy = ShopKit.StoreButton(OnClickBuy).Wide(420));
}
