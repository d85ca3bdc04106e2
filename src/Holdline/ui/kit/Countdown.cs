namespace Holdline.UI;

/// <summary>Shows the time left until a moment of the game's clock, writing its text only when the second changes.</summary>
public sealed class Countdown : Label
{
    long shownSeconds;

    public Countdown(float size = 32) => (FontSize, OutlineColour) = (size, Theme.Ink);

    /// <summary>The key of a text in which the time stands as {0}; without one the time stands alone.</summary>
    public string? FormatKey { get; init; }

    public DateTime Until
    {
        get;
        set
        {
            (field, shownSeconds) = (value, -1);
            OnUpdate();
        }
    }

    protected override void OnUpdate()
    {
        var left = ToolsMgr.getDeltaTime(TimeHandler.Now, Until);
        if (shownSeconds == (long)left.TotalSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        var time = ToolsMgr.getTimeStrOfTimeSpan(left);
        Text = FormatKey == null ? time : Loc.Format(FormatKey, time);
    }
}
