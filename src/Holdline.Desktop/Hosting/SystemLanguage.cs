using System.Globalization;

namespace Holdline.Desktop;

/// <summary>Which of the game's languages is nearest to the machine's.</summary>
static class SystemLanguage
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
    static readonly string[] TraditionalRegions = ["TW", "HK", "MO"];

    public static Language Detect() => Of(
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
        ?? CultureInfo.CurrentUICulture.Name);

    /// <summary>Reads both "zh_TW.UTF-8" and "zh-Hant-HK". A script that is named counts for more than the region.</summary>
    public static Language Of(string locale) => locale.Split('-', '_', '.', '@') switch
    {
        ["zh", "Hant", ..] => Language.ChineseTraditional,
        ["zh", var region, ..] when TraditionalRegions.Contains(region) => Language.ChineseTraditional,
        ["zh", ..] => Language.Chinese,
        _ => Language.English,
    };
}
