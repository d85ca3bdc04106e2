/*
 * Shows one stat for an armour id. SetArmor stores the id and marks the row dirty, and OnReset
 * then looks up the kind and takes the first stat above zero, in the order damage, health, crit.
 * With damage 0 and health 40, for example, it shows health 40.
 */
namespace Holdline.Screens;

/// <summary>The one stat of a kind of armour: its icon, name and value.</summary>
public sealed class ArmorPropertyItemSlot : DirtyNode
{
    readonly Picture imgPropIcon = Kit.Icon(null, 48);
    readonly Label txtTitle = Kit.Text(null, 32).Tinted(Theme.Mist);
    readonly Label txtValue = Kit.Text(null, 38);

    public ArmorPropertyItemSlot()
    {
        (Flow, Gap) = (Flow.Row, 12);
        this.With(imgPropIcon, txtTitle, txtValue);
    }

    public int nArmorID { get; private set; }

    /// <summary>The key of the word for damage.</summary>
    public string DamageKey { get; init; } = "str_damageval";

    public void SetArmor(int armorID)
    {
        nArmorID = armorID;
        Dirty(true);
    }

    public override void OnReset()
    {
        // An id of 0 means that no armour is set, and the row keeps its present content.
        if (nArmorID == 0)
            return;
        (var icon, txtTitle.Key, txtValue.Text) = ConfigDataManager.Instance.getArmorConfigData(nArmorID) switch
        {
            { baseDamage: > 0 and var damage } => ("Icon/ui_icon_shanghai", DamageKey, $"{damage}"),
            { baseHp: > 0 and var hp } => ("Icon/ui_icon_hp", "str_hp", $"{hp}"),
            { baseCrit: > 0 and var crit } =>
                ("Icon/ui_icon_baojilv", "str_critrate", Loc.Format("str_crit_add_n", ToolsMgr.Percent(crit))),
            _ => (null, "", ""),
        };
        // A kind with none of the three stats has no icon and empty texts, which clears what an
        // earlier kind left behind.
        imgPropIcon.Sprite = icon == null ? null : Art.Get(icon);
    }
}
