namespace Holdline.Screens;

/// <summary>What may drop, and how likely each is. Argument: the list of <see cref="PropOddsSlotData"/>.</summary>
public sealed class FormPropOdds : Form
{
    UIItemGrid mGrid = null!;

    public override void OnShow() => mGrid.DataProvider = Arg<IReadOnlyList<UIItemData>>(0, []);

    protected override Widget Build() => PopUp("str_odds_title",
        Kit.List(mGrid = Kit.Grid(() => new PropOddsSlot(), perLine: 4), "str_odds_none")).High(1240);
}
