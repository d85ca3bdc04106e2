/*
 * Hosts four shop panels in one stack and shows the one that matches Player.curShopConfig. That
 * shared field is the selection: the tabs write it, and the form, the panels and the tab colours
 * read it. A change of tab therefore sets the field, refreshes the shop's stock and only then
 * redraws.
 */
namespace Holdline.Screens;

/// <summary>The shops as tabs, recruiting among them. It is complete, but nothing in the game leads here.</summary>
public sealed class FormMarket : Form
{
    /// <summary>The shop whose hours between refreshes are also those between free recruits.</summary>
    internal const int HeroRecruitShop = 4;
    const int EquipRecruitShop = 5;

    readonly ShopGoldPanel goods = new();
    readonly ShopDiamondPanel diamonds = new();
    readonly ShopWarriorRecruitPanel heroes = new();
    readonly ShopEquipRecruitPanel equipment = new();
    UIItemGrid tabs = null!;
    Amount gold = null!;
    Amount diamond = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// An earlier choice of shop is kept when the form opens again; the prop shop is only the start
    /// when there is none.
    /// </summary>
    public override void OnShow() => Player.curShopConfig ??= ConfigDataManager.Instance.getShopConfigData((int)eShopType.PropShop);

    public override void OnReset()
    {
        tabs.DataProvider = [.. ConfigDataManager.Instance.getAllShopConfigData().Select(shop => new ShopIconData(shop))];
        // ID 4 shows the heroes and 5 the equipment, while an ID without a case, or no shop at
        // all, falls to the goods panel.
        ShopPanel current = Player.curShopConfig?.ID switch
        {
            (int)eShopType.DiamondShop => diamonds,
            HeroRecruitShop => heroes,
            EquipRecruitShop => equipment,
            _ => goods,
        };
        foreach (var panel in (ShopPanel[])[goods, diamonds, heroes, equipment])
            panel.Active = panel == current;
        current.Dirty(true);
        ShowBalances();
    }

    public void OnSelectShopTab(UIItemSlot? tab)
    {
        // Tapping the tab that is already open does nothing, so it neither refreshes the stock nor
        // redraws.
        if (tab?.GetItemData<ShopIconData>()?.mConfig is not { } shop || shop == Player.curShopConfig)
            return;
        Player.curShopConfig = shop;
        Player.shopData.Refresh(shop.ID, false);
        Dirty(true);
        Clicks.Open();
    }

    protected override void OnCreate()
    {
        // A change of balance updates just the two amounts, without rebuilding tabs or panels.
        Listen(GameEvent.UPDATE_MAIN_GOLD, ShowBalances);
        Listen(GameEvent.UPDATE_MAIN_DIAMOND, ShowBalances);
    }

    protected override Widget Build() => Page("str_FuncUnlock_Shop",
        Kit.Row(Kit.Pill(gold = Kit.Cost("Icon/gold")), Kit.Pill(diamond = Kit.Cost("Icon/diamond"))),
        Kit.Stack(goods, diamonds, heroes, equipment).Filling(),
        tabs = Kit.Grid(() => new ShopSlot(), perLine: 5).Spaced(8).Also(grid => grid._OnSelect = OnSelectShopTab));

    void ShowBalances()
    {
        gold.Show(Player.Gold);
        diamond.Show(Player.Diamond);
    }
}
