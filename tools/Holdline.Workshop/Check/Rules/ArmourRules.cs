namespace Holdline.Workshop.Check;

/// <summary>Armour pieces and suits.</summary>
sealed class ArmourRules : IRule
{
    public void Check(Inspection content)
    {
        var armour = content.Table<ArmorConfigData>();
        armour.Column(piece => piece.armorName).NameTexts();
        armour.Column(piece => piece.armorIcon).NamePictures("Icon");
        armour.Column(piece => piece.armorQuliaty).Positive().Are<eQuality>();
        armour.Column(piece => piece.armorType).Positive().Are<eArmorPosType>();
        armour.Column(piece => piece.suitEffID).Name<ArmorSuitEffConfigData>();
        armour.Column(piece => piece.compCostArmorID).IfSet().Name<ArmorConfigData>();
        armour.Must(piece => piece.compCostArmorID, piece => (armour.Find(piece.compCostArmorID) ?? piece).armorType == piece.armorType,
            "is worn in another position");

        for (var position = eArmorPosType.Head; position < eArmorPosType.Count; position++)
        {
            var tiers = armour.Where(piece => piece.armorType == (int)position);
            tiers.NeedsRows(12, $"tiers of {position} armour");
            // Compounding everything at once walks the table from the top.
            tiers.Derive(piece => piece.showLvl, piece => (piece.armorQuliaty, piece.showLvl)).Rise();
        }

        var suits = content.Table<ArmorSuitEffConfigData>();
        suits.Column(suit => suit.suitName).NameTexts();
        // The suit line shows a suit's effects, and no rule applies them: a bonus listed there would be a promise the battle breaks.
        suits.Column(suit => suit.suitEff).Must(effects => effects.Length == 0, "lists an effect, which nothing in play applies");
    }
}
