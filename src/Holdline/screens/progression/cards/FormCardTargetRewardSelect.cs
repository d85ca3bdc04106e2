/*
 * Offers the floor's target rewards in a grid, two to a line, with the current target marked.
 * OnReset makes the slot data from the floor, each slot draws its own data, and a tap goes to
 * OnSelectSlotSelect. That stores the choice, closes the pop-up and sends the event on which
 * FormActivity celebrates the target and redraws the card panel.
 */
namespace Holdline.Screens;

/// <summary>The choice of the floor's target reward.</summary>
public sealed class FormCardTargetRewardSelect : Form
{
    UIItemGrid itemGrid = null!;

    static CardData Floor => GameDataMgr.Instance.GetCardData();

    public override void OnReset() => itemGrid.DataProvider =
        [.. Floor.listTargetDrops.Select(drop => new CardTargetRewardSelectSlotData(drop, drop.Equal(Floor.curSelectTargetReward)))];

    public void OnSelectSlotSelect(UIItemSlot? slot)
    {
        var chosen = slot?.GetItemData<CardTargetRewardSelectSlotData>()?.dropResult;
        // Looks the reward up again in the floor's own list, so the player data receives an entry
        // of that list. A tap without a match does nothing and leaves the pop-up open.
        if (Floor.listTargetDrops.Find(drop => drop.Equal(chosen)) is not { } target)
            return;
        Clicks.Act();
        GameDataMgr.Instance.DoSelectTargetReward(target);
        CloseAnimated();
        // Sent after the target is stored, because the listener redraws from the floor's data.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_CARD);
    }

    protected override Widget Build() => PopUp("str_card_target_title",
        Kit.Paragraph("str_card_target_line").Tinted(Theme.Mist),
        Kit.Inset(itemGrid = Kit.Grid(() => new CardTargetRewardSelectSlot(), perLine: 2)
            .Also(grid => grid._OnSelect = OnSelectSlotSelect)));
}

public sealed class CardTargetRewardSelectSlotData(DropResult reward, bool selected) : UIItemData
{
    public DropResult dropResult => reward;

    public bool bSelected => selected;
}

/// <summary>One reward that can be made the target.</summary>
public sealed class CardTargetRewardSelectSlot : UIItemSlot
{
    SimpleItemSlot itemSlot = null!;
    Label txtName = null!;
    Widget goSelectFlag = null!;

    public override void OnReset()
    {
        base.OnReset();
        // Binds both the reward and its data in one test; a slot without data keeps what it
        // showed.
        if (GetItemData<CardTargetRewardSelectSlotData>() is not { dropResult: var reward } data)
            return;
        itemSlot.SetSlot(reward.ToReward());
        (txtName.Text, goSelectFlag.Active) = (ToolsMgr.GetRewardName(reward.ItemType, reward.ItemID), data.bSelected);
    }

    /// <summary>
    /// The flag comes last and covers the whole tile, so the selection frame is drawn over the
    /// reward and its name.
    /// </summary>
    protected override Widget Build() => Kit.Tappable(OnClickItem,
        Kit.Column(
            Kit.Stack(Kit.Icon("UI/glow", 300).Pinned(Anchor.Centre), itemSlot = new SimpleItemSlot(190) { bCanClickShowInfo = false }),
            txtName = Kit.Text(null, 34)).FullWidth().High(320).Padded(20).On(Theme.LitCard),
        goSelectFlag = Kit.Stack(Kit.Icon("UI/check", 80).Pinned(Anchor.TopRight, -14, -14)).Covering().On(Theme.Selection));
}
