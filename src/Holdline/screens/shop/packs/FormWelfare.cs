/*
 * Feeds one WelfarePanel with the packs of whichever tab is chosen. Tab changes and
 * UPDATE_FORM_ACTIVITY, which a purchase sends, only mark the form dirty. OnReset then rebuilds
 * the list from the player's records.
 */
namespace Holdline.Screens;

/// <summary>The gift packs: limited ones on one tab, the day's on the other. Showing it is what unlocks limited packs.</summary>
public sealed class FormWelfare : Form
{
    const int LimitedTab = 0;
    const int DailyTab = 1;

    TabGroup tabGroup = null!;
    WelfarePanel packPanel = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow() => tabGroup.AddChangeListener(_ => Dirty(true));

    public override void OnReset()
    {
        // Runs before the filter, so that packs unlocked by this check are already in the list
        // below.
        Player.CheckLimitGiftState(true);
        var limited = Packs(row => row.giftpackType == (int)eGiftPackType.LimitPack && !Player.IsGiftPackSellout(row.ID));
        tabGroup.listTabs[LimitedTab].Active = limited.Count > 0;
        // Leaves the hidden tab before nCurTabIndex is read, otherwise the limited panel would be
        // shown empty.
        if (limited.Count == 0)
            tabGroup.SwitchTab(DailyTab);
        // The day's packs match on the second entry of unlockCondition; a row with fewer than two
        // entries is left out.
        packPanel.SetItemData(tabGroup.nCurTabIndex == LimitedTab
            ? new WelfarePanelData(eWalfarePanelType.LimitPack, limited)
            : new WelfarePanelData(eWalfarePanelType.Daily, Packs(row =>
                row is { giftpackType: (int)eGiftPackType.Daily, unlockCondition: [_, var day, ..] } && day == Player.DailyGiftPackDay)));
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_ACTIVITY, () => Dirty(true));
        Listen(GameEvent.WELFARE_OPEN_SUBPANEL, args => tabGroup.SwitchTab((int)args[0]!));
    }

    protected override Widget Build() => PopUp("str_FuncUnlock_Welfare",
        packPanel = new WelfarePanel(),
        tabGroup = Kit.Tabs(null, "str_welfare_limited", "str_welfare_daily")
            .Badged(eRedDotType.Welfare_Limit_Canget, eRedDotType.Welfare_Daily_Canget)).Tall().High(1300);

    /// <summary>
    /// Records whose pack has no config row are dropped, which PackSlotData relies on when it looks
    /// the row up again.
    /// </summary>
    static List<GiftPackData> Packs(Func<GiftPackConfigData, bool> isWanted) =>
        Player.GetAllGiftPackData()
            .FindAll(pack => ConfigDataManager.Instance.getGiftPackConfigData(pack.nPackId) is { } row && isWanted(row));
}
