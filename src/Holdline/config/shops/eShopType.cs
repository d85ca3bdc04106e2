namespace Holdline.Config;

/// <summary>The shops that have rules of their own, by shop id.</summary>
public enum eShopType
{
    PropShop = 1,
    GoldShop = 2,
    DiamondShop = 3,
}
