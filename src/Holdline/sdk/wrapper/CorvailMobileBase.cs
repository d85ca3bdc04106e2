namespace Holdline.Sdk;

/// <summary>What the backends for adverts, purchases, analytics and the game service have in common.</summary>
public abstract class CorvailMobileBase
{
    public enum AdPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public enum TimeSpan
    {
        TIME_SPAN_DAILY,
        TIME_SPAN_WEEKLY,
        TIME_SPAN_ALL_TIME,
    }

    public enum AdSize
    {
        H_50 = 50,
        H_90 = 90,
        H_250 = 250,
        H_280 = 280,
    }

    public static bool isDebug => World.Current.Shared<DebugSwitch>().On;

    public static void withLogDebug(bool on) => World.Current.Shared<DebugSwitch>().On = on;

    public static void CorvailLog(string text)
    {
        if (isDebug)
            Log.Info("Corvail->" + text);
    }

    /// <summary>Makes sure that the receivers are in the scene before anything can answer.</summary>
    public static void InitManager() => _ = (CorvailMobileManger.Instance, CorvailMobileServicesManger.Instance);

    sealed class DebugSwitch
    {
        public bool On;
    }
}

/// <summary>Base of the backends for the maker's web services.</summary>
public abstract class CorvailMobileServicesBase;

/// <summary>Base of the backends for the phone's utilities.</summary>
public abstract class CorvailMobileUtilsBase
{
    /// <summary>The network type of a device that is offline.</summary>
    public const string NoNetwork = "NO_NETWORK";
}
