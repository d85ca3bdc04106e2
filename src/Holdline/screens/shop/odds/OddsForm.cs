namespace Holdline.Screens;

/// <summary>What may be drawn, and how likely each is. Argument: the list of rows.</summary>
public abstract class OddsForm(Func<UIItemSlot> row) : Form
{
    UIItemGrid mGrid = null!;

    public override void OnShow() => mGrid.DataProvider = Arg<IReadOnlyList<UIItemData>>(0, []);

    protected override Widget Build() => PopUp("str_odds_title", Kit.List(mGrid = Kit.Grid(row, perLine: 4), "str_odds_none")).High(1240);
}

/// <summary>The odds of a list of <see cref="PropOddsSlotData"/>.</summary>
public sealed class FormPropOdds() : OddsForm(() => new PropOddsSlot());

/// <summary>The odds of a list of <see cref="WarriorRecruitSlotData"/>.</summary>
public sealed class FormRecruitOdds() : OddsForm(() => new WarriorRecruitSlot());
