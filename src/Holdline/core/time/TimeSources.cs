using System.Globalization;

namespace Holdline.Core;

/// <summary>The network's time sources, whose addresses are in <see cref="GameSetting"/>, and how their answers are read.</summary>
static class TimeSources
{
    const float TimeoutSeconds = 5;
    const int MillisecondsPrefix = 2;

    /// <summary>Later than this, adding a season or a cooldown could leave the calendar.</summary>
    static readonly DateTimeOffset Latest = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly (string, string)[] BrowserHeaders =
    [
        ("Accept", "text/html, application/xhtml+xml, */*"),
        ("User-Agent", "Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)"),
        ("Content-Type", "application/x-www-form-urlencoded"),
        ("Cache-Control", "no-cache, no-store"),
    ];

    /// <summary>Asks every source at once, and reports once: the first valid time, or none when all have ended without one.</summary>
    public static void AskAll(Action<DateTimeOffset?> report)
    {
        var setting = SceneMgr.GameSetting;
        var waiting = 2 + setting.TimeHosts.Length;
        var settled = false;

        // The service goes first: of answers that arrive together, only its own has the fraction of a second.
        Ask(setting.TimeServiceUrl, answer => FromMilliseconds(answer.Body));
        Ask(setting.TimeSiteUrl, answer => FromDateHeader(answer.Date), BrowserHeaders);
        foreach (var host in setting.TimeHosts)
            Ask(host, answer => FromDateHeader(answer.Date));

        void Ask(string address, Func<WebAnswer, DateTimeOffset?> read, params (string, string)[] headers) =>
            Web.Current.Get(address, TimeoutSeconds, answer =>
            {
                var time = answer == null ? null : read(answer);
                if (settled || (time == null && --waiting > 0))
                    return;
                settled = true;
                report(time);
            }, headers);
    }

    public static DateTimeOffset? FromDateHeader(string? header) =>
        DateTimeOffset.TryParseExact(header, "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal, out var time) && time >= DateTimeOffset.UnixEpoch && time < Latest ? time : null;

    public static DateTimeOffset? FromMilliseconds(string text) =>
        text.Length > MillisecondsPrefix
        && double.TryParse(text.AsSpan(MillisecondsPrefix), NumberStyles.Float, CultureInfo.InvariantCulture, out var milliseconds)
        && milliseconds >= 0 && milliseconds < Latest.ToUnixTimeMilliseconds()
            ? DateTimeOffset.UnixEpoch.AddMilliseconds(milliseconds)
            : null;
}
