namespace Holdline.State;

/// <summary>The list row of one tab of the tabbed shop.</summary>
public sealed class ShopIconData(ShopConfigData config) : UIItemData
{
    public ShopConfigData mConfig { get; } = config;
}
