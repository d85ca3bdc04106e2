/*
 * Fills the achievement tab with the current stage of each kind under a titled banner, and
 * rebuilds the whole list on every reset.
 */
namespace Holdline.Screens;

/// <summary>The achievements: one row for each kind, those that can be claimed first.</summary>
public sealed class PanelAchievement : GoalPanel
{
    public PanelAchievement() : base(() => new AchievementSlot()) =>
        LayTitled(GoalKit.Violet, "UI/trophy", "UI/title_achievements", "str_achievement_line");

    public override void OnReset()
    {
        // OfType drops the kinds that have no current stage. False sorts first, so claimed stages
        // sink to the end, and reached ones lead the rest.
        mGrid.DataProvider =
        [
            .. Enum.GetValues<AchievementTaskType>().Select(Player.GetCurAchievementConfigDataOfType).OfType<AchievementConfigData>()
                .OrderBy(stage => Player.IsAchievementRewardGetted(stage.ID))
                .ThenByDescending(stage => Player.IsAchievementProgressReached(stage.ID))
                .Select(stage => new AchievementItemData(stage)),
        ];
    }
}
