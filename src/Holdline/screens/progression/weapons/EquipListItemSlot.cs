/*
 * Draws a weapon as a wide card with its tile, name, damage and wearer tags. Whoever fills the
 * list works out the flags in EquipListItemData; the slot only copies them to its widgets, and a
 * tap goes to the inherited OnClickItem.
 */
namespace Holdline.Screens;

public sealed class EquipListItemData : UIItemData
{
    public required EquipConfigData mConfig { get; init; }
    public required EquipData mInfo { get; init; }
    /// <summary>
    /// This flag and bOtherUsing are independent: the slot does not check that only one is set, and
    /// would show both tags.
    /// </summary>
    public bool bIsUsing { get; init; }
    public bool bSelected { get; init; }
    public bool bOtherUsing { get; init; }
}

/// <summary>A weapon in a list: its damage, and who holds it.</summary>
public sealed class EquipListItemSlot : UIItemSlot
{
    WeaponTile tile = null!;
    Label txtName = null!;
    Amount mTxtFightingCapacity = null!;
    Label goUsingFlag = null!;
    Label goOtherUsingFlag = null!;
    Widget goSelecteFlag = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<EquipListItemData>() is not { } data)
            return;
        tile.Show(data.mConfig, data.mInfo, ToolsMgr.LevelText(data.mInfo.mLvl));
        txtName.Key = data.mConfig.equipName;
        // The damage is computed from the owned weapon, not its table row, and then shortened by
        // CountToKorM to fit the card.
        mTxtFightingCapacity.Label.Text = ToolsMgr.CountToKorM(data.mInfo.getEquipDamage());
        (goUsingFlag.Active, goSelecteFlag.Active, goOtherUsingFlag.Active) = (data.bIsUsing, data.bSelected, data.bOtherUsing);
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        Kit.Card(
            tile = new WeaponTile(150),
            Kit.Column(txtName = Kit.LeftText(null, 42), mTxtFightingCapacity = Kit.Cost("UI/attack").Aligned(Anchor.Left))
                .Spaced(8).Growing(),
            goUsingFlag = Kit.Tag(Tone.Green, "str_gear_worn"),
            goOtherUsingFlag = Kit.Tag(Tone.Grey, "str_gear_taken")),
        goSelecteFlag = new Widget().Covering().On(Theme.Selection));
}
