namespace Holdline.Screens;

/// <summary>The way in which a card tips over.</summary>
public enum TurnDirection
{
    Right = 1,
    Down,
    Left,
    Up,
}

/// <param name="cell">The card's place on the board, row by row from the top left.</param>
/// <param name="face">What it shows; null for a card that lies face down, and for the target's empty place among the previews.</param>
/// <param name="isPreview">Whether the floor's target is still to be chosen.</param>
public sealed class CardSlotData(int cell, DropResult? face, bool isPreview) : UIItemData
{
    public int nCardIndex => cell;

    public DropResult? dropResult => face;

    public bool bIsNull => isPreview;
}

/// <summary>One card of the board.</summary>
public sealed class CardSlot : UIItemSlot
{
    const float SlowTurn = 0.26f;
    const float FastTurn = 0.12f;
    static readonly Plate Paper = Theme.Inked(0xfff6dc, 0xf0cf8e, 20);

    Widget card = null!;
    Widget goFace = null!;
    Widget goBack = null!;
    Widget goAdd = null!;
    Widget goEff = null!;
    SimpleItemSlot itemSlot = null!;
    Timeline? turning;

    public bool IsFaceDown => goBack.Active;

    public override void OnReset()
    {
        base.OnReset();
        var data = GetItemData<CardSlotData>()!;
        var isDrawn = data is { bIsNull: false, dropResult: not null };
        var wasJustDrawn = isDrawn && IsFaceDown;
        turning?.Cancel();
        (card.LocalAngles, goEff.Active) = (Vector3.Zero, false);
        (goFace.Active, goAdd.Active) = (data.dropResult != null, data is { bIsNull: true, dropResult: null });
        goBack.Active = !goFace.Active && !goAdd.Active;
        if (data.dropResult != null)
            itemSlot.SetSlot(data.dropResult.ToReward());

        // A card that has only just come up lets the second half of a double tap pass.
        itemSlot.bCanClickShowInfo = isDrawn && !wasJustDrawn;
        if (wasJustDrawn)
            turning = Land(new Timeline(this), EdgeOn(TurnDirection.Right), SlowTurn).Then(() => itemSlot.bCanClickShowInfo = true);
    }

    public void TurnToBack(TurnDirection direction, bool fast)
    {
        var seconds = fast ? FastTurn : SlowTurn;
        turning?.Cancel();
        turning = new Timeline(this)
            .Then(card.TurnTo(EdgeOn(direction), seconds).Eased(Ease.Linear))
            .Then(() => (goFace.Active, goAdd.Active, goBack.Active) = (false, false, true));
        Land(turning, EdgeOn(direction), seconds);
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        card = Kit.Stack(
            goFace = Kit.Stack(itemSlot = new SimpleItemSlot(142)).Filling().On(Paper),
            goAdd = Kit.Stack(Kit.Icon("UI/plus", 84)).Filling().On(Theme.Inked(0xffd257, 0xe0821c, 20)),
            goBack = Kit.Image("UI/card_back").Filling().Hidden()).Sized(174, 232),
        goEff = new Twinkles().Sized(150, 200).Hidden());

    static Vector3 EdgeOn(TurnDirection direction) => direction switch
    {
        TurnDirection.Right => new(0, 90, 0),
        TurnDirection.Down => new(90, 0, 0),
        TurnDirection.Left => new(0, -90, 0),
        _ => new(-90, 0, 0),
    };

    /// <summary>The second half of a turn: from edge on to flat, with a sparkle.</summary>
    Timeline Land(Timeline turn, Vector3 edgeOn, float seconds) => turn
        .Then(() => goEff.Active = true)
        .Then(Tween.Over(card, seconds, share => card.LocalAngles = edgeOn * (1 - share)).Eased(Ease.Linear))
        .Wait(0.25f)
        .Then(() => goEff.Active = false);
}
