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
    SimpleWarriorSlot warriorSlot = null!;
    Amount power = null!;
    Widget goImgWarrior = null!;
    Widget goSelectFlag = null!;
    Widget goIsDispatchingFlag = null!;
    Widget goNotRequireFlag = null!;

    public override void OnReset()
    {
        base.OnReset();
        var data = GetItemData<DispatchWarriorSelectSlotData>();
        goImgWarrior.Active = data != null;
        if (data == null)
            return;
        warriorSlot.SetSlot(data.nWarriorID);
        power.Show(GameDataMgr.Instance.DicWarriorData[data.nWarriorID].FightingValue);
        goIsDispatchingFlag.Active = data.IsAway;
        goSelectFlag.Active = data is { IsAway: false, bSelected: true };
        goNotRequireFlag.Active = data is { IsAway: false, IsFit: false };
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        goImgWarrior = Kit.Column(
            warriorSlot = new SimpleWarriorSlot(),
            power = Kit.Cost("UI/power", 28),
            goSelectFlag = Kit.Stack(Kit.Icon("UI/check", 68).Pinned(Anchor.TopRight, 4, 4)).Covering().On(Theme.Selection),
            goIsDispatchingFlag = Kit.Icon("UI/clock", 80).Pinned(Anchor.Centre),
            goNotRequireFlag = Kit.Icon("UI/lock", 80).Pinned(Anchor.Centre)).Filling().Spaced(0).On(Theme.Card))
        .Sized(176, 216).On(Plate.Flat(Theme.Night.WithAlpha(0.45f), 28));
}
