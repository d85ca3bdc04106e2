/*
 * Shows a granted reward as a tile and then hands its icon over to a flight. FormGetItemTips wraps
 * each reward in a GetItemTipsData for its grid; the slot reads that in OnReset, fills the inner
 * slot and schedules SendHome. FlightOf chooses target and icon, and SendHome only sends them on
 * as an event, so no balance changes here.
 */
namespace Holdline.Screens;

public sealed class GetItemTipsData(eRewardType type, int id, double count) : UIItemData
{
    public eRewardType itemType => type;

    public int nId => id;

    public double dbCount => count;
}

/// <summary>One tile of the reward strip. After a moment it tells the home screen to fly its icon to where the reward went.</summary>
public sealed class GetItemTipsSlot : UIItemSlot
{
    /// <summary>The one ordinary item that belongs to the heroes' tab.</summary>
    const int PromotionBookId = 1052;

    SimpleItemSlot itemSlot = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<GetItemTipsData>() is not { } data)
            return;
        itemSlot.SetSlot(data.itemType, data.nId, data.dbCount);
        goBg.PopIn(0.2f);
        // The same half second passes before FormGetItemTips starts to fade its strip, so the icon
        // takes off as the tile begins to vanish.
        this.After(0.5f, () => SendHome(data));
    }

    protected override Widget Build() => Kit.Stack(itemSlot = new SimpleItemSlot(160));

    void SendHome(GetItemTipsData data)
    {
        // The pattern also requires a non-null icon, so a reward without one sends no event.
        if (FlightOf(data) is (var target, { } icon))
            FormMgr.Instance.SendUIEvent(GameEvent.MAIN_GETITEMFLY, Position + Vector3.UnitY, target, icon, data.dbCount);
    }

    static (eItemFlyTarget Target, Sprite? Icon) FlightOf(GetItemTipsData data)
    {
        var tables = ConfigDataManager.Instance;
        if (data.itemType == eRewardType.Armor && tables.getArmorConfigData(data.nId) is { } armour)
            return (eItemFlyTarget.Main_Armor, Icon(armour.armorIcon));
        // Other reward types, and ids missing from their table, end here with a null icon; the
        // target beside it is then never used.
        if (data.itemType != eRewardType.Item || tables.getItemConfigData(data.nId) is not { } item)
            return (eItemFlyTarget.Main_TopGold, null);
        // Fragments share one picture, so they leave before the item's own icon is looked up.
        if ((eItemType)item.itemType == eItemType.WarriorFrag)
            return (eItemFlyTarget.Main_Warrior, Art.Get("UI/suipian_jiaobiao"));
        // The id counts only for types not named here: 1052 goes to Main_Warrior, another such id
        // to Main_Storage.
        var target = (eItemType)item.itemType switch
        {
            eItemType.Gold => eItemFlyTarget.Main_TopGold,
            eItemType.Diamond or eItemType.Carnet => eItemFlyTarget.Main_TopDiamond,
            eItemType.Liveness => eItemFlyTarget.Task_LIVENESS,
            eItemType.Exp or eItemType.Energy => eItemFlyTarget.Main_TopExp,
            _ => item.itemID == PromotionBookId ? eItemFlyTarget.Main_Warrior : eItemFlyTarget.Main_Storage,
        };
        return (target, Icon(item.itemIcon));

        static Sprite? Icon(string name) => ResourceMgr.Instance.GetTexture2DResource(name, ResouceType.Icon);
    }
}
