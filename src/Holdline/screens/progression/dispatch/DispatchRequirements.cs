namespace Holdline.Screens;

/// <summary>What a timed mission asks for: so many heroes of a quality, each with so much power.</summary>
sealed class DispatchRequirements : Widget
{
    readonly Amount heroes;
    readonly Amount power;

    public DispatchRequirements(float size)
    {
        Flow = Flow.Row;
        this.Spaced(16).Padded(18, 6).On(Theme.Pill).With(heroes = Kit.Cost(null, size), power = Kit.Cost("UI/power", size));
    }

    public void Show(DispatchConfigData row, Colour colour)
    {
        heroes.Icon.Sprite = Art.Get($"UI/yingxiong_icon_{row.requireQuality}");
        (heroes.Label.Text, heroes.Label.Colour) = (ToolsMgr.XCount(row.requireWarriorNum[0]), colour);
        (power.Label.Text, power.Label.Colour) = (ToolsMgr.CountToKorM(row.requireFight[0]), colour);
    }
}
