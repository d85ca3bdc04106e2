/*
 * Holds the mission table to its rules column by column, then passes the same sheet to three
 * helpers that look at certain rows together. CheckCampaign takes the missions of one mode at a
 * time, CheckFunctions those that open a function, and CheckTutorial missions 0 and 2. The helpers
 * return nothing and keep no state, so their order is free. They rely on the numbering of
 * MissionID, in which each mode begins just above a multiple of FixedIds.ModeStride and 0 is the
 * tutorial.
 */
namespace Holdline.Workshop.Check;

/// <summary>What every battle needs, and the shape of the campaign.</summary>
sealed class MissionRules : IRule
{
    /// <summary>
    /// The numbers have a gap: a bgIndex of 4 lies between the first and the last, yet fails.
    /// </summary>
    static readonly int[] Stages = [1, 2, 6, 7, 8, 9, 10];

    /// <summary>Functions that no button of the home screen opens: their rules stand, but the game has no screen for them.</summary>
    static readonly eFuncUnlock[] Unshown = [eFuncUnlock.FuncUnlock_Supplies, eFuncUnlock.FuncUnlock_Factory];

    public void Check(Inspection content)
    {
        var missions = content.Table<MissionConfigData>();
        missions.Column(mission => mission.MissionName).NameTexts();
        missions.Column(mission => mission.monsterGroups).HoldAtLeast(1).Each().Name<MonsterGroupConfigData>();
        missions.Column(mission => mission.ShowMonsters).Each().Name<MonsterLvConfigData>();
        // The ID is brought down to its kind first, so the column may hold a monster's ID at some
        // level and still be found in the table of kinds.
        missions.Column(mission => mission.NewMonsterID).IfSet().Select(FixedIds.KindOf).Name<MonsterBaseConfigData>();
        missions.Column(mission => mission.battleBeforeID).IfSet().Name<StoryConfigData>();
        missions.Column(mission => mission.battleAfterID).IfSet().Name<StoryConfigData>();
        missions.Column(mission => mission.unlockBuilding).IfSet().Name<BuildingConfigData>();
        missions.Column(mission => mission.localPosition).Hold(2);
        missions.Column(mission => mission.bgIndex).Include(Stages).Must(Stages.Contains, stage => $"{stage} is no battle stage");
        missions.Column(mission => mission.bgIndex).NameStages();
        var barricades = missions.Column(mission => mission.blockIndex);
        // A blockIndex of 3 stands for the template 'barricade_3', so a new kind needs a template
        // of that name.
        barricades.Select(kind => $"barricade_{kind}").NameTemplates("PrefabItem");
        barricades.Require(barricades.Values.Distinct().Count() >= 3, "needs 3 different barricades");

        CheckCampaign(missions);
        CheckFunctions(missions, content.Table<GlobalConfigData>());
        CheckTutorial(missions, content.Table<MonsterGroupConfigData>());
    }

    static void CheckCampaign(Sheet<MissionConfigData> missions)
    {
        foreach (var start in Enumerable.Range(0, FixedIds.Modes).Select(mode => mode * FixedIds.ModeStride))
        {
            // Both bounds are strict. That keeps mission 0, the tutorial, out of the first mode,
            // whose count starts at 1.
            var mode = missions.Where(mission => mission.MissionID > start && mission.MissionID < start + FixedIds.ModeStride);
            mode.NeedsRows(FixedIds.MissionsPerMode, $"missions from {start + 1} on");
            mode.Keys.CountFrom(start + 1);
            // Missions without a building are dropped before the count, so they leave no gap; the
            // numbering starts again at 1 in each mode.
            mode.Column(mission => mission.unlockBuilding).IfSet().CountFrom(1);
        }
    }

    static void CheckFunctions(Sheet<MissionConfigData> missions, Sheet<GlobalConfigData> global)
    {
        // The last mission of Normal that must be passed for Hard, or the length of a mode if the
        // table gives none. With 20 here, a function that opens at mission 21 fails.
        var hardOpensAt = global.Column(row => row.changeModePass).At(0).Values.FirstOrDefault(FixedIds.MissionsPerMode);
        var openers = missions.Where(mission => mission.unlockFunc > 0);
        openers.Must(mission => mission.unlockFunc, mission => mission.MissionID > 0 && mission.MissionID <= hardOpensAt,
            "functions open in Normal, before Hard does");
        // Unique and Cover work together: a function with a button is opened by one mission,
        // neither two nor none, while those in Unshown must not be opened at all.
        openers.Column(mission => mission.unlockFunc).Are<eFuncUnlock>().Unique()
            .Must(function => !Unshown.Contains((eFuncUnlock)function),
                function => $"{(eFuncUnlock)function} has no button to appear on, so its pop-up would announce nothing")
            .Cover(except: Unshown);
        openers.Where(mission => mission.unlockFunc == (int)eFuncUnlock.FuncUnlock_ArmorCompound)
            .Must(mission => mission.unlockFunc, mission => mission.MissionID <= 5, "the compounding guide needs this open by mission 5");
    }

    static void CheckTutorial(Sheet<MissionConfigData> missions, Sheet<MonsterGroupConfigData> waves)
    {
        missions.NeedsKeys(0);
        // Adds up the second number of each pack in mission 0's waves: packs of 3 and 1 make 4 and
        // fail, 3 and 2 make 5 and pass. An unknown wave or a pack without a count adds nothing
        // here, so the sum can't throw.
        missions.Where(mission => mission.MissionID == 0).Column(mission => mission.monsterGroups)
            .Must(ids => ids.SelectMany(id => waves.Find(id)?.monsters ?? []).Sum(pack => pack.ElementAtOrDefault(1)) > 4,
                "the tutorial's guides need more than 4 monsters");
        // Other missions may leave NewMonsterID unset, but mission 2 may not.
        missions.Where(mission => mission.MissionID == 2).Column(mission => mission.NewMonsterID)
            .Must(monster => monster > 0, "a guide waits for this mission's new monster");
    }
}
