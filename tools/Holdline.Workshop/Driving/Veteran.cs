namespace Holdline.Workshop;

/// <summary>Makes the loaded player one who has come some way, through the rules and without any screen.</summary>
public static class Veteran
{
    /// <summary>Wins every Normal mission before this one: rewards, heroes, functions and buildings. Heroes keep pace.</summary>
    public static void AdvanceTo(int mission)
    {
        var data = GameDataMgr.Instance;
        for (; data.FightingMissionID < mission; data.FightingMissionID++)
            Win(data, ConfigDataManager.Instance.getMissionConfigData(data.FightingMissionID)!);
        foreach (var hero in data.DicWarriorData.Keys)
            data.AddWarriorLvl(hero, Math.Min(mission / 2, 7));
        data.ShowAccountLvlUp = false;
    }

    static void Win(GameDataMgr data, MissionConfigData mission)
    {
        foreach (var reward in Reward.FromRows(mission.PassRewards))
        {
            if (reward.Type == eRewardType.Warrior)
                data.AddWarrior(reward.Id, 1, 1, bOriginal: true);
            else
                data.GetReward(reward);
        }
        data.Statistics(StatisticsType.PassCount, 1, true);
        if (mission.unlockFunc > 0)
            data.UnlockFunc((eFuncUnlock)mission.unlockFunc);
        // The first step founds the building, the second repairs it.
        while (mission.unlockBuilding > 0 && data.GetBuildingLvl(mission.unlockBuilding) < 1)
            data.AddBuildingLvl(mission.unlockBuilding, 1);
    }
}
