namespace Holdline.UI;

// Showing rewards, in any of their three shapes. The two pop-ups grant what they show; the toasts and the grids grant nothing.
public static partial class ToolsMgr
{
    /// <summary>Opens the reward form. A <paramref name="needAdsMultiple"/> of 2 to 4 offers a video that multiplies the reward.</summary>
    public static void ShowGetItemForm(
        IEnumerable<Reward> listReward, bool needMerge = true, Action? OnClickClose = null, bool isTargetReward = false,
        int needAdsMultiple = 1) =>
        FormMgr.Instance.pushPopForm<FormGetItem>(listReward.ToList(), needMerge, OnClickClose, isTargetReward, needAdsMultiple);

    public static void ShowGetItemForm(
        IEnumerable<double[]> reward, bool needMerge = true, Action? OnClickClose = null, bool isTargetReward = false,
        int needAdsMultiple = 1) =>
        ShowGetItemForm(Reward.FromRows(reward), needMerge, OnClickClose, isTargetReward, needAdsMultiple);

    public static void ShowGetItemForm(
        IEnumerable<DropResult>? listDrop, bool needMerge = true, Action? OnClickClose = null, bool isTargetReward = false,
        int needAdsMultiple = 1) =>
        ShowGetItemForm(Reward.FromDrops(listDrop), needMerge, OnClickClose, isTargetReward, needAdsMultiple);

    /// <summary>Plays the opening of a box, which then leads to the reward form.</summary>
    public static void ShowOpenBoxForm(
        int nBoxID, IEnumerable<Reward> listReward, bool needMerge = true, Action? OnClickClose = null, bool isTargetReward = false,
        int needAdsMultiple = 1) =>
        FormMgr.Instance.pushPopForm<FormOpenBox>(nBoxID, listReward.ToList(), needMerge, OnClickClose, isTargetReward, needAdsMultiple);

    public static void ShowOpenBoxForm(
        int nBoxID, IEnumerable<DropResult>? listDrop, bool needMerge = true, Action? OnClickClose = null, bool isTargetReward = false,
        int needAdsMultiple = 1) =>
        ShowOpenBoxForm(nBoxID, Reward.FromDrops(listDrop), needMerge, OnClickClose, isTargetReward, needAdsMultiple);

    /// <summary>Toasts rewards that the caller has granted itself.</summary>
    public static void ShowGetItemTips(IEnumerable<Reward> listReward) => FormMgr.Instance.ShowItemTipsMsg(listReward.ToList());

    public static void ShowGetItemTips(IEnumerable<double[]> reward) => ShowGetItemTips(Reward.FromRows(reward));

    public static void ShowGetItemTips(IEnumerable<DropResult>? reward) => ShowGetItemTips(Reward.FromDrops(reward));

    public static void ShowGetItemTips(eRewardType rewardType, int nID, double dbCount) =>
        ShowGetItemTips([new Reward(rewardType, nID, dbCount)]);

    public static void SetRewardGrid(UIItemGrid grid, IEnumerable<double[]> reward) =>
        grid.DataProvider = [.. Reward.FromRows(reward).Select(row => new SimpleItemData(row.Type, row.Id, row.Count, false))];

    /// <summary>The best quality first, items before the rest of their quality, and otherwise as given.</summary>
    public static List<UIItemData> OrderSimpleItemDataList(IEnumerable<UIItemData> listData) =>
        [.. listData.OfType<SimpleItemData>().OrderByDescending(QualityOf).ThenBy(row => row.rewardType != eRewardType.Item)];

    static int QualityOf(SimpleItemData row) => row.rewardType switch
    {
        eRewardType.Item => Tables.getItemConfigData(row.nID)?.itemQuality,
        eRewardType.Armor => Tables.getArmorConfigData(row.nID)?.armorQuliaty,
        eRewardType.Warrior => Tables.getWarriorConfigData(row.nID)?.warriorQuality,
        _ => null,
    } ?? 1;
}
