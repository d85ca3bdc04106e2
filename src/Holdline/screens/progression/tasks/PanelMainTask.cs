/*
 * Fills a goal panel with one reward row for each account level whose required mission exists in
 * the tables, and has the unclaimed-reward dot checked again after each refill.
 */
namespace Holdline.Screens;

/// <summary>The campaign's milestones, the claimed ones last.</summary>
public sealed class PanelMainTask : GoalPanel
{
    public PanelMainTask() : base(() => new AccountRewardItemSlot()) =>
        LayTitled(GoalKit.Teal, "UI/gift", "UI/title_milestones", "str_milestones_line");

    public override void OnReset()
    {
        // False sorts before true, so unclaimed rows come first; OrderBy is stable, so each half
        // keeps the order of the table.
        mGrid.DataProvider =
        [
            .. Tables.getAllAccountConfigData().Where(row => Tables.getMissionConfigData(row.requireMissionID) != null)
                .OrderBy(row => Player.IsAccountRewardGetted(row.accountID))
                .Select(row => new AccountRewardItemData(row)),
        ];
        RedDotMgr.Instance.Notify(eRedDotType.Task_Main_UnGetReward);
    }
}
