namespace Holdline.Screens;

/// <summary>The badges that point at what can be done for one hero.</summary>
static class HeroBadges
{
    public static readonly IReadOnlyList<eRedDotType> BetterArmour =
    [
        eRedDotType.Warrior_NewArmor_Head,
        eRedDotType.Warrior_NewArmor_Body,
        eRedDotType.Warrior_NewArmor_Foot,
        eRedDotType.Warrior_NewArmor_Leg,
    ];

    /// <summary>Puts a badge for a level, a star or better armour on a corner of the widget.</summary>
    public static RedDotItem AddHeroBadge(this Widget widget) =>
        widget.AddBadge([eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanStarup, .. BetterArmour]);

    /// <summary>The badge lives on a node of its own, which switches it off altogether when hidden.</summary>
    public static RedDotItem AddBadge(this Widget widget, params eRedDotType[] types)
    {
        var dot = Kit.Badge();
        return widget.Add(Kit.Stack(dot).Covering()).Attach(new RedDotItem(dot, types));
    }

    public static void NotifyGrowth() => RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanStarup);
}
