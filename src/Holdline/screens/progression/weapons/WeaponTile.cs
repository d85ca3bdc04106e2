/*
 * Stacks a weapon's quality frame, icon, kind, level and stars in a square of a given size. The
 * constructor fixes the layout, and Show can be called again to display another weapon.
 */
namespace Holdline.Screens;

/// <summary>An owned weapon in its quality frame, with its kind, level and stars.</summary>
public sealed class WeaponTile : Widget
{
    readonly Picture mImgQuality;
    readonly Picture mImgIcon;
    readonly Picture mImgEquipType;
    readonly Label txtLvl;
    readonly StarItemGrid starItemGrid;

    /// <summary>
    /// Parts scale with the tile: at 150 the icon is 105 and the kind 45. The level text stays at
    /// 28.
    /// </summary>
    public WeaponTile(float size) => this.Sized(size).With(
        mImgQuality = Kit.Icon(null, size),
        mImgIcon = Kit.Icon(null, size * 0.7f),
        mImgEquipType = Kit.Icon(null, size * 0.3f).Pinned(Anchor.TopLeft, 4, -4),
        txtLvl = Kit.Text(null, 28).Pinned(Anchor.TopRight, -12, -8),
        starItemGrid = new StarItemGrid(size * 0.17f).Pinned(Anchor.Bottom, 0, 10));

    /// <summary>
    /// Looks come from the table row and stars from the owned weapon, so both must describe the
    /// same one.
    /// </summary>
    public void Show(EquipConfigData row, EquipData weapon, string levelText)
    {
        ToolsMgr.GetRewardInfo(eRewardType.Equip, row.equipID, out var icon, out var quality);
        (mImgIcon.Sprite, mImgQuality.Sprite) = (icon, quality);
        mImgEquipType.Sprite = ToolsMgr.getEquipTypeRes((eEquipType)row.equipType);
        (txtLvl.Text, starItemGrid.starCount) = (levelText, weapon.mStar);
    }
}
