namespace Holdline.Screens;

/// <summary>How the screens name and picture armour.</summary>
static class ArmourLook
{
    /// <summary>The plainest piece of a position, which stands for all of them.</summary>
    public static string IconOf(eArmorPosType position) => $"Icon/armor_{position.ToString().ToLowerInvariant()}_1";

    public static void ShowName(this Label label, ArmorConfigData armour) =>
        (label.Key, label.Colour) = (armour.armorName, ToolsMgr.GetQualityColor((eQuality)armour.armorQuliaty));

    /// <summary>The words for each effect of a suit, in order.</summary>
    public static IEnumerable<string> EffectsOf(ArmorSuitEffConfigData suit) => suit.suitEff
        .Where(effect => effect.Length >= 2)
        .Select(effect => ToolsMgr.getArmorSuitAddEffDesc((eArmorSuitEffType)(int)effect[0], effect[1]));
}
