namespace Holdline.Sdk;

public enum eSDKResultType
{
    Success,
    Fail,
}

public enum eLeaderBoardType
{
    All,
    Rank_Tower,
}

/// <summary>
/// The game's only road to the maker's SDK. It keeps the last callback of each kind of request and runs it when the answer
/// arrives, on a later frame. No failure of the SDK reaches the caller: it is logged, and reported where there is a callback for it.
/// </summary>
public static partial class SDKMgr
{
    static Session State => World.Current.Shared<Session>();

    public static void Init() => Try(() =>
    {
        CorvailMobile.InitializeSdk();
        IsDisplayInpurchase = true;
        if (!State.Subscribed)
            Subscribe(CorvailMobileManger.Instance);
        Try(() => CorvailMobile._querySkuDetail(ConfigDataManager.Instance.getAllInPurchaseGoodsConfigData().Select(row => row.goodsID)));
        State.dicLeadBoard[eLeaderBoardType.Rank_Tower] = AdManagerSettings.Instance.TowerLeaderBoardID;
    });

    public static void RestartGame() => Try(CorvailMobileUtils._RestartApplication);

    public static void Event(EventId_New eventId, SubEventId key, string value) => Event(eventId, key.ToString(), value);

    public static void Event(EventId_New eventId, string key, string value) =>
        Try(() => CorvailMobile._CustomEvent(eventId.ToString(), new Dictionary<string, string> { [key] = value }));

    // Moments that some publishers' SDKs want to hear of; this one does not.
    public static void Event_GameLoading() { }

    public static void Event_GameEnter() { }

    public static void Event_LevelStart(int missionID) { }

    public static void Event_LevelEnd(int missionID, bool passed) { }

    static void Subscribe(CorvailMobileManger receiver)
    {
        State.Subscribed = true;
        SubscribeAdverts(receiver);
        receiver.MOnSkuDetailEvent += text => Log.Info("SkuDetail: " + text);
        receiver.MOnPayResultEvent += OnPayAnswer;
        receiver.MloginGameEvent += OnLoginAnswer;
        receiver.MsaveGameEvent += OnSaveAnswer;
        receiver.MloadGameEvent += OnLoadAnswer;
        receiver.MfeedBackSubmitEvent += OnFeedBackAnswer;
        CorvailMobileServicesManger.Instance.GetActivitiesWithChannelkEvent += OnActivitiesAnswer;
    }

    /// <summary>How the log's line of a failed call or answer starts.</summary>
    public const string FailurePrefix = "SDK failure: ";

    /// <summary>Calls into the SDK, or reads what it sent; false when that failed.</summary>
    static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"{FailurePrefix}{exception}");
            return false;
        }
    }

    // Only a hint: the request still goes out, and the SDK reports its failure.
    static void WarnIfOffline()
    {
        if (CorvailMobileUtils._GetNetworkType() == CorvailMobileUtilsBase.NoNetwork)
            ToolsMgr.ShowTipsByKey("str_net_connectfail");
    }

    sealed class Session
    {
        public readonly Dictionary<eLeaderBoardType, string> dicLeadBoard = [];
        public bool Subscribed;
        public bool bVideoReady;
        public Action? OnVideoReward;
        public bool IsDisplayInpurchase;
        public bool IsPaying;
        public int nCurPayGoodsConfigID;
        public Action? OnPaySuc;
        public Action? OnPayFail;
        public bool bLogin;
        public bool bIsLoadingData;
        public Action<eSDKResultType>? OnLogin;
        public Action<eSDKResultType>? OnSaveGameData;
        public Action<eSDKResultType, string>? OnLoadGameData;
        public Action<eSDKResultType, List<ActivityModle>?>? OnGetActivity;
        public List<ActivityModle> Activities = [];
    }
}
