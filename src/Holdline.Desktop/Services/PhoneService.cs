namespace Holdline.Desktop;

/// <summary>The phone's utilities: a network that is always there, a vibrator that does nothing, the storage and the restart.</summary>
public sealed class PhoneService
{
    public PhoneService()
    {
        var bridge = Bridge.Instance;
        bridge.Define(AndroidClasses.Phone)
            .Answers("getNetworkType", _ => "LOCAL")
            .Does("restartApplication", _ => RestartRequested = true);
        var vibrator = new NativeObject("vibrator").Does("DoVibrator", _ => { });
        bridge.Define(AndroidClasses.Vibrator).Answers("GetInstance", _ => vibrator);
        bridge.Define(AndroidClasses.Storage).Answers("getExternalStorageState", _ => "removed");
        bridge.CurrentActivity.Answers("getDataDir", _ => World.Current.Options.DataFolder);
    }

    /// <summary>The game has asked to be restarted; its host does so when the frame is over.</summary>
    public bool RestartRequested { get; private set; }
}
