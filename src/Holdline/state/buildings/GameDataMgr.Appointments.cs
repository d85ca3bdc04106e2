namespace Holdline.State;

// Heroes serve as the staff of buildings, each in one slot at most.
public sealed partial class GameDataMgr
{
    const float AppointRatePerQuality = 0.25f;

    public void AddBuildingNpc(int nBuildingIndex, int index, int npcID)
    {
        RemoveNpcFromAllBuilding(npcID);
        Buildings.GetOrAdd(nBuildingIndex).mDictBuildingNpc[index] = npcID;
    }

    public void RemoveNpcFromAllBuilding(int npcID)
    {
        foreach (var nBuildingIndex in Buildings.Keys)
            RemoveBuildingNpc(nBuildingIndex, npcID);
    }

    public void RemoveBuildingNpc(int nBuildingIndex, int npcID) => Staff(nBuildingIndex)?.RemoveWhere((_, id) => id == npcID);

    public WarriorConfigData? GetNpcFromBuilding(int nBuildingIndex, int index) =>
        Tables.getWarriorConfigData(Staff(nBuildingIndex)?.GetValueOrDefault(index, None) ?? None);

    public List<int> GetAllNpcIdFromBuilding(int nBuildingIndex) => Staff(nBuildingIndex)?.Values.ToList() ?? [];

    /// <summary>The building where a hero serves, or <see cref="None"/>.</summary>
    public int GetBuildingIndexByNpc(int npcID) =>
        Buildings.Keys.FirstOrDefault(index => Buildings[index].mDictBuildingNpc.ContainsValue(npcID), None);

    public float GetWarriorAppointRate(int warriorID) =>
        getOwnWarriorDataByID(warriorID)?.NowQuality is { } quality and >= (int)eQuality.Green and <= (int)eQuality.Orange
            ? quality * AppointRatePerQuality
            : 0;

    public float GetNpcTotalAppointRate(int nBuildingIndex) => GetAllNpcIdFromBuilding(nBuildingIndex).Sum(GetWarriorAppointRate);

    /// <summary>The star at which a slot opens: <see cref="None"/> when none opens it, -1 for a building without rows.</summary>
    public int getNpcLimitLvlByIndex(int nBuildingIndex, int index) => mDicBuildingConfig.TryGetValue(nBuildingIndex, out var rows)
        ? rows.Values.FirstOrDefault(row => row.unlockNPC > index)?.buildingStar ?? None
        : -1;

    Dictionary<int, int>? Staff(int nBuildingIndex) => Buildings.GetValueOrDefault(nBuildingIndex)?.mDictBuildingNpc;
}
