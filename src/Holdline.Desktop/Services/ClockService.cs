namespace Holdline.Desktop;

/// <summary>"local://clock": the machine's clock, in the forms of all three time sources at once.</summary>
static class ClockService
{
    public static void Install() => Web.Current.Serve("clock", _ =>
    {
        var now = World.Current.WallClock.GetUtcNow();
        return new WebAnswer(now.ToString("r"), $"0={now.ToUnixTimeMilliseconds()}");
    });
}
