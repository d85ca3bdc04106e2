/*
 * Keeps the places on the map in line with the player's progress and answers taps on them.
 * updateLvlSelection creates the markers and barriers on its first call and afterwards only
 * updates them, while the buildings exist from the start. A passed mission comes back through
 * OnClickBuilding to EnterBuildingPure, which raises the building's level and redraws. Indexes
 * come in two kinds, those of this map and those counted through all difficulties, and ObjectAt
 * turns the second into the first.
 */
namespace Holdline.Game;

// The buildings, barriers and mission markers.
public sealed partial class FormMainGame
{
    /// <summary>How far below the first ruin the zuvada's mist begins.</summary>
    const float MistReach = 230;

    readonly List<LvlSelectionBehaviour> markers = [];
    readonly List<BarrierBehaviour> listBarriers = [];
    /// <summary>
    /// The frontier last drawn. It is 0 before the first call, so opening the map at mission 12 is
    /// not mistaken for a step from 11.
    /// </summary>
    int shownFrontier;

    public void updateHome() => listBuildings[GameDataMgr.HomeBuilding].UpdateBuilding(GameDataMgr.HomeBuilding);

    public void updateBuilding()
    {
        // Starts at 1 because the camp is refreshed by updateHome.
        for (var index = 1; index < listBuildings.Count; index++)
            listBuildings[index].UpdateBuilding(index);
        // The cast to a nullable makes "no ruin left" come out as null; a plain int would give 0,
        // which is the camp.
        var ruin = Player.mDicBuildingConfig.Keys.Except(Player.GetAllUnlockedBuildingIndex()).Cast<int?>().FirstOrDefault();
        transBlackMask.Active = ruin != null;
        if (ruin != null)
            transBlackMask.BeginAt(listBuildings[Math.Min(ruin.Value, listBuildings.Count - 1)].LocalY - MistReach);
    }

    public void updateLvlSelection()
    {
        var missions = Player.getAllMissionConfig().FindAll(mission => Player.isMissionInGameMode(mission.MissionID));
        // Only an empty list is filled; later calls reuse the markers by their position in the
        // mission list.
        if (markers.Count == 0)
            PlaceMarkers(missions);
        // The marker after the one last shown lights up: the mission before it has just been passed.
        if (Player.FightingMissionID == shownFrontier + 1 && Player.FightMissionProgress > 1)
            markers.ElementAtOrDefault(Player.FightMissionProgress - 1)?.ShowRepairEff();
        // Stored after the comparison above, which needs the old value: from 11 to 12 with a
        // progress of 4, marker 3 lights up.
        shownFrontier = Player.FightingMissionID;
        foreach (var (index, marker) in markers.Index())
            marker.UpdateSelection(index);
        // Barriers have no mission of their own and are paired by order, so this filter must stay
        // the same as the one in PlaceMarkers.
        foreach (var (barrier, mission) in listBarriers.Zip(missions.Where(mission => mission.unlockBuilding <= 0)))
            barrier.UpdateBarrier(Player.GetIndexOfNormalOrBuilding(mission.MissionID).Index);
    }

    public void OnClickBuilding(int index)
    {
        Clicks.Act();
        if (index == GameDataMgr.HomeBuilding)
            OnClickHomeIncome();
        else
            OpenBuildingForm(index);
    }

    public void OnClickHomeIncome() => FormGotoMgr.Instance.GotoForm(FormGotoType.Tech);

    /// <summary>Opens a repaired building's sweep, and repairs a ruin whose mission is passed.</summary>
    public void OpenBuildingForm(int index)
    {
        // A ruin whose mission is not yet passed gets the click and nothing more.
        Clicks.Open();
        if (index == GameDataMgr.HomeBuilding || Player.GetMissionByBuildingIndex(index) is not { } mission)
            return;
        if (Player.GetBuildingLvl(index) != 0)
            Forms.pushPopForm<FormBuildingFight>(index, mission);
        else if (Player.isMissionPass(mission.MissionID))
            EnterBuildingPure(index);
    }

    public void EnterBuildingPure(int index)
    {
        GameSoundMgr.Instance.PlaySound("sound_main_build_repair");
        listBuildings[index].ShowRepairEff();
        // The level must rise before the redraw: at level 0 the building would again count as a
        // passed ruin, report itself and come back here.
        Player.AddBuildingLvl(index, 1);
        updateBuilding();
    }

    /// <param name="index">Counted over all difficulties, as the rules count barriers.</param>
    public void OnClickBarrier(int index) => OfferFight(Player.GetMissionByBarrierIndex(index));

    public void OnClickLvlSelection(int number) => OfferFight(Tables.getMissionConfigData(Player.getMissionIDByGameMode(number), false));

    /// <summary>Points for a moment at the building that a mission frees.</summary>
    [TaskGuide(MainTaskType.BuildingPure)]
    public void OnBuildingCanClick(int nMissionGroupID) =>
        (ObjectAt(Player.GetIndexOfNormalOrBuilding(nMissionGroupID)) as BuildingBehaviour)?.ShowTaskGuide();

    /// <summary>
    /// Only the frontier mission can be fought; passed, later and missing ones just click.
    /// </summary>
    static void OfferFight(MissionConfigData? mission)
    {
        Clicks.Act();
        if (mission?.MissionID == Player.FightingMissionID)
            Forms.pushPopForm<FormFightingSelect>(mission.MissionID);
    }

    /// <summary>
    /// A barrier keeps its full index, which OnClickBarrier expects, while a building is first
    /// mapped to the one drawn. Buildings count from 1 beside the camp: in a list of 13, index 15
    /// becomes 14 % 12 + 1 = 3. Barriers count from 0: with 10 of them, 12 becomes 2.
    /// </summary>
    void OnClickPlace((eMissionGroupType Type, int Index) place)
    {
        if (place.Type == eMissionGroupType.Normal)
            OnClickBarrier(place.Index);
        else if (ObjectAt(place) is BuildingBehaviour building)
            OnClickBuilding(building.nBuildingIndex);
    }

    // The rules count places through all difficulties, which share one map.
    Widget? ObjectAt((eMissionGroupType Type, int Index) place) => place.Type == eMissionGroupType.Building
        ? listBuildings[(place.Index - 1) % (listBuildings.Count - 1) + 1]
        : listBarriers.ElementAtOrDefault(place.Index % Math.Max(1, listBarriers.Count));

    void PlaceMarkers(List<MissionConfigData> missions)
    {
        foreach (var mission in missions)
        {
            var (x, y) = (mission.localPosition[0], mission.localPosition[1]);
            markers.Add(new LvlSelectionBehaviour().Pinned(Anchor.Centre, x, y));
            if (mission.unlockBuilding <= 0)
                listBarriers.Add(barrierRoot.Add(new BarrierBehaviour(mirrored: x < 0).Pinned(Anchor.Centre, x, y)));
        }
        var places = missions.ConvertAll(mission => new Vector2(mission.localPosition[0], mission.localPosition[1]));
        // Each marker learns the step to the next, so (100, 50) followed by (40, 200) gives (-60,
        // 150). The last has no next and is skipped.
        foreach (var (index, marker) in markers.Index().SkipLast(1))
            marker.Onward = places[index + 1] - places[index];
        // What is nearer stands in front.
        transLvlSelectionRoot.With(Enumerable.Reverse(markers));
    }
}
