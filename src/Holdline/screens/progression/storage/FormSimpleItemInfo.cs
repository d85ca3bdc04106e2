/*
 * Fills the item window from whichever table row it was opened with. OnReset closes the optional
 * panels and passes the row to its Show method, which sets the heading and opens the panels that
 * apply. A hero gets the heading alone, an armour its properties and suit, and an item its
 * description, with drop chances added if it is a usable box.
 */
namespace Holdline.Screens;

/// <summary>Tells what a thing is. Arguments: an item's row, an armour's row and a hero's row, of which the first given is shown.</summary>
public sealed partial class FormSimpleItemInfo : Form
{
    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>A chance as a whole per cent, cut off; below one per cent, with two decimals.</summary>
    public static string ChanceText(double chance)
    {
        // Single-precision chances fall just short: 0.7f is 69.999999 per cent.
        var percent = Math.Round(chance * 100, 4);
        // After the rounding 0.7f gives 70%, where the bare cast would give 69%. 0.005 gives
        // 0.50%, 0.125 gives 12%, and zero gives 0%.
        return percent is > 0 and < 1 ? $"{percent:0.00}%" : $"{(int)percent}%";
    }

    public override void OnReset()
    {
        // The Show methods only open panels, so what an earlier item opened is closed here. The
        // type tag comes back because ShowChances hides it.
        boxPanel.Active = goArmorInfo.Active = descPanel.Active = false;
        txtType.Active = true;
        if (Arg<ItemConfigData?>(0) is { } item)
            ShowItem(item);
        else if (Arg<ArmorConfigData?>(1) is { } armour)
            ShowArmour(armour);
        else if (Arg<WarriorConfigData?>(2) is { } hero)
            ShowHeading(eRewardType.Warrior, hero.warriorID, hero.warriorQuality, "str_qualityname_warroir");
    }

    void ShowHeading(eRewardType type, int id, int quality, string typeKey)
    {
        itemSlot.SetSlot(type, id, -1);
        (txtName.Text, txtType.Key) = (ToolsMgr.GetRewardName(type, id), typeKey);
        txtName.Colour = glow.Colour = ToolsMgr.GetQualityColor((eQuality)quality);
    }

    void ShowItem(ItemConfigData item)
    {
        ShowHeading(eRewardType.Item, item.itemID, item.itemQuality, "str_itemtype_item");
        (descPanel.Active, txtDesc.Key) = (true, item.itemDesc);
        // For a usable item the parameter is the id of its drop list. A missing list counts as
        // empty, and the panel then shows 0% in each column.
        if (item is { itemType: (int)eItemType.CanUse, itemParam: > 0 })
            ShowChances(GameDataMgr.Instance.getAllDropItemListByID((int)item.itemParam) ?? []);
    }

    void ShowChances(List<DropResult> drops)
    {
        (boxPanel.Active, txtType.Active) = (true, false);
        // One armour among the drops is enough to give all four columns armour pictures.
        var holdsArmour = drops.Exists(drop => drop.ItemType == eRewardType.Armor);
        foreach (var (index, (icon, chance)) in listBoxItems.Index())
        {
            var quality = index + 1;
            // Drops of one quality are added up: two green ones of 0.25 and 0.1 show 35%.
            chance.Text = ChanceText(drops.Where(drop => QualityOf(drop) == quality).Sum(drop => drop.dropProp));
            icon.Sprite = Art.Get(holdsArmour ? $"Icon/armor_body_{quality}" : "UI/fragment");
        }

        // Null, for other kinds of reward or a row missing from the tables, equals no quality, so
        // such drops count in no column and the four may add up to less than 100%.
        static int? QualityOf(DropResult drop) => drop.ItemType switch
        {
            eRewardType.Item => Tables.getItemConfigData(drop.ItemID)?.itemQuality,
            eRewardType.Armor => Tables.getArmorConfigData(drop.ItemID)?.armorQuliaty,
            _ => null,
        };
    }

    void ShowArmour(ArmorConfigData armour)
    {
        ShowHeading(eRewardType.Armor, armour.armorID, armour.armorQuliaty, "str_itemtype_armor");
        goArmorInfo.Active = true;
        armorProperty.SetArmor(armour.armorID);
        var suit = Tables.getArmorSuitEffConfigData(armour.suitEffID);
        txtSuitName.Text = Loc.Get(suit?.suitName);
        // Only the suit's first effect is shown; an armour without a suit, or a suit without
        // effects, leaves the text empty.
        txtArmorSuitEff.Text = suit == null ? "" : ArmourLook.EffectsOf(suit).FirstOrDefault("");
    }
}
