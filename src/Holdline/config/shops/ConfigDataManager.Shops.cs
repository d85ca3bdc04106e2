/*
 * Gives typed access to shops, their stock, gift packs, real-money products and VIP rows. Lookups
 * pass the id and the flag on to the table's Get and can return null, while the getAll methods
 * hand out what FindAll returns.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>
    /// The id is an eShopType number, so 2 finds the gold shop.
    /// </summary>
    public ShopConfigData? getShopConfigData(int nId, bool bEmptyLog = true) =>
        Table<ShopConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ShopConfigData> getAllShopConfigData() => Table<ShopConfigDatabase>().FindAll();

    public ShopItemConfigData? getShopItemConfigData(int nId, bool bEmptyLog = true) =>
        Table<ShopItemConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ShopItemConfigData> getAllShopItemConfigData() => Table<ShopItemConfigDatabase>().FindAll();

    public GiftPackConfigData? getGiftPackConfigData(int nId, bool bEmptyLog = true) =>
        Table<GiftPackConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<GiftPackConfigData> getAllGiftPackConfigData() => Table<GiftPackConfigDatabase>().FindAll();

    /// <summary>
    /// Takes the numeric ID, as held in ShopItemConfigData.goodsID, and not the store's text
    /// identifier of the same name.
    /// </summary>
    public InPurchaseGoodsConfigData? getInPurchaseGoodsConfigData(int nId, bool bEmptyLog = true) =>
        Table<InPurchaseGoodsConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<InPurchaseGoodsConfigData> getAllInPurchaseGoodsConfigData() => Table<InPurchaseGoodsConfigDatabase>().FindAll();

    public VipConfigData? getVipConfigData(int nId, bool bEmptyLog = true) =>
        Table<VipConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<VipConfigData> getAllVipConfigData() => Table<VipConfigDatabase>().FindAll();
}
