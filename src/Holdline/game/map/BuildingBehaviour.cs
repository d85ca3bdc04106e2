/*
 * Shows one place on the map as the camp, a repaired building, a ruin or nothing, as
 * UpdateBuilding reads it from the game data. Taps are sent as an event, which the map form
 * answers by opening or repairing the building. A ruin whose mission is already passed sends the
 * same event by itself, so a refresh can lead to a repair and from there to another refresh.
 */
namespace Holdline.Game;

/// <summary>A town's building on the map: a ruin until its mission is passed. Building 0 is the camp.</summary>
public sealed class BuildingBehaviour : Button
{
    const float TaskGuideSeconds = 1.5f;

    readonly Picture imgBuilding;
    readonly MicroBuildingInfo microBuildingInfo;
    readonly Widget goCanAttackFlag;
    readonly Widget goResearch;
    readonly Widget goTaskGuide;
    readonly RedDotItem redDotItem;

    public BuildingBehaviour(int index)
    {
        (nBuildingIndex, Name, OnClick) = (index, $"Building{index}", ReportTap);
        var (place, badge, researchBadge) = (Valley.BuildingPlace(index), Kit.Badge().At(-20, -60), Kit.Badge().At(24, 24));
        redDotItem = Attach(new RedDotItem(badge, eRedDotType.Building_CanLvlup));
        this.Sized(360, 400).Pinned(Anchor.Centre, place.X, place.Y).With(
            imgBuilding = Kit.Image().Pinned(Anchor.Centre),
            microBuildingInfo = new MicroBuildingInfo().Pinned(Anchor.Centre).Hidden(),
            goCanAttackFlag = Kit.Icon("UI/map_swords", 130).Pinned(Anchor.Top, 0, 70).With(new Bobber()).Hidden(),
            goResearch = Kit.Row(Kit.Icon("Icon/FuncUnlock_Tech", 60), Kit.Text("str_FuncUnlock_Tech", 32), researchBadge)
                .Spaced(8).Padded(16, 8, 26, 14).On(Theme.LitCard with { Radius = 40 }).Pinned(Anchor.Bottom, 0, -44)
                .With(new RedDotItem(researchBadge, eRedDotType.Tech_CanLvlUp)).Hidden(),
            goTaskGuide = Kit.Icon("UI/finger", 160).Named("TaskGuide").Pinned(Anchor.Centre, 80, -90).With(new Bobber(14, 0.6f)).Hidden(),
            badge);
    }

    public int nBuildingIndex { get; }

    public Sprite? Look => imgBuilding.Sprite;

    static GameDataMgr Player => GameDataMgr.Instance;

    public void UpdateBuilding(int nIndex)
    {
        // The marks of the other states are cleared first, so each branch below only turns on its
        // own.
        goTaskGuide.Active = microBuildingInfo.Active = goCanAttackFlag.Active = false;
        redDotItem.nTarget = nIndex;
        if (nIndex == GameDataMgr.HomeBuilding)
        {
            Wear("build_00");
            goResearch.Active = Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false);
        }
        else if (Player.getBuildingStarInfo(nIndex) is not { } row)
        {
            Active = false;
        }
        else if (Player.GetBuildingLvl(nIndex) != 0)
        {
            Wear(row.buildingRes);
            microBuildingInfo.UpdateView(nIndex);
            // Needs the picture that Wear has just set: one 230 high puts the panel 100 below the
            // centre, and a missing one leaves it at the centre.
            microBuildingInfo.At(0, (Look?.Size.Y ?? 0) / -2.3f).Active = true;
        }
        else
        {
            ShowRuin(row, Player.GetMissionByBuildingIndex(nIndex));
        }
    }

    public void ShowRepairEff()
    {
        // A ruin may have been hidden, and the repaired branch of UpdateBuilding does not turn
        // Active on.
        Active = true;
        Add(new SparkleBurst(reach: 330, seconds: 2));
        imgBuilding.Scaled(0.6f).ScaleTo(1, 0.9f).Eased(Ease.OutElastic).Delayed(0.3f);
    }

    public void ShowTaskGuide()
    {
        // A repeated call while the finger shows neither restarts nor doubles the timer.
        if (goTaskGuide.Active)
            return;
        goTaskGuide.Active = true;
        ToolsMgr.Timer(TaskGuideSeconds, () => goTaskGuide.Active = false, this);
    }

    // The ruin's picture comes first: the map answers the report of a passed mission with a repair, whose picture is to stay.
    void ShowRuin(BuildingConfigData row, MissionConfigData? mission)
    {
        Wear(row.emptyRes);
        Active = mission != null;
        // With mission 12 as the frontier, a ruin of 12 gets the swords, one of 11 reports itself
        // for repair, and one of 13 just stands there. A null mission fails both comparisons.
        goCanAttackFlag.Active = mission?.MissionID == Player.FightingMissionID;
        if (mission?.MissionID < Player.FightingMissionID)
            ReportTap();
    }

    void Wear(string picture) => imgBuilding.Sprite = ResourceMgr.Instance.GetSpriteResource(picture, ResouceType.Icon);

    void ReportTap() => FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_BUILDINGFORM, nBuildingIndex);
}
