/*
 * Shows a first-payment pack as a single reward with a claim button. OnReset decides whether the
 * button works, and a claim redraws the slot so that this is decided again.
 */
namespace Holdline.Screens;

public sealed class FirstPayPackSlotData(GiftPackData info, SimpleItemData item) : PackSlotData(info)
{
    public SimpleItemData simpleItemData { get; } = item;
}

/// <summary>One first-payment pack, shown by one of its rewards, with a button that claims it.</summary>
public sealed class FirstPayPackSlot : UIItemSlot
{
    SimpleItemSlot simpleItemSlot = null!;
    GlossButton btnGet = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<FirstPayPackSlotData>() is not { simpleItemData: var item } data)
            return;
        simpleItemSlot.SetSlot(item.rewardType, item.nID, item.dbCount);
        // Both must hold: first-payment packs are open to this player, and this one in particular
        // can be claimed.
        btnGet.Interactable = Player.CangetFirstPayPack() && Player.CangetFirstPayPackByConfig(data.mConfig.ID);
    }

    public void OnClickGet()
    {
        Player.BuyGiftPack(GetItemData<FirstPayPackSlotData>()!.mConfig.ID);
        // The red dot is notified after the claim, so it is judged on the player's new state.
        RedDotMgr.Instance.Notify(eRedDotType.FirstPay_Canget);
        Dirty(true);
    }

    protected override Widget Build() =>
        Kit.Column(simpleItemSlot = new SimpleItemSlot(), btnGet = Kit.Button(Tone.Green, "str_claim", OnClickGet).Small());
}
