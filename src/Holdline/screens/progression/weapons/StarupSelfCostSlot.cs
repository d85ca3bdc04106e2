namespace Holdline.Screens;

/// <summary>The place for a second copy of a weapon, which a star costs. It is faint until the copy is put in.</summary>
public sealed class StarupSelfCostSlot : Widget
{
    const float EmptyOpacity = 0.3f;

    readonly Picture imgQuality = Kit.Icon(null, 150);
    readonly Picture imgIcon = Kit.Icon(null, 110);

    public StarupSelfCostSlot() => this.Sized(150).On(Theme.Inked(Theme.Night, Theme.Inset.Bottom, 28)).With(imgQuality.With(imgIcon));

    public EquipConfigData? equipConfig { get; private set; }

    public void SetNeedCost(EquipConfigData? config)
    {
        (equipConfig, imgQuality.Active) = (config, config != null);
        if (config != null)
        {
            ToolsMgr.GetRewardInfo(eRewardType.Equip, config.equipID, out var icon, out var quality);
            (imgIcon.Sprite, imgQuality.Sprite) = (icon, quality);
        }
        LoadSelf(false);
    }

    public void LoadSelf(bool bLoad) => Opacity = bLoad ? 1 : EmptyOpacity;
}
