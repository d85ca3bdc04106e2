/*
 * Names the platform classes that the Android backends and VibrateController look up through the
 * bridge. The lookup is by exact text, so each name must equal the one the platform gave to
 * Define, or Bridge.Class throws.
 */
namespace Holdline.Sdk;

/// <summary>The names of the platform's classes that the game calls across the <see cref="Bridge"/>.</summary>
public static class AndroidClasses
{
    public const string Sdk = "com.quimbel.core.QuimbelSdk";
    public const string Adverts = "com.quimbel.advert.QuimbelAdManager";
    public const string Statistics = "com.quimbel.statistics.StatisticsManager";
    public const string Store = "com.quimbel.googlepay.PayUtil";
    public const string GameService = "com.quimbel.google.GoogleGameManager";
    public const string WebServices = "com.quimbel.api.ApiManager";
    public const string Phone = "com.quimbel.core.utils.PhoneUtils";
    public const string Vibrator = "com.morvaine.vibrate.VibratorClass";
    public const string Storage = "android.os.Environment";
}
