/*
 * Draws a weapon as a bare tile with a selection frame, for grids where one is picked; taps go to
 * the inherited OnClickItem.
 */
namespace Holdline.Screens;

public sealed class EquipSelectItemData : UIItemData
{
    public required EquipConfigData mConfig { get; init; }
    public required EquipData mInfo { get; init; }
    public bool bSelected { get; init; }
}

/// <summary>A weapon in a grid to choose from.</summary>
public sealed class EquipEnhanceSelectSlot : UIItemSlot
{
    WeaponTile tile = null!;
    Widget goSelected = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<EquipSelectItemData>() is not { } data)
            return;
        // The level is a plain number here, where the weapon list passes the text from LevelText.
        tile.Show(data.mConfig, data.mInfo, $"{data.mInfo.mLvl}");
        goSelected.Active = data.bSelected;
    }

    protected override Widget Build() =>
        Kit.Tappable(OnClickItem, tile = new WeaponTile(170), goSelected = new Widget().Covering().On(Theme.Selection));
}
