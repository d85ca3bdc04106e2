/*
 * Presents one kind of armour as a card to put on, with its picture, spare count, name and single
 * stat. OnReset fills these from ArmorListItemData, and leaves the card as it was when there is
 * none. The whole card and its Wear button share OnClickItem, so both make the same choice.
 */
namespace Holdline.Screens;

/// <summary>A kind of armour, and how many pieces of it nobody wears.</summary>
public sealed class ArmorListItemData(ArmorConfigData config, int count) : UIItemData
{
    public ArmorConfigData mConfig { get; } = config;

    public int nCount { get; } = count;
}

/// <summary>A kind of armour to put on.</summary>
public sealed class ArmorListItemSlot : UIItemSlot
{
    SimpleItemSlot armorSlot = null!;
    Label txtName = null!;
    ArmorPropertyItemSlot propSlot = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ArmorListItemData>() is not { } data)
            return;
        armorSlot.SetSlot(eRewardType.Armor, data.mConfig.armorID, data.nCount);
        propSlot.SetArmor(data.mConfig.armorID);
        txtName.ShowName(data.mConfig);
    }

    /// <summary>
    /// The base call carries the click on; this override only adds the sound of putting armour on.
    /// </summary>
    public override void OnClickItem()
    {
        base.OnClickItem();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_Wearequip");
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem, Kit.Card(
        armorSlot = new SimpleItemSlot(140) { bCanClickShowInfo = false },
        Kit.Column(txtName = Kit.LeftText(null, 40), propSlot = new ArmorPropertyItemSlot().Aligned(Anchor.Left)).Spaced(8).Growing(),
        Kit.Button(Tone.Green, "str_gear_wear", OnClickItem).Small().Wide(190).Named("Wear")));
}
