namespace Holdline.Sdk;

// In-app purchases, and the promotional activities that are sold through them.
public static partial class SDKMgr
{
    /// <summary>The payment answer that means paid; any other means not.</summary>
    public const string Paid = "1";

    /// <summary>Whether a purchase waits for the store's answer.</summary>
    public static bool IsPaying => State.IsPaying;

    /// <summary>Whether the SDK has started, so that purchases can be offered.</summary>
    public static bool IsDisplayInpurchase { get => State.IsDisplayInpurchase; set => State.IsDisplayInpurchase = value; }

    /// <summary>The last list of activities that was received.</summary>
    public static List<ActivityModle> Activities => State.Activities;

    /// <summary>Buys a row of the in-app goods table. While another purchase waits for its answer, this one fails at once.</summary>
    public static void Purchase(int goodsConfigID, Action? onSuccess, Action? onFail = null)
    {
        // The answer does not say what was bought, so a second purchase would be delivered for the first one's money.
        if (State.IsPaying)
        {
            Log.Info($"Purchase {goodsConfigID} refused: {State.nCurPayGoodsConfigID} is under way");
            onFail?.Invoke();
            return;
        }
        State.IsPaying = Try(() =>
        {
            WarnIfOffline();
            (State.nCurPayGoodsConfigID, State.OnPaySuc, State.OnPayFail) = (goodsConfigID, onSuccess, onFail);
            CorvailMobile._InternalPay(CurrentGoods()?.goodsID ?? throw new KeyNotFoundException($"No in-app goods {goodsConfigID}."));
        });
    }

    /// <summary>Fetches the activities. An answer that cannot be read runs no callback.</summary>
    public static void GetActivities(string channel, string language, Action<eSDKResultType, List<ActivityModle>?>? callback)
    {
        State.OnGetActivity = callback;
        Try(() => CorvailMobileServices._getActivitiesWithChannel(channel, language));
    }

    static InPurchaseGoodsConfigData? CurrentGoods() =>
        ConfigDataManager.Instance.getInPurchaseGoodsConfigData(State.nCurPayGoodsConfigID, true);

    static void OnPayAnswer(string text)
    {
        State.IsPaying = false;
        if (text != Paid)
        {
            State.OnPayFail?.Invoke();
            ToolsMgr.ShowTipsByKey("str_pay_fail");
            Log.Info("PayFailed! " + text);
            return;
        }
        if (CurrentGoods() is { } goods)
            Try(() => CorvailMobile._buyProductEvent(goods.priceUSD, goods.goodsID));
        GameDataMgr.Instance.SetFirstPayPackCanget();
        State.OnPaySuc?.Invoke();
        ToolsMgr.ShowTipsByKey("str_pay_suc");
        Log.Info("PaySuccess " + text);
    }

    static void OnActivitiesAnswer(string text)
    {
        Log.Info("GetActivities callback: " + text);
        var result = Judge("GetActivities", text, () => GetCodeResFromJson(text).Code);
        if (result == eSDKResultType.Fail)
            State.OnGetActivity?.Invoke(eSDKResultType.Fail, null);
        else if (result == eSDKResultType.Success && Try(() => State.Activities = GetActivitiesFromJson(text)))
            State.OnGetActivity?.Invoke(eSDKResultType.Success, Activities);
    }
}
