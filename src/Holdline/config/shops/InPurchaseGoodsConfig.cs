/*
 * Links a product's number to its store identifier and prices; ID must stay first, where
 * RowSchema.KeyOf reads the key.
 */
namespace Holdline.Config;

/// <summary>A real-money product.</summary>
public sealed class InPurchaseGoodsConfigData
{
    public int ID;
    public string goodsID = ""; // The store's identifier
    public string name = ""; // Unused
    public float priceUSD;
    public float priceCNY;
}

public sealed class InPurchaseGoodsConfigDatabase() : ConfigDatabase<InPurchaseGoodsConfigData>(28);
