namespace Holdline.Sdk;

/// <summary>Makes the phone vibrate, through a plugin of its own.</summary>
public static class VibrateController
{
    const int Amplitude = 100;

    public static void DoVibrate(long lMillionSec) => World.Current.Shared<Plugin>().jo.Call("DoVibrator", lMillionSec, Amplitude);

    sealed class Plugin
    {
        public readonly NativeObject jo = Bridge.Instance.Class(AndroidClasses.Vibrator).Call<NativeObject>("GetInstance");
    }
}
