namespace Holdline.UI;

// Numbers, prices and times as the player reads them.
public static partial class ToolsMgr
{
    static readonly (double From, double Unit, string Suffix)[] CountSteps =
    [
        (1e18, 1e18, "aa"),
        (1e15, 1e15, "T"),
        (1e12, 1e12, "B"),
        (1e9, 1e9, "G"),
        (1e6, 1e6, "M"),
        (1e4, 1e3, "K"),
    ];

    /// <summary>A count in a few characters: 9999, 12.3K, 1.23M. It is cut, so it never promises more than there is.</summary>
    public static string CountToKorM(double count)
    {
        foreach (var (from, unit, suffix) in CountSteps)
        {
            if (count < from)
                continue;
            // One division only: 1150000 / 1e6 * 100 falls just short of 115.
            var parts = count >= unit * 10 ? 10 : 100;
            return $"{Math.Floor(count / (unit / parts)) / parts}{suffix}";
        }
        var whole = Math.Min(Math.Round(count, MidpointRounding.AwayFromZero), 9999);
        return whole == 0 ? "0" : $"{whole:F0}";
    }

    /// <summary>An amount of goods as a tile or a line shows it: x300K.</summary>
    public static string XCount(double count) => "x" + CountToKorM(count);

    public static TimeSpan getDeltaTime(DateTime start, DateTime end) => start >= end ? TimeSpan.Zero : end - start;

    public static string getDeltaTimeStr(DateTime start, DateTime end) => getTimeStrOfTimeSpan(getDeltaTime(start, end));

    /// <summary>A countdown: 05:09, 01:00:00, or days and hours from one day on.</summary>
    public static string getTimeStrOfTimeSpan(TimeSpan ts) => ts switch
    {
        { Days: >= 1 } => Loc.Format("str_timestr_overday", ts.Days, ts.Hours, ts.Minutes, ts.Seconds),
        { Hours: >= 1 } => $"{ts.Hours:D2}:{ts.Minutes:D2}:{ts.Seconds:D2}",
        _ => $"{ts.Minutes:D2}:{ts.Seconds:D2}",
    };

    /// <summary>The sign, a blank and the price; the blank never breaks, so a price inside a sentence stays on one line.</summary>
    public static string GetPriceText(int goodsID) => Tables.getInPurchaseGoodsConfigData(goodsID) switch
    {
        null => "",
        var goods when SceneMgr.GameSetting.bOversea => $"${Breaks.FixedSpace}{goods.priceUSD}",
        var goods => $"¥{Breaks.FixedSpace}{goods.priceCNY}",
    };

    /// <summary>A level as every screen writes it, in every language: the tag "Lv" and the number, with nothing between.</summary>
    public static string LevelText(int level) => $"Lv{level}";

    // Single precision hides the tail of binary fractions: 0.07 * 100 is 7.000000000000001. A price factor reads the same way, in
    // every language: 0.8 is 80%.
    public static string Percent(double share) => $"{(float)(share * 100):G7}%";
}
