namespace Holdline.Game;

/// <summary>A hero on offer to a building.</summary>
public sealed class NpcAppointData(int building, WarriorConfigData hero) : UIItemData
{
    public int mOpenFromBuildingIndex { get; } = building;

    public WarriorConfigData mNpcConfig { get; } = hero;
}

/// <summary>A hero to appoint or withdraw, with the rate that the hero adds.</summary>
public sealed class NpcAppointSlot : UIItemSlot
{
    SimpleWarriorSlot warriorSlot = null!;
    Label mOnAppointFlag = null!;
    Widget mUnAppoint = null!;
    Label mTxtIncomeEffect = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<NpcAppointData>() is not { mNpcConfig.warriorID: var id } data)
            return;
        var building = GameDataMgr.Instance.GetBuildingIndexByNpc(id);
        warriorSlot.SetSlot(id);
        (mOnAppointFlag.Active, mUnAppoint.Active) = (building != GameDataMgr.None, building == data.mOpenFromBuildingIndex);
        mTxtIncomeEffect.Text = ToolsMgr.Percent(GameDataMgr.Instance.GetWarriorAppointRate(id));
    }

    // The duty tag hangs from the card's foot, clear of the hero's face and of the withdraw mark.
    protected override Widget Build() => Kit.Tappable(OnClickItem,
        Kit.Column(
            warriorSlot = new SimpleWarriorSlot(160),
            Kit.Row(Kit.Icon("UI/arrow_up", 36), mTxtIncomeEffect = Kit.Text(null, 34).Tinted(Theme.Good)).Spaced(6))
            .Spaced(4).Padded(16, 16, 16, 18).On(Theme.Card),
        mOnAppointFlag = Kit.Tag(Tone.Blue, "str_appoint_on_duty").Pinned(Anchor.Bottom, 0, -24),
        mUnAppoint = GridNpc.WithdrawMark());
}
