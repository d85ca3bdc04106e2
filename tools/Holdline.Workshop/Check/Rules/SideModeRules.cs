/*
 * Checks the list of side modes, then the two runs, then the tower. Shooting and driving are built
 * alike, so both pass through CheckRun and differ just in how many numbers describe a monster. In
 * a run, missionID is the last mission that a stage serves, which makes the order of the rows
 * matter. The tower's floors lean on the missions for their fights and on the kinds of monster for
 * the models in the cage.
 */
namespace Holdline.Workshop.Check;

/// <summary>The side-mode list, the shooting and driving runs, and the tower.</summary>
sealed class SideModeRules : IRule
{
    public void Check(Inspection content)
    {
        var modes = content.Table<AdventureConfigData>();
        modes.Keys.Cover<eAdventureType>();
        modes.Column(mode => mode.AdventureTitle).NameTexts();
        modes.Column(mode => mode.AdventureDesc).NameTexts();
        modes.Column(mode => mode.AdventureBanner).NamePictures("UI");

        var shooting = content.Table<ShootSceneConfigData>();
        CheckRun(shooting.Column(stage => stage.missionID), shooting.Column(stage => stage.Monsters), numbersPerMonster: 3);
        shooting.Column(stage => stage.sceneIndex).NameStages();
        shooting.Column(stage => stage.bulletID).Name<BulletConfigData>();
        var drops = content.Table<DropGroupConfigData>().Rows;
        // Fails a group whose first row in the drop table has a dropCount that begins with 0 or
        // less.
        shooting.Column(stage => stage.dropGroupID).Must(
            group => drops.FirstOrDefault(drop => drop.dropGroupID == group) is not { dropCount: [<= 0, ..] },
            "every monster carries the first drop, so the group must always give one");

        var driving = content.Table<DriveConfigData>();
        CheckRun(driving.Column(stage => stage.missionID), driving.Column(stage => stage.Monsters), numbersPerMonster: 5);
        driving.Column(stage => stage.sceneIndex).NameStages();

        var tower = content.Table<TowerConfigData>();
        tower.NeedsRows(50, "floors");
        tower.Keys.CountFrom(1);
        tower.Column(floor => floor.MissionGroupID).Between(FixedIds.FirstTowerFight, 29999).Name<MissionConfigData>();
        tower.Column(floor => floor.BgName).NamePictures("UI");
        tower.Column(floor => floor.monsterName).Each().NameTemplates("Monster");
        var missions = content.Table<MissionConfigData>().Rows;
        // Maps a kind's ID to its model for the cage below. BaseID must be unique, since
        // ToDictionary throws on a repeated key.
        var models = content.Table<MonsterBaseConfigData>().Rows.ToDictionary(kind => kind.BaseID, kind => kind.ModelName);
        // A monster 3005 in the briefing is traced to kind 3000 and so to its model. Both lists
        // are sorted, so their order is free, but a model that comes twice in one must come twice
        // in the other. A floor without a fight passes here, as Name has already looked for the
        // mission.
        tower.Must(floor => floor.monsterName, floor => missions.FirstOrDefault(mission => mission.MissionID == floor.MissionGroupID) is not { } fight
            || fight.ShowMonsters.Select(id => models.GetValueOrDefault(id - id % 1000)).Order().SequenceEqual(floor.monsterName.Order()),
            "the cage must show each kind of monster that the floor's briefing lists, and no other");
    }

    static void CheckRun(Cells<int> lastMissions, Cells<int[][]> monsters, int numbersPerMonster)
    {
        // The missions must rise, so the last row is also the furthest. Without rows LastOrDefault
        // gives 0, which is too low for the end of the game.
        lastMissions.Rise().Require(lastMissions.Values.Count() >= 5, "needs 5 stages");
        lastMissions.Require(lastMissions.Values.LastOrDefault() >= FixedIds.Modes * FixedIds.ModeStride,
            "the last stage must serve to the end of the game, so it needs 3000 or more");
        // The second number is the weight; one monster above 0 is enough, and others may stand at
        // 0.
        monsters.Must(list => list.Any(monster => monster is [_, > 0, ..]), "needs a monster with a weight above 0");
        monsters.Each().Hold(numbersPerMonster).At(0).Name<MonsterLvConfigData>();
    }
}
