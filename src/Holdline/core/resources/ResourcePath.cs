namespace Holdline.Core;

/// <summary>The folders of the older asset-bundle layout.</summary>
public static class ResourcePath
{
    const string ProductDir = "/Morvaine/TARN/";

    public static string CSVDir => "CSV/";

    public static string FashionDir => "Fashion/";

    public static string CSVBundle => "csv";

    public static string SFXDir => "SFX/";

    public static string PlayerDir => "Player/";

    public static string CreatureDir => "Creature/";

    public static string WeaponDir => "Weapon/";

    public static string StaticDir => "Static/";

    public static string EffectDir => "Effect/";

    public static string NpcDir => "Npc/";

    public static string GuiDir => "Gui/";

    public static string GameDir => "Game/";

    public static string SceneDir => "Scene/";

    public static string QuestDir => "QuestState/";

    public static string ItemDir => "Item/";

    public static string GraphmlDir => "Graphml/";

    /// <summary>The assets that ship with the game.</summary>
    public static string RawPath => World.Current.Content.PathOf("") + "/";

    /// <summary>Where bundles are kept on this device.</summary>
    public static string LocalPath =>
        OperatingSystem.IsAndroid() ? World.Current.Options.DataFolder + "/" + ProductDir
        : OperatingSystem.IsIOS() ? Path.GetTempPath() + ProductDir
        : RawPath;

    /// <summary>The bundle of a scene, or of its shaders, under <see cref="RawPath"/> or <see cref="LocalPath"/>.</summary>
    public static string ScenePath(string root, string sceneName, bool shaders = false) =>
        root + SceneDir + sceneName + (shaders ? ".shaders" : ".scene");

    /// <summary>The device's external storage while it is mounted, else the application's own data directory.</summary>
    public static string GetRealExternalStorageDirectory()
    {
        var storage = Bridge.Instance.Class(AndroidClasses.Storage);
        return storage.Call<string>("getExternalStorageState") == "mounted"
            ? storage.Call<string>("getExternalStorageDirectory")
            : Bridge.Instance.CurrentActivity.Call<string>("getDataDir");
    }
}
