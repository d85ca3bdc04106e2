namespace Holdline.Screens;

/// <summary>The floor's cards, in four rows of five, and the two ways in which they are turned face down.</summary>
public sealed class CardBoard : Widget
{
    const float MaskSeconds = 3.2f;
    const int FirstFastStep = 9;

    /// <summary>Down the first column, up the second, and so on.</summary>
    static readonly int[] Snake = [0, 5, 10, 15, 16, 11, 6, 1, 2, 7, 12, 17, 18, 13, 8, 3, 4, 9, 14, 19];

    /// <summary>Clockwise from the top left corner inwards.</summary>
    static readonly int[] Spiral = [0, 1, 2, 3, 4, 9, 14, 19, 18, 17, 16, 15, 10, 5, 6, 7, 8, 13, 12, 11];

    readonly UIItemGrid cardGrid = Kit.Grid(() => new CardSlot(), perLine: 5).Spaced(12);
    readonly Widget goMask = Kit.Stack(new Twinkles().Covering()).Covering().Hidden();

    public CardBoard(Action<UIItemSlot?> onSelect)
    {
        (cardGrid._OnSelect, goMask.Solid) = (onSelect, true);
        this.Filling().Padded(14).On(Theme.Inset).With(cardGrid, goMask);
    }

    /// <summary>Whether the rewards lie face up, as they do until a target is chosen.</summary>
    public bool ShowsPreviews { get; private set; }

    /// <summary>Lays the floor out, unless the cards are being turned over.</summary>
    public void Show(CardData floor, int cardCount)
    {
        if (goMask.Active)
            return;
        ShowsPreviews = floor.curSelectTargetReward == null;
        cardGrid.DataProvider = [.. Enumerable.Range(0, cardCount).Select(cell => ShowsPreviews
            ? new CardSlotData(cell, PreviewAt(cell), isPreview: true)
            : new CardSlotData(cell, floor.dictTurnCards.GetValueOrDefault(cell), isPreview: false))];

        // The first cell is kept for the target, and a short list repeats its last reward.
        DropResult? PreviewAt(int cell) => floor.listNormalDrops.ElementAtOrDefault(Math.Min(cell, floor.listNormalDrops.Count) - 1);
    }

    /// <summary>Turns the cards face down in a spiral, each the way that the spiral runs.</summary>
    public void TurnToBack1() => TurnOver(AlongSpiral(cardGrid.getListSlot()));

    /// <summary>Turns the cards face down from both ends of the board at once.</summary>
    public void TurnToBack() => TurnOver(FromBothEnds(cardGrid.getListSlot()));

    protected override void OnDisable()
    {
        this.CancelJobs();
        goMask.Active = false;
    }

    static IEnumerable<float> AlongSpiral(List<UIItemSlot> cards)
    {
        foreach (var (step, cell) in Spiral.Index())
        {
            (cards.ElementAtOrDefault(cell) as CardSlot)?.TurnToBack(DirectionAt(step), fast: step >= FirstFastStep);
            yield return 0.06f;
        }
    }

    static IEnumerable<float> FromBothEnds(List<UIItemSlot> cards)
    {
        for (var step = 0; step < Snake.Length / 2; step++)
        {
            (cards.ElementAtOrDefault(Snake[step]) as CardSlot)?.TurnToBack(TurnDirection.Right, fast: false);
            (cards.ElementAtOrDefault(Snake[^(step + 1)]) as CardSlot)?.TurnToBack(TurnDirection.Right, fast: false);
            yield return 0.1f;
        }
    }

    static TurnDirection DirectionAt(int step) => step switch
    {
        < 5 => TurnDirection.Right,
        < 8 => TurnDirection.Down,
        < 12 => TurnDirection.Left,
        < 14 => TurnDirection.Up,
        < 17 => TurnDirection.Right,
        _ => TurnDirection.Left,
    };

    void TurnOver(IEnumerable<float> steps)
    {
        (ShowsPreviews, goMask.Active) = (false, true);
        this.After(MaskSeconds, () => goMask.Active = false);
        this.Run(steps);
    }
}
