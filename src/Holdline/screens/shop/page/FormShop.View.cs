/*
 * Builds the shop page as one scroll: tickets, the day's pack, the VIP card, then shelves for
 * goods, gold and diamonds. Build creates the widgets without their content, and the Show methods
 * in the other half fill them. The shelves are also collected in a list, so that ScrollToShop can
 * find them by position.
 */
namespace Holdline.Screens;

public sealed partial class FormShop
{
    /// <summary>
    /// Filled by Shelf in the order Build calls it: goods at 0, gold at 1, diamonds at 2.
    /// ScrollToShop reads index shop - 1, so the shelves must keep the order of eShopType.
    /// </summary>
    readonly List<Widget> shelves = [];
    readonly Countdown txtDailyCountDown = new(28) { FormatKey = "str_daily_countdown" };
    readonly Countdown txtPropCountDown = new(30) { FormatKey = "str_shop_restock" };
    ScrollView scroll = null!;
    Wallet.Purse tickets = null!;
    Widget dailyPanel = null!;
    Label txtDailyName = null!;
    Label txtDialyDiscount = null!;
    GlossButton goBtnPrice = null!;
    Widget goPriceMask = null!;
    UIItemGrid dailyGrid = null!;
    Widget vipPanel = null!;
    Widget vipGift = null!;
    VipOffer vipOffer = null!;
    AdCommonCDItem refresh = null!;
    UIItemGrid propGridBig = null!;
    UIItemGrid propGridSmall = null!;
    UIItemGrid goldGrid = null!;
    UIItemGrid diamondGrid = null!;

    /// <summary>
    /// C# evaluates arguments from left to right, which fixes the order in shelves along with the
    /// order on the page. The outer padding leaves room for FormMain's top bar and tab bar.
    /// </summary>
    protected override Widget Build() => HomeTab(scroll = Kit.Scroll(
        tickets = new Wallet.Purse("Icon/recruit_ticket", OnClickTicketAdd).Wide(320),
        DailyPanel(),
        VipPanel(),
        Shelf("str_shop_name_goods",
            propGridBig = Kit.Grid(() => new PropItemSlot(bIsBig: true), 2).Named("BigGoods"),
            propGridSmall = Kit.Grid(() => new PropItemSlot(bIsBig: false), 3).Named("SmallGoods"),
            Kit.Row(ShopKit.Clock(txtPropCountDown), Kit.Spacer(),
                refresh = new AdCommonCDItem("str_shop_refresh", OnClickRefresh).Wide(320).Named("Restock")).FullWidth()),
        Shelf("str_shop_name_gold", goldGrid = Kit.Grid(() => new GoldItemSlot(), 3).Named("GoldGoods")),
        Shelf("str_shop_name_diamonds", diamondGrid = Kit.Grid(() => new ShopDiamondItemSlot(), 3).Named("DiamondGoods")))
        .Padded(0, 10, 0, 40)).Padded(24, FormMain.TopBarHeight, 24, FormMain.TabBarHeight);

    /// <summary>
    /// The button and the sold-out sign are stacked in one place, and ShowDaily activates just one
    /// of them. The discount tag hangs on the button, so it goes when the button goes.
    /// </summary>
    Widget DailyPanel() => dailyPanel = GoalKit.Banner(GoalKit.Teal, Kit.Icon("UI/gift", 190),
        Kit.Column(
            Kit.Row(txtDailyName = Kit.LeftText(null, 46).Growing(), ShopKit.Clock(txtDailyCountDown)).FullWidth(),
            Kit.Row(
                dailyGrid = GoalKit.RewardLine(132),
                Kit.Spacer(),
                Kit.Stack(
                    goBtnPrice = ShopKit.StoreButton(OnClickBuyDaily).Small().Wide(250)
                        .With(txtDialyDiscount = Kit.Tag(Tone.Red).Pinned(Anchor.TopRight, 10, 24)),
                    goPriceMask = ShopKit.SoldOut()).Wide(250)).FullWidth()).Spaced(14).FullWidth()).Named("DailyPack");

    /// <summary>
    /// The whole banner is the tap target for the VIP page. vipGift stays empty until ShowVip
    /// refills it.
    /// </summary>
    Widget VipPanel() => vipPanel = Kit.Tappable(OnClickVipCard, GoalKit.Banner(GoalKit.Amber, Kit.Icon("UI/vip", 190),
        Kit.Column(
            Kit.Row(Kit.LeftText("str_vip_title", 46).Growing(), Kit.Icon("UI/info", 56)).FullWidth(),
            Kit.Row(vipGift = Kit.Row().Spaced(8), Kit.Spacer(), vipOffer = new VipOffer().Wide(250)).FullWidth()).Spaced(14).FullWidth()))
        .Named("VipCard").Also(card => card.AddBadge(eRedDotType.Shop_Canget));

    /// <summary>
    /// Registers the whole column, title included, so scrolling stops at the heading. A section
    /// that is not a numbered shop must be built without it, as DailyPanel is, or the later indexes
    /// shift.
    /// </summary>
    Widget Shelf(string titleKey, params IEnumerable<Widget> content) =>
        Kit.Column(Kit.Title(titleKey).Sized(520, 104), Kit.Inset(content).Spaced(16).Padded(18)).FullWidth().Spaced(12).Padded(0, 14, 0, 0)
            .Also(shelves.Add);
}
