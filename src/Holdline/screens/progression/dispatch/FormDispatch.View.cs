/*
 * Lays out the mission list between a banner with the dispatch level and a row of three buttons:
 * refresh for diamonds, refresh for a video and claim all. The fields are those that OnReset and
 * the click handlers use. Claim all needs no field, as it stays unchanged and its handler deals
 * with having nothing to claim.
 */
namespace Holdline.Screens;

public sealed partial class FormDispatch
{
    UIItemGrid taskGrid = null!;
    Label txtDispatchLvl = null!;
    Label txtRefreshDiamondCost = null!;
    GlossButton btnRefresh = null!;
    GlossButton btnVideo = null!;

    protected override Widget Build() => PopUp("str_FuncUnlock_Dispatch",
        GoalKit.Banner(GoalKit.Teal,
            Kit.Icon("Icon/FuncUnlock_Dispatch", 150).With(txtDispatchLvl = Kit.Tag(Tone.Gold).Pinned(Anchor.Bottom, 0, -8)),
            Kit.Paragraph("str_dispatch_line", 36, Anchor.Left)),
        Kit.List(taskGrid = Kit.Grid(() => new DispatchSlot()).Spaced(10), "str_task_empty"),
        Kit.Row(
            btnRefresh = Kit.Button(Tone.Violet, null, OnClickRefresh).Named("Refresh").FullWidth().Showing(
                Kit.Icon("UI/refresh", 60), Kit.Icon("Icon/diamond", 56), txtRefreshDiamondCost = Kit.Text(null, 44)),
            btnVideo = Kit.VideoButton("str_dispatch_refresh", OnRefreshAdsBtnClick).Named("Video").FullWidth().WaitsForAdverts(NextVideo),
            Kit.Button(Tone.Green, "str_dispatch_claimall", OnClickGetAll).Named("ClaimAll").FullWidth()).FullWidth().Spaced(14)).Tall();
}
