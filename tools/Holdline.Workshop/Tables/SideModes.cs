/*
 * Builds the config rows for the maze, the tower and the two runs, with most amounts taken from
 * the balance curves. Rows is the entry point and joins the four sets into one sequence. Maze and
 * tower fights go through an Encounter, which is handed a half-filled mission row and fills in its
 * ShowMonsters; the code then reorders or reads that array, so Rows on the encounter has to come
 * first. Shoot and Drive make one row per entry of RunProgress and share Target and LastMission.
 */
namespace Holdline.Workshop.Tables;

/// <summary>The tower's floors, the maze's fights and the stages of the two runs.</summary>
static class SideModes
{
    const int DriveScene = 3;
    const int ShootScene = 4;
    const int TurretBullet = 300;
    /// <summary>
    /// Closes the final stage, which has no next stage to end it. It stays below the maze's mission
    /// ids, which start at 10101.
    /// </summary>
    const int BeyondTheCampaign = 9999;

    /// <summary>Where each stage of the runs begins; it lasts until the next one does.</summary>
    public static readonly int[] RunProgress = [14, 30, 60, 100, 140];

    public static IEnumerable<object> Rows() =>
    [
        .. Enumerable.Range(0, Curves.MazeProgress.Length).SelectMany(MazeFights),
        .. Enumerable.Range(1, Curves.TowerFloors).SelectMany(Floor),
        .. Enumerable.Range(0, RunProgress.Length).Select(Shoot),
        .. Enumerable.Range(0, RunProgress.Length).Select(Drive),
    ];

    /// <summary>Fights 1 to 4 of a tier are patrols and fight 5 is its warden; the maze's cell groups name them by id.</summary>
    static IEnumerable<object> MazeFights(int tier) => Enumerable.Range(1, 5).SelectMany(fight =>
    {
        var progress = Curves.MazeProgress[tier];
        // Tier 0 takes the boss of the first chapter, so there must be at least as many chapters
        // as maze tiers.
        var warden = fight == 5 ? Campaign.Chapters[tier].Boss : null;
        var row = new MissionConfigData
        {
            MissionName = warden == null ? "str_maze_patrol" : "str_maze_warden",
            bgIndex = 2,
            PassRewards =
                [Prize.Gold(Curves.MissionGold(progress) / 2), Prize.Of(warden == null ? Goods.Blueprint : Goods.Manual, tier + 1)],
            localPosition = [0, 0],
        };
        // Tier 0 gives ids 10101 to 10105 and tier 1 gives 10201 to 10205, so tiers can't collide.
        // The reversal below works in place on the array that this call fills, so it can't move
        // above it.
        var rows = new Encounter(10000 + (tier + 1) * 100 + fight, progress, warden).Rows(row);
        // The first monster shown is the one that stands on the cell.
        Array.Reverse(row.ShowMonsters);
        return rows;
    });

    static IEnumerable<object> Floor(int floor)
    {
        var progress = Curves.TowerProgress(floor);
        var isBoss = floor % 5 == 0;
        // Ids are the floor plus 20000, clear of the maze's. Floor 5 takes chapter 0's boss and
        // floor 10 chapter 1's, so every fifth floor needs a chapter of its own.
        var encounter = new Encounter(20000 + floor, progress, isBoss ? Campaign.Chapters[floor / 5 - 1].Boss : null);
        var mission = new MissionConfigData
        {
            MissionName = $"str_tower_floor_{floor}",
            bgIndex = 6,
            PassRewards =
            [
                Prize.Gold(Curves.MissionGold(progress)),
                Prize.Diamonds(isBoss ? 60 : 15),
                Prize.Of(Goods.Blueprint, Curves.Blueprints(progress)),
                isBoss ? Prize.Of(Goods.GrandHeroParcel) : Prize.Of(Goods.Manual, 1 + floor / 8),
            ],
            localPosition = [0, 0],
        };
        // ToList runs the sequence to its end, so ShowMonsters is filled before it is read below.
        var rows = encounter.Rows(mission).ToList();
        // The floor's cage holds every kind that its fight brings, as the briefing lists them, and a boss stands in the middle.
        var kinds = mission.ShowMonsters.Select(Zuvada.OfLevelRow).ToList();
        if (kinds is [.., { IsBoss: true } boss])
        {
            kinds.RemoveAt(kinds.Count - 1);
            // The index uses the count after the removal: [A, B, C, boss] becomes [A, boss, B, C].
            // The list pattern fails on an empty list, and a floor without a boss keeps its order.
            kinds.Insert(kinds.Count / 2, boss);
        }
        var row = new TowerConfigData
        {
            TowerID = floor,
            MissionGroupID = encounter.MissionId,
            BgName = isBoss ? "tower_floor_2" : "tower_floor_1",
            monsterName = [.. kinds.Select(kind => kind.Model)],
        };
        return [.. rows, row];
    }

    static ShootSceneConfigData Shoot(int stage) => new()
    {
        SceneID = stage + 1,
        missionID = LastMission(stage),
        MaxMonsterCount = 14 + 2 * stage,
        Monsters =
        [
            [Target(Zuvada.Capling, stage), 50, 0],
            [Target(Zuvada.Buckler, stage), 25, 0],
            [Target(Zuvada.Skitter, stage), 15 + 8 * stage, 0],
            [Target(Zuvada.Sporeling, stage), 10 + 4 * stage, 0],
            [Target(Zuvada.Stumper, stage), 6, 0],
        ],
        dropGroupID = Drops.Shoot + stage,
        dropProb = 0.2f,
        sceneIndex = ShootScene,
        bulletID = TurretBullet,
        lastTime = 45,
        defendHP = 100,
    };

    static DriveConfigData Drive(int stage)
    {
        // Ram gold follows the stage's starting progress, and the rows below pay it in multiples
        // of 1, 2 and 5. The puffer's pays none.
        var gold = Curves.GoldPerRam(RunProgress[stage]);
        return new DriveConfigData
        {
            driveID = stage + 1,
            missionID = LastMission(stage),
            MaxMonsterCount = 14 + stage,
            Monsters =
            [
                [Target(Zuvada.Capling, stage), 60, 0, gold, 2],
                [Target(Zuvada.Buckler, stage), 20, 0, 2 * gold, 5],
                [Target(Zuvada.Stumper, stage), 4, 0, 5 * gold, 10],
                [Target(Zuvada.Puffer, stage), 12 + 2 * stage, 1, 0, 0],
            ],
            dropProb = 0.08f,
            rewardDropGroup = Drops.Drive + stage,
            sceneIndex = DriveScene,
            deltaX = 12,
            edgeX = 4.5f,
            lookAtPosDeltaY = 8,
            angleDelta = 120,
            driveLastTime = 45,
            driveSpeed = 16 + stage,
            driveCarHp = 100,
        };
    }

    /// <summary>
    /// Gives a level row's id, not the kind's bare id. The level is fixed by where the stage
    /// begins, so it doesn't rise within a stage.
    /// </summary>
    static int Target(Zuvada kind, int stage) => kind.AtLevel(Curves.MonsterLevel(RunProgress[stage]));

    /// <summary>
    /// A stage ends one mission before the next begins: stage 0 ends just before the mission at
    /// progress 30. The length check keeps the last stage from reading past the array.
    /// </summary>
    static int LastMission(int stage) =>
        stage + 1 < RunProgress.Length ? Campaign.MissionId(RunProgress[stage + 1]) - 1 : BeyondTheCampaign;
}
