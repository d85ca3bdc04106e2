/*
 * Lays out the pop-up: the building with its staff slots and total rate above, the grid of heroes
 * on offer below.
 */
namespace Holdline.Game;

public sealed partial class FormNpcAppoint
{
    /// <summary>
    /// Slots are built for this maximum; GridNpc.Show hides those that the building does not have,
    /// so a larger staff needs a higher number here.
    /// </summary>
    const int MostSlots = 3;

    Picture imgBuilding = null!;
    Label txtBuilding = null!;
    List<GridNpc> mListNpc = null!;
    Label mTxtNpcTotalRate = null!;
    UIItemGrid mAppointNpcGrid = null!;

    protected override Widget Build() => PopUp("str_appoint_title",
        Kit.Row(
            imgBuilding = Kit.Icon(null, 330),
            Kit.Column(
                txtBuilding = Kit.Text(null, 48),
                Kit.Row(mListNpc = [.. Enumerable.Range(0, MostSlots).Select(_ => new GridNpc(eGridNpcOfForm.FormNpcAppoint))]).Spaced(16),
                Kit.Pill(Kit.Text("str_appoint_total", 34).Tinted(Theme.Mist),
                    mTxtNpcTotalRate = Kit.Text(null, 42).Tinted(Theme.Good)).Spaced(16))
                .Spaced(24).Growing()).FullWidth(),
        Kit.List(mAppointNpcGrid = Kit.Grid(() => new NpcAppointSlot(), 4).Also(grid => grid._OnSelect = OnHeroSelect),
            "str_appoint_empty"))
        .High(1340);
}
