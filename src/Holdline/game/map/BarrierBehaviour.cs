namespace Holdline.Game;

/// <summary>Where a plain mission is fought: fungus chokes the road until it is passed, and then the convoy's pennant flies.</summary>
public sealed class BarrierBehaviour : Widget
{
    readonly Picture goBrokenSprites = Kit.Image("UI/map_barrier").Pinned(Anchor.Centre, 0, 8);
    readonly Picture goRepairEff = Kit.Image("UI/map_pennant").Pinned(Anchor.Centre, 0, 30);
    readonly Breather goCanAttackEff = new(0.04f, 1.6f);

    /// <param name="mirrored">Turns the growth round, so that not every barrier looks alike.</param>
    public BarrierBehaviour(bool mirrored) => this.With(
        Kit.Stack(goBrokenSprites.With(goCanAttackEff)).Also(growth => growth.LocalScale = new(mirrored ? -1 : 1, 1, 1)),
        goRepairEff);

    public void UpdateBarrier(int nIndex)
    {
        var player = GameDataMgr.Instance;
        var mission = player.GetMissionByBarrierIndex(nIndex);
        goRepairEff.Active = mission?.MissionID < player.FightingMissionID;
        goBrokenSprites.Active = !goRepairEff.Active;
        goCanAttackEff.Enabled = mission?.MissionID == player.FightingMissionID;
    }
}
