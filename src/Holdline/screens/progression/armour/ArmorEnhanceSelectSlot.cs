namespace Holdline.Screens;

/// <summary>A kind of armour that can be forged; an empty cell has no row.</summary>
public sealed class ArmorEhanceSelectItemData(ArmorConfigData? config, bool selected) : UIItemData
{
    public ArmorConfigData? mConfig { get; } = config;

    public bool bSelected { get; } = selected;
}

/// <summary>A cell of the forge's grid, with the number of spare pieces. A kind that the player has never had lies in shadow.</summary>
public sealed class ArmorEnhanceSelectSlot : UIItemSlot
{
    const float Side = 184;

    Widget goReal = null!;
    SimpleItemSlot itemSlot = null!;
    Widget goMask = null!;
    Widget goSelected = null!;
    RedDotItem redDotItem = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ArmorEhanceSelectItemData>() is not { } data)
            return;
        (goSelected.Active, goReal.Active) = (data.bSelected, data.mConfig != null);
        if (data.mConfig is not { armorID: var id })
            return;
        itemSlot.SetSlot(eRewardType.Armor, id, GameDataMgr.Instance.GetArmorCountByID(id, true));
        redDotItem.nTarget = id;
        goMask.Active = !GameDataMgr.Instance.IsArmorGetted(id);
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        Kit.EmptyCell(Side),
        goReal = Kit.Stack(
            itemSlot = new SimpleItemSlot(Side) { bCanClickShowInfo = false },
            goMask = new Widget().Sized(Side - 4).On(Plate.Flat(Theme.Night.WithAlpha(0.55f), 34)),
            goSelected = new Widget().Covering().On(Theme.Selection)))
        // The badge goes on last, over the selection's frame.
        .Also(_ => redDotItem = goReal.AddBadge([.. FormArmorEnhance.CompoundBadges]));
}
