/*
 * Checks the game's clock, TimeHandler, against three kinds of network source (a site, a time
 * service and a host) that LoopbackServer plays on this machine. Apart from the test of the
 * untouched settings, each test points the settings at such servers through PointAt and starts the
 * clock with Init. It then runs frames to let game time pass, or awaits an answer in frames that
 * take no time. The device's clock stands still throughout, so the expected times can be exact.
 */
namespace Holdline.Tests;

public class ClockTests
{
    const string December = "Thu, 17 Dec 2026 10:00:00 GMT";

    [Fact]
    public void Out_of_the_box_the_clock_counts_as_network_time_and_ignores_the_time_scale()
    {
        using var game = new BareHost();
        TimeHandler.Init(null);
        game.Run(1 / 16.0);
        Assert.True(TimeHandler.bNetTime);
        Assert.Equal(BareHost.DeviceTime.DateTime, TimeHandler.Now);

        // Three seconds are 48 frames of a sixteenth, which binary fractions hold exactly, so the
        // sum needs no tolerance. A clock that followed the scale would stand still here.
        GameTime.Scale = 0;
        game.Run(3);
        Assert.Equal(BareHost.DeviceTime.DateTime.AddSeconds(3), TimeHandler.Now);
    }

    /// <summary>
    /// The site and host cases carry only a Date header, the service cases only milliseconds since
    /// 1970 in the body. 1784109600000 is 10:00 UTC on 15 July 2026, hence 12:00 in Berlin.
    /// </summary>
    [Theory]
    [InlineData("site", December, "", "Asia/Shanghai", "2026-12-17T18:00:00")]
    [InlineData("host", December, "", "Europe/Berlin", "2026-12-17T11:00:00")]
    // Berlin is one hour ahead in January 1970, and two in July 2026.
    [InlineData("service", "", "0=1784109600000", "Europe/Berlin", "2026-07-15T12:00:00")]
    [InlineData("service", "", "0=0", "Asia/Shanghai", "1970-01-01T08:00:00")]
    public void One_answer_sets_the_clock_while_the_other_sources_hang(string source, string date, string body, string zone, string local)
    {
        using var answering = new LoopbackServer(LoopbackServer.Ok(date, body));
        using var silent = new LoopbackServer();
        string HostOf(string name) => (name == source ? answering : silent).Host;
        using var game = new BareHost(setting => PointAt(setting, HostOf("site"), HostOf("service"), HostOf("host")), zone);

        var results = 0;
        TimeHandler.Init(() => results++);
        game.Await(() => results > 0);
        Assert.Equal(local, $"{TimeHandler.Now:s}");

        // The time-outs of the others change nothing.
        game.Run(20);
        Assert.Equal((1, true, local), (results, TimeHandler.bNetTime, $"{TimeHandler.Now.AddSeconds(-20):s}"));
    }

    /// <summary>
    /// In turn: no HTTP at all, an unreadable date and number, a number far beyond any date, a body
    /// without an equals sign, and a body cut off after 7 of its 99 bytes.
    /// </summary>
    [Theory]
    [InlineData("this is not HTTP")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: yesterday\r\nContent-Length: 6\r\n\r\n0=soon")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 7\r\n\r\n0=1e300")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n12")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n0=17841")]
    public void Garbage_falls_back_to_the_device_and_a_later_answer_takes_over(string garbage)
    {
        using var server = new LoopbackServer(garbage);
        using var game = new BareHost(setting => PointAt(setting, server.Host, server.Host, server.Host));
        var results = 0;
        TimeHandler.Init(() => results++);
        game.Await(() => results > 0);
        Assert.Equal((false, BareHost.DeviceTime.DateTime), (TimeHandler.bNetTime, TimeHandler.Now));

        // The server looks up Reply for each request, so a request made during the next ten
        // seconds gets the good answer. The callback must not run a second time for it.
        server.Reply = LoopbackServer.Ok(December);
        game.Run(10);
        game.Await(() => TimeHandler.bNetTime);
        Assert.Equal((1, new DateTime(2026, 12, 17, 10, 0, 0)), (results, TimeHandler.Now));
    }

    [Fact]
    public void Silence_ends_after_five_seconds()
    {
        using var server = new LoopbackServer();
        using var game = new BareHost(setting => PointAt(setting, server.Host, server.Host, server.Host));
        var done = false;
        TimeHandler.Init(() => done = true);
        // No game time passes while the three requests arrive, so the five seconds below are
        // counted in full: 4.875 and then the default 0.125.
        game.Await(() => server.Requests.Count == 3);
        Assert.Single(server.Requests, request => request.Contains("Content-Type: application/x-www-form-urlencoded"));

        game.Run(4.875);
        Assert.False(done);
        game.Run();
        Assert.Equal((true, false), (done, TimeHandler.bNetTime));
    }

    [Fact]
    public void The_local_time_switch_keeps_the_device_clock_after_an_answer()
    {
        using var server = new LoopbackServer(LoopbackServer.Ok(December));
        // PointAt returns the setting it was given, so the switch is set on the same object.
        using var game = new BareHost(setting => PointAt(setting, server.Host, server.Host, server.Host).bUseLocalTime = true);
        TimeHandler.Init(null);
        game.Await(() => TimeHandler.bNetTime);
        Assert.Equal(BareHost.DeviceTime.DateTime, TimeHandler.Now);
    }

    static GameSetting PointAt(GameSetting setting, string site, string service, string host)
    {
        (setting.TimeSiteUrl, setting.TimeServiceUrl, setting.TimeHosts) = ($"http://{site}/", $"http://{service}/ms", [host]);
        return setting;
    }
}
