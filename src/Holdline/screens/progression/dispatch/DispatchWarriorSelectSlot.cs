/*
 * Shows one cell of the hero choice, either a hero's card or an empty seat. OnReset tells them
 * apart by the type of the item data: FormDispatchSelect fills spare cells with plain UIItemData,
 * which yields null here. The item data asks the player's data whether the hero is away or fit,
 * while the selection is fixed when the data is made.
 */
namespace Holdline.Screens;

public sealed class DispatchWarriorSelectSlotData(int hero, int slot, bool selected) : UIItemData
{
    public int nWarriorID => hero;

    public bool bSelected => selected;

    public bool IsAway => GameDataMgr.Instance.IsWarriorDispatching(hero);

    public bool IsFit => GameDataMgr.Instance.IsWarriorRequireDispatch(hero, slot);
}

/// <summary>A hero who could be sent on a timed mission, or an empty cell.</summary>
public sealed class DispatchWarriorSelectSlot : UIItemSlot
{
    const float CardWidth = 176;

    /// <summary>
    /// FormDispatchSelect works out the height of its list from this, so card and list stay in
    /// step.
    /// </summary>
    public static readonly float CardHeight = WarriorOwnSlot.SizeFor(CardWidth).Y;
    // Lighter than the well of the list, so that the empty cells read as seats still free.
    static readonly Plate Seat = new(0x2a3066, 0x1f2452, 28) { Outline = 4, OutlineColour = Theme.Night };
    static readonly Plate Picked = Theme.Selection with { Top = Theme.Night.WithAlpha(0.4f), Bottom = Colour.Clear };

    WarriorOwnSlot ownSlot = null!;
    Widget goImgWarrior = null!;
    Widget goMask = null!;
    Widget goSelectFlag = null!;
    Widget goIsDispatchingFlag = null!;
    Widget goNotRequireFlag = null!;

    public override void OnReset()
    {
        base.OnReset();
        var data = GetItemData<DispatchWarriorSelectSlotData>();
        (goImgWarrior.Active, goMask.Active) = (data != null, data == null);
        // An empty cell needs no more, since the card and its marks are hidden together.
        if (data == null)
            return;
        ownSlot.SetItemData(new WarriorOwnData(GameDataMgr.Instance.DicWarriorData[data.nWarriorID]));
        ownSlot.Dirty(true);
        goIsDispatchingFlag.Active = data.IsAway;
        // Away comes first: an away hero shows only the clock, even if he is also picked or unfit.
        goSelectFlag.Active = data is { IsAway: false, bSelected: true };
        goNotRequireFlag.Active = data is { IsAway: false, IsFit: false };
    }

    /// <summary>
    /// The card ignores the pointer so that taps reach the cell around it. The tick is added in
    /// Also, after the card exists, because it is attached to the card.
    /// </summary>
    protected override Widget Build() => Kit.Tappable(OnClickItem,
        goImgWarrior = Kit.Stack(
            ownSlot = new WarriorOwnSlot(CardWidth) { nIndex = 1, IgnoresPointer = true },
            goIsDispatchingFlag = Kit.Icon("UI/clock", 80).Pinned(Anchor.Centre),
            goNotRequireFlag = Kit.Icon("UI/lock", 80).Pinned(Anchor.Centre)),
        goMask = WarriorOwnSlot.EmptySeat(CardWidth, Seat)).Sized(CardWidth, CardHeight)
        .Also(_ => goSelectFlag = ownSlot.Mark(Kit.Stack(Kit.Icon("UI/check", 110)).Covering().On(Picked)));
}
