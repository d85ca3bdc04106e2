/*
 * Sends requests to the game service through Try, and takes its replies as text in the answer
 * methods. Between the two, the caller's callback waits in State, which has one place for each
 * kind of request, so a second login or save replaces the callback of the first. Judge turns a
 * reply into a result, and a null result reaches the callback as Fail. Saving and loading need
 * bLogin, which the login's answer sets.
 */
namespace Holdline.Sdk;

// The game service (login, the cloud slot, leaderboards) and player feedback.
public static partial class SDKMgr
{
    /// <summary>Whether the last login succeeded.</summary>
    public static bool bLogin => State.bLogin;

    public static bool bIsLoadingData => State.bIsLoadingData;

    public static void Login(Action<eSDKResultType>? callback)
    {
        // Stored before the call goes out, so that an answer which comes at once already finds it.
        State.OnLogin = callback;
        if (!Try(CorvailMobile._GameLogin))
            callback?.Invoke(eSDKResultType.Fail);
    }

    public static void RevokeAccess() => Try(CorvailMobile._RevokeAccess);

    /// <summary>Uploads the cloud copy's text; fails at once without a login.</summary>
    public static void SaveGameData(string data, Action<eSDKResultType>? callback)
    {
        // Without a login the stored callback is left alone, so an earlier save that still awaits
        // its answer keeps its own.
        if (bLogin)
            State.OnSaveGameData = callback;
        if (!bLogin || !Try(() => CorvailMobile._SavedGame(data)))
            callback?.Invoke(eSDKResultType.Fail);
    }

    /// <summary>Downloads the cloud copy's text. While a download is under way, a second callback is never run.</summary>
    public static void LoadGameData(Action<eSDKResultType, string>? callback)
    {
        if (bIsLoadingData)
        {
            Log.Info("正在请求加载云存档，请勿重复请求！");
            return;
        }
        if (bLogin)
        {
            State.OnLoadGameData = callback;
            // The flag takes Try's result: true holds off further downloads until OnLoadAnswer
            // lowers it, and false leads to the Fail below.
            State.bIsLoadingData = Try(CorvailMobile._LoadGame);
        }
        else
        {
            Log.Info("未登陆！");
        }
        // Covers both a missing login and a call that did not start.
        if (!bIsLoadingData)
            callback?.Invoke(eSDKResultType.Fail, "");
    }

    public static void SubmitLeaderBoardScore(eLeaderBoardType type, long score)
    {
        // A type without an id in the dictionary submits nothing.
        if (State.dicLeadBoard.TryGetValue(type, out var id))
            Try(() => CorvailMobile._SubmitLeaderBoardScore(id, score));
    }

    public static void ShowLoaderBoard(eLeaderBoardType type) => Try(() =>
    {
        WarnIfOffline();
        if (type == eLeaderBoardType.All)
            CorvailMobile._ShowLeaderBoard();
        else if (State.dicLeadBoard.TryGetValue(type, out var id))
            CorvailMobile._ShowLeaderBoard(id, CorvailMobileBase.TimeSpan.TIME_SPAN_ALL_TIME);
    });

    public static void FeedBackSubmit(string description, string contact, string playerData) =>
        Try(() => CorvailMobile._FeedBackSubmit(description, contact, playerData));

    static void OnLoginAnswer(string text)
    {
        Log.Info("Login Callback: " + text);
        var result = Judge("Login", text, () => GetResFromJson(text).Code);
        // A null result leaves the login state as it was, although the callback below is told
        // Fail.
        if (result != null)
            State.bLogin = result == eSDKResultType.Success;
        State.OnLogin?.Invoke(result ?? eSDKResultType.Fail);
    }

    static void OnSaveAnswer(string text)
    {
        Log.Info("SaveGameData Callback: " + text);
        var result = Judge("SaveGameData", text, () => GetResFromJson(text).Code);
        State.OnSaveGameData?.Invoke(result ?? eSDKResultType.Fail);
    }

    static void OnLoadAnswer(string text)
    {
        Log.Info("LoadGameData Callback: " + text);
        // Starts out empty, so the callback gets empty text if parsing never replaces it; the
        // lambda below fills it in while Judge runs.
        var answer = new RespondModle2(NoCode, "", "");
        var result = Judge("LoadGameData", text, () => (answer = GetResWithDataFromJson(text)).Code);
        try
        {
            State.OnLoadGameData?.Invoke(result ?? eSDKResultType.Fail, answer.data);
        }
        finally
        {
            // Lowered even if the callback throws, since a flag left up would turn away every
            // later download. It is still up while the callback runs, so a new LoadGameData from
            // inside it returns at once.
            State.bIsLoadingData = false;
        }
    }

    static void OnFeedBackAnswer(string text)
    {
        Log.Info("FeedBack CallBack: " + text);
        // No caller waits for feedback, so Judge's result is dropped.
        Judge("FeedBack", text, () => GetResWithDataFromJson(text).Code);
    }
}
