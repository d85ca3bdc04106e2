namespace Holdline.Sdk;

/// <summary>The ids and keys that the SDK is started with: the "Sdk" group of the settings. None of the keys is ever logged.</summary>
public sealed class AdManagerSettings
{
    public string[] iOSBannerID = [];
    public string[] iOSInterstitialID = [];
    public string[] iOSVideoID = [];
    public string[] AndroidBannerID = [];
    public string[] AndroidInterstitialID = [];
    public string[] AndroidVideoID = [];

    /// <summary>The seconds between attempts to load an advert.</summary>
    public int RepeatTime;

    public string iOSAdmobId = "";
    public string AppleID = "";
    public string iOSUmengAppid = "";
    public string iOSFacebookID = "";
    public string iOSFacebookDisplayname = "";
    public string iOSGameId = "";
    public string iOSGameSecret = "";
    public string AndroidAdmobId = "";
    public string AndroidUmengAppid = "";
    public string AndroidFacebookID = "";
    public string AndroidFacebookDisplayname = "";
    public string AndroidGameId = "";
    public string AndroidGameSecret = "";
    public string GoogleGamesAppID = "";
    public string umengChannel = "";
    public string Android_PUBLIC_KEY = "";
    public string AttributionDevKey = "";
    public string TowerLeaderBoardID = "";

    /// <summary>The address of the maker's web services, for the desktop backend.</summary>
    public string ServicesUrl = "";

    /// <summary>The seconds that those services have to answer.</summary>
    public int GameServiceOverTime;

    public static AdManagerSettings Instance => World.Current.Shared<Loaded>().Settings;

    sealed class Loaded
    {
        public Loaded() => Log.Info("AdManagerSettings Loaded");

        public AdManagerSettings Settings { get; } = SceneMgr.GameSetting.Sdk;
    }
}
