using System.Text.Json.Nodes;

namespace Holdline.Desktop;

/// <summary>The store: it sells whatever the in-app goods table lists, asks first, and charges nothing.</summary>
public sealed class StoreService
{
    const string NotPaid = "0";

    StoreSheet? sheet;

    public StoreService()
    {
        var till = new NativeObject("store")
            .Does("InternalPay", arguments => Offer((string)arguments[1]!))
            .Does("querySkuDetail", arguments => Describe(JsonNode.Parse((string)arguments[1]!)!.AsArray()));
        Bridge.Instance.Define(AndroidClasses.Store).Answers(Bridge.Constructor, _ => till);
    }

    /// <summary>The goods that wait for the player to pay or cancel.</summary>
    public InPurchaseGoodsConfigData? Offered { get; private set; }

    public static InPurchaseGoodsConfigData? Find(string productId) =>
        ConfigDataManager.Instance.getAllInPurchaseGoodsConfigData().FirstOrDefault(goods => goods.goodsID == productId);

    /// <summary>The price in the currency of this build.</summary>
    public static float PriceOf(InPurchaseGoodsConfigData goods) => SceneMgr.GameSetting.bOversea ? goods.priceUSD : goods.priceCNY;

    /// <summary>Gives the player's answer to the offer, once.</summary>
    public void Close(bool paid)
    {
        if (Offered == null)
            return;
        sheet?.Destroy();
        (Offered, sheet) = (null, null);
        Answer.Send("internalPayResult", paid ? SDKMgr.Paid : NotPaid);
    }

    void Offer(string productId)
    {
        Offered = Find(productId);
        if (Offered == null)
            Answer.Send("internalPayResult", NotPaid);
        else
            sheet = Canvas.Current.Add(new StoreSheet(Offered, Close));
    }

    static void Describe(JsonArray productIds) => Answer.Send("SkuDetail", new JsonArray([.. productIds
        .Select(id => Find(id!.ToString()))
        .OfType<InPurchaseGoodsConfigData>()
        .Select(goods => new JsonObject { ["productId"] = goods.goodsID, ["price"] = PriceOf(goods) })]).ToJsonString());
}
