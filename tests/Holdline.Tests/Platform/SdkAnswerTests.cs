/*
 * Checks how SDKMgr and its receivers take what the SDK sends back, whether well formed, damaged
 * or replaced by an exception. The tests swap methods of the bridged Android classes with Does, or
 * hand a text straight to a receiver, and compare what the callbacks hear with the faults logged.
 * A failure must reach the caller, leave a fault with SDKMgr's prefix where the answer was
 * unreadable, and keep earlier state whole. The last test follows the desktop backend's advert
 * frame by frame.
 */
using System.Globalization;

namespace Holdline.Tests;

public class SdkAnswerTests
{
    /// <summary>
    /// Prices and counts are texts, while the times are seconds since 1970. The second game item
    /// has three parts and a count of "x", so it yields no reward.
    /// </summary>
    const string Offer = """
        {"code":200,"data":[{"activityid":"a1","activityinfo":"Summer","extradata":"","starttime":0,"endtime":1784109600,
        "price":"4.99","originalprice":"14.5","priceid":"p1","gameitems":[{"iteminfo":"1;2001","num":"5"},{"iteminfo":"1;2;3","num":"x"}]}]}
        """;

    /// <summary>
    /// The code may be a number or a text under either spelling, and a 404 under "Code" outweighs
    /// the 200 under "code". A missing code is a plain failure, while the last six texts are
    /// unreadable: 99999999999, for one, does not fit a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":200,"Data":"save"}""", eSDKResultType.Success, "save", false)]
    [InlineData("""{"code":"200","data":"save"}""", eSDKResultType.Success, "save", false)]
    [InlineData("""{"Code":404,"code":200,"data":"why"}""", eSDKResultType.Fail, "why", false)]
    [InlineData("""{"Msg":"no code"}""", eSDKResultType.Fail, "", false)]
    [InlineData("""{"code":200,"data":"cut sho""", eSDKResultType.Fail, "", true)]
    [InlineData("""{"code":99999999999,"data":"save"}""", eSDKResultType.Fail, "", true)]
    [InlineData("""{"code":[200]}""", eSDKResultType.Fail, "", true)]
    [InlineData("[200]", eSDKResultType.Fail, "", true)]
    [InlineData("null", eSDKResultType.Fail, "", true)]
    [InlineData("", eSDKResultType.Fail, "", true)]
    public void Whatever_a_cloud_load_answers_the_first_caller_hears_once_and_may_ask_again(string text, eSDKResultType result, string data,
        bool unreadable)
    {
        using var game = new BareHost();
        SDKMgr.Init();
        SDKMgr.Login(null);
        game.Run();
        // The replaced loadGame answers each call with the text of the case, sent as the message
        // that SDKMgr listens for.
        Bridge.Instance.Class(AndroidClasses.GameService).Call<NativeObject>("getInstance")
            .Does("loadGame", _ => Bridge.Instance.Send(CorvailMobileManger.ObjectName, "loadGame", text));

        List<(eSDKResultType, string)> heard = [];
        SDKMgr.LoadGameData((outcome, save) => heard.Add((outcome, save)));
        // This call is made while the first is still waiting, so its callback must not be run.
        SDKMgr.LoadGameData((_, _) => Assert.Fail("The second caller was answered."));
        game.Run();

        Assert.Equal([(result, data)], heard);
        Assert.False(SDKMgr.bIsLoadingData);
        // An unreadable answer leaves exactly one fault, with the prefix. Taking the faults also
        // keeps the host from failing the test when it is disposed.
        Assert.Equal(unreadable, game.TakeFaults() is [var failure] && failure.StartsWith(SDKMgr.FailurePrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void Prices_and_times_are_the_same_in_a_German_summer()
    {
        using var game = new BareHost(zone: "Europe/Berlin");
        List<string> events = [];
        game.Host.Services.Analytics.Recorded += events.Add;
        // German writes 4,99 with a comma, so parsing or printing by the current culture would
        // change the prices.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        var offer = Assert.Single(SDKMgr.GetActivitiesFromJson(Offer));
        CorvailMobile._buyProductEvent(offer.fPrice, offer.strGoodsID);

        Assert.Equal((4.99f, 14.5f), (offer.fPrice, offer.fOriginalPrice));
        // Second 0 is 01:00 in Berlin, one hour ahead in January 1970; 1784109600 is 10:00 UTC and
        // 12:00 there in July.
        Assert.Equal((new DateTime(1970, 1, 1, 1, 0, 0), new DateTime(2026, 7, 15, 12, 0, 0)), (offer.dtStart, offer.dtEnd));
        Assert.Equal([[1, 2001, 5]], offer.rewards);
        Assert.Equal(["buyProduct 4.99 p1"], events);
    }

    [Fact]
    public void No_cut_or_flipped_activity_list_escapes_the_bridge_or_half_replaces_the_last_one()
    {
        using var game = new BareHost();
        SDKMgr.Init();
        var receiver = CorvailMobileServicesManger.Instance;
        var refused = 0;
        for (var i = 0; i < Offer.Length; i++)
        {
            // Each position gives two texts: the offer cut off before it, and the offer with one
            // bit of that character flipped. The bit is i modulo 7, so the character stays within
            // ASCII; at i = 8 it is bit 1, with the value 2.
            foreach (var text in new[] { Offer[..i], $"{Offer[..i]}{(char)(Offer[i] ^ (1 << i % 7))}{Offer[(i + 1)..]}" })
            {
                // The good list is sent again before each damaged one, so every comparison starts
                // from a complete list.
                receiver.Receive(CorvailMobileServicesManger.ActivitiesMessage, Offer);
                var before = SDKMgr.Activities;
                receiver.Receive(CorvailMobileServicesManger.ActivitiesMessage, text);
                // Some flips still leave a readable list, which may replace the last one, so only
                // texts that logged a fault are compared.
                if (game.TakeFaults() is [_, ..])
                {
                    Assert.Same(before, SDKMgr.Activities);
                    refused++;
                }
            }
        }
        // There are twice as many texts as characters, so more than half must have been refused;
        // otherwise the loop would have proved little.
        Assert.True(refused > Offer.Length);
    }

    [Fact]
    public void An_SDK_that_throws_is_reported_as_a_failure()
    {
        using var game = new BareHost();
        SDKMgr.Init();
        SDKMgr.Login(null);
        game.Run();
        var service = Bridge.Instance.Class(AndroidClasses.GameService).Call<NativeObject>("getInstance");
        // The first login has gone through by now, so only the calls below meet the exceptions.
        // They are heard without another frame being run.
        foreach (var method in new[] { "loginSilently", "saveGame", "loadGame" })
            service.Does(method, _ => throw new InvalidOperationException());

        List<eSDKResultType> heard = [];
        SDKMgr.Login(heard.Add);
        SDKMgr.SaveGameData("save", heard.Add);
        SDKMgr.LoadGameData((result, _) => heard.Add(result));

        Assert.Equal([eSDKResultType.Fail, eSDKResultType.Fail, eSDKResultType.Fail], heard);
        Assert.False(SDKMgr.bIsLoadingData);
        var logged = game.TakeFaults();
        Assert.Equal(3, logged.Count);
        Assert.All(logged, fault => Assert.StartsWith($"{SDKMgr.FailurePrefix}{typeof(InvalidOperationException)}", fault));
    }

    [Fact]
    public void The_SDK_is_started_with_the_keys_and_none_of_them_is_logged()
    {
        // The assignments are chained, so all three secrets hold the same word and one search
        // finds any of them.
        using var game = new BareHost(setting =>
            setting.Sdk.AndroidGameSecret = setting.Sdk.Android_PUBLIC_KEY = setting.Sdk.AttributionDevKey = "hush");
        List<object?> given = [];
        // Both methods add their arguments to one list, so the comparison below also fixes the
        // order of the two calls.
        Bridge.Instance.Define(AndroidClasses.Sdk).Does("initEngineAdSdk", given.AddRange).Does("initApi", given.AddRange);
        // Debug logging is switched on before Init, so that the search of the log covers its most
        // talkative state.
        CorvailMobileBase.withLogDebug(true);
        SDKMgr.Init();
        game.Run();

        const string Ids = """{"bannerIds":["local-banner"],"interstIds":["local-interstitial"],"videoIds":["local-video"]}""";
        Assert.Equal([Bridge.Instance.CurrentActivity, Ids, "", "hush", "", "GooglePlay", "hush", "holdline", "hush"], given);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("hush"));
    }

    [Fact]
    public void The_desktop_backend_plays_an_advert_by_itself_over_two_frames()
    {
        using var game = new BareHost();
        List<string> heard = [];
        var receiver = CorvailMobileManger.Instance;
        receiver.MOnRewardedVideoShownEvent += _ => heard.Add($"shown {GameTime.Frame}");
        receiver.MOnRewardedVideoReceivedRewardEvent += (_, _, _) => heard.Add($"reward {GameTime.Frame}");
        receiver.MOnRewardedVideoClosedEvent += _ => heard.Add($"closed {GameTime.Frame}");
        CorvailMobileEditor._ShowRewardedVideoAd();
        game.Run(1);
        // The reward has to come before the closing, though both fall in frame 2. The run goes on
        // for 16 frames, so a repeated event would show too.
        Assert.Equal(["shown 1", "reward 2", "closed 2"], heard);
    }
}
