namespace Holdline.Screens;

/// <summary>A page of the tabbed shop. It works on the current tab's shop, and does nothing while there is none.</summary>
public abstract class ShopPanel : DirtyNode
{
    protected ShopPanel() => (this.Filling().Hidden().Flow, Gap) = (Flow.Column, 18);

    protected static GameDataMgr Player => GameDataMgr.Instance;

    protected static ShopConfigData? Shop => Player.curShopConfig;

    protected static List<ShopItemData> Stock => Shop == null ? [] : Player.DictShoptypeItemdata.GetValueOrDefault(Shop.ID) ?? [];

    protected static List<ShopItemConfigData> Goods => [.. Stock.Select(slot => slot.GetConfigData()).OfType<ShopItemConfigData>()];
}
