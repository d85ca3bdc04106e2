/*
 * Maps between the game's Language values and the integers kept in the save, with English as the
 * fallback in both directions.
 */
namespace Holdline.State;

/// <summary>The numbers under which a save names its language.</summary>
public static class LanguageCode
{
    public const int Chinese = 6;
    public const int English = 10;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;

    public static int Of(Language language) => language switch
    {
        Language.Chinese => Chinese,
        Language.ChineseTraditional => ChineseTraditional,
        _ => English,
    };

    /// <summary>
    /// Code 40 also reads as Chinese, but Of writes 6 for it, so 40 does not survive a round trip.
    /// </summary>
    public static Language ToLanguage(int code) => code switch
    {
        Chinese or ChineseSimplified => Language.Chinese,
        ChineseTraditional => Language.ChineseTraditional,
        _ => Language.English,
    };
}
