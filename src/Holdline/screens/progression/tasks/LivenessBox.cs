/*
 * Draws one chest of the activity row in three versions, closed, claimable and opened, with the
 * points it needs written below. OnReset picks the version from the player's points and claims,
 * while the owner supplies the action that previews the contents. PanelDailyTask makes the chests
 * and marks them dirty on each of its own resets.
 */
namespace Holdline.Screens;

/// <summary>A chest that the day's activity points open. While it cannot be claimed, a tap asks for its preview.</summary>
public sealed class LivenessBox : DirtyNode
{
    const float ChestSize = 112;

    readonly Widget goClose;
    readonly Widget goCanGet;
    readonly Widget goOpened;

    public LivenessBox(LivenessConfigData chest, Action preview)
    {
        livenessConfigData = chest;
        this.With(
            goClose = Kit.Tappable(preview, Kit.Icon("Icon/box_armor_2", ChestSize)),
            goCanGet = Kit.Tappable(OnClickGetLivenessReward,
                Kit.Rays(220),
                Kit.Icon("Icon/box_gold", ChestSize).With(new Breather(0.09f, 0.8f)),
                Kit.Icon("UI/alert", 44).Pinned(Anchor.TopRight, 6, 6)),
            goOpened = Kit.Tappable(preview,
                Kit.Icon("Icon/box_gold_open", ChestSize).Tinted(0xb8b0c0),
                Kit.Icon("UI/check", 64)),
            Kit.Text(null, 32).Pinned(Anchor.Bottom, 0, -34).Also(label => label.Text = ToolsMgr.CountToKorM(chest.liveness)));
    }

    public LivenessConfigData livenessConfigData { get; }

    public override void OnReset()
    {
        var claimed = GameDataMgr.Instance.IsLivenessRewardGetted(livenessConfigData.ID);
        // For a chest that needs 60, 40 points show it closed and 60 show it claimable. Once
        // claimed it shows as opened, whatever the points, so exactly one version is active.
        var reached = GameDataMgr.Instance.Liveness >= livenessConfigData.liveness;
        (goClose.Active, goCanGet.Active, goOpened.Active) = (!claimed && !reached, !claimed && reached, claimed);
    }

    public void OnClickGetLivenessReward()
    {
        Clicks.Act();
        GameDataMgr.Instance.DoGetLivenessReward(livenessConfigData.ID);
        // FormTask listens for this event, and its redraw reaches the chests through the daily
        // panel.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_TASK);
    }
}
