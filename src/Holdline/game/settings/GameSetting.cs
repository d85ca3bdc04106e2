namespace Holdline.Game;

/// <summary>The build and debug switches: the game's only configuration besides the tables. The values are in "settings.json".</summary>
public sealed class GameSetting
{
    public bool bShowGuide = true;
    public bool bShowComic = true;

    /// <summary>Heroes start their normal attack.</summary>
    public bool bNormalShoot = true;

    /// <summary>Every function and every shop counts as open.</summary>
    public bool bUnlockAllFunc;

    /// <summary>Shows the developer button of the home screen and the test panel of the battle.</summary>
    public bool bGMTestBtn;

    /// <summary>A new player gets every hero and large amounts of each currency.</summary>
    public bool bAllHero;

    /// <summary>The clock follows the device even when a network time has arrived.</summary>
    public bool bUseLocalTime;

    /// <summary>Driving and shooting runs start without using up an entry.</summary>
    public bool bDriveShootFree;

    public bool bHaveInpurchase;

    /// <summary>Prices are in dollars rather than yuan, and the silent login waits for a first save.</summary>
    public bool bOversea;

    /// <summary>The developer log writes to the engine log; the shipped game keeps it silent.</summary>
    public bool DeveloperLog;

    // The jump of a monster that the car hits.
    public float fDriveJumpx;
    public float fDriveJumpY;
    public float fDriveJumpZ;
    public float fDriveJumpDur;

    // What the promotional activities are asked for with.
    public string SDKActivityChannel = "";
    public string SDKActivityLanguage = "";

    // The names of the screens, monsters and heroes to prepare behind the start screen.
    public string[] FormPrefabs = [];
    public string[] MonsterPrefabs = [];
    public string[] WarriorPrefabs = [];

    /// <summary>A web page whose "date" header gives the time.</summary>
    public string TimeSiteUrl = "";

    /// <summary>A service that answers with two characters and then the milliseconds since 1970.</summary>
    public string TimeServiceUrl = "";

    /// <summary>Bare names of time servers whose "date" header gives the time.</summary>
    public string[] TimeHosts = [];

    // The web pages behind the settings' two link buttons. A button is hidden while its address is not set.
    public string CommunityUrl = "";
    public string StorePageUrl = "";

    /// <summary>
    /// Where the graphics driver draws on the processor, a second thread with a context of its own sends half of each busy picture.
    /// Off, the window's thread sends all of it, for a driver that misbehaves with two contexts.
    /// </summary>
    public bool bDrawingHelper = true;

    public AdManagerSettings Sdk = new();

    /// <summary>The running game's settings: the content's own, unless the host has set others.</summary>
    public static GameSetting Current
    {
        get => World.Current.Shared<Holder>().Setting ??= SettingsFile.Read(World.Current.Content);
        set => World.Current.Shared<Holder>().Setting = value;
    }

    sealed class Holder
    {
        public GameSetting? Setting;
    }
}
