/*
 * Compares the current task and its progress with those of the last frame, and on a difference
 * stores them and sends one event. OnUpdate drives this, with GetTaskProgress measuring and
 * TargetOf supplying the target. For the building kinds that target is a mission ID, which
 * BuildingOf turns into a building and remembers. When GameDataMgr moves along the chain it calls
 * ForgetProgress, and the next update measures the new task.
 */
namespace Holdline.State;

/// <summary>Measures the current main task once per frame, and tells the home screen when it or its progress has changed.</summary>
public sealed class MainTaskMgr : SceneSingleton<MainTaskMgr>
{
    /// <summary>
    /// Lies below the 0 of a task not yet begun, so a forgotten progress cannot pass for a measured
    /// one.
    /// </summary>
    const double Unmeasured = -1;

    // Finding a mission's building walks the mission table, which is too much for every frame.
    readonly Dictionary<int, int?> buildingOfMission = [];
    /// <summary>
    /// The task seen at the last update, or 0 for none.
    /// </summary>
    int nMainTaskID;

    /// <summary>The progress as last measured.</summary>
    public double dbCurProgress { get; private set; } = Unmeasured;

    public MainTaskConfigData? CurMainTask => Player.CurMainTask;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// Kinds that are either done or not give 1 or 0; the rest give the raw level, power or count.
    /// A mission is passed only when it lies below the one being fought: at mission 12, 11 gives 1
    /// and 12 gives 0. The ArmorCompound count is a lifetime one, so work done before the task
    /// began counts too.
    /// </summary>
    public double GetTaskProgress(MainTaskType mainTaskType, int nTargetID, int nSubTargetID = 0) => mainTaskType switch
    {
        MainTaskType.BuildingLvlup => BuildingLevel(nTargetID),
        MainTaskType.BuildingPure => BuildingLevel(nTargetID) != 0 ? 1 : 0,
        MainTaskType.MissionPass => nTargetID < Player.FightingMissionID ? 1 : 0,
        MainTaskType.HeroDispatch => IsBuildingStaffed(nTargetID) ? 1 : 0,
        MainTaskType.WarriorLvlup => Player.getHeroMaxLvl(),
        MainTaskType.TargetWarriorLvlup => Player.getOwnWarriorDataByID(nTargetID)?.mLvl ?? 0,
        MainTaskType.WarriorTotalFighting => Player.TotalWarriorFighting,
        MainTaskType.ArmorCompound => Player.GetCountStatistics(StatisticsType.ArmorCompound),
        MainTaskType.TechLvlup_Target => Player.GetTechLvlByType(nTargetID),
        MainTaskType.TechLvlup_Any => HighestTechLevel(),
        _ => 0,
    };

    /// <summary>
    /// The done-or-not kinds leave the goal out of their text. A new kind needs a line here as well
    /// as in GetTaskProgress, or its text is empty.
    /// </summary>
    public string GetMainTaskDesc(MainTaskConfigData task)
    {
        var target = TargetOf(task);
        var goal = task.confirmProgress;
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.BuildingLvlup => Loc.Format("str_maintask_desc01", ToolsMgr.GetBuildingName(target), goal),
            MainTaskType.BuildingPure => Loc.Format("str_maintask_desc03", ToolsMgr.GetBuildingName(target)),
            MainTaskType.MissionPass => Loc.Format("str_maintask_desc04", ToolsMgr.GetMissionName(target)),
            MainTaskType.HeroDispatch => Loc.Format("str_maintask_desc11", ToolsMgr.GetBuildingName(target)),
            MainTaskType.WarriorLvlup => Loc.Format("str_maintask_desc06", goal),
            MainTaskType.TargetWarriorLvlup => Loc.Format("str_maintask_desc01", Loc.Get(ToolsMgr.getWarriorName(target)), goal),
            MainTaskType.WarriorTotalFighting => Loc.Format("str_maintask_desc07", ToolsMgr.CountToKorM(goal)),
            MainTaskType.ArmorCompound => Loc.Format("str_maintask_desc16", ToolsMgr.CountToKorM(goal)),
            MainTaskType.TechLvlup_Target => Loc.Format("str_maintask_desc17", Loc.Get(Player.GetCurTechConfigByType(target)?.name), goal),
            MainTaskType.TechLvlup_Any => Loc.Format("str_maintask_desc18", goal),
            _ => "",
        };
    }

    /// <summary>Keeps a second tap in the same frame from claiming the next task with the progress of the last.</summary>
    internal void ForgetProgress() => dbCurProgress = Unmeasured;

    protected override void OnUpdate()
    {
        var task = CurMainTask;
        var taskID = task?.taskID ?? 0;
        // At the end of the chain the old progress is kept, so only the task ID differs. That
        // sends one last event, and then the updates fall quiet.
        var progress = task == null ? dbCurProgress : GetTaskProgress((MainTaskType)task.taskType, TargetOf(task));
        if (taskID == nMainTaskID && ToolsMgr.DoubleEquals(progress, dbCurProgress))
            return;
        // Both values are stored before the event goes out, so that its handlers read the new
        // ones.
        nMainTaskID = taskID;
        dbCurProgress = progress;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.TASKBAR);
    }

    /// <summary>
    /// A task without targets gives 0.
    /// </summary>
    static int TargetOf(MainTaskConfigData task) => task.targetID is [var target, ..] ? target : 0;

    static int HighestTechLevel()
    {
        var highest = 0;
        foreach (var level in Player.GetTechData().Values)
            highest = Math.Max(highest, level);
        return highest;
    }

    int BuildingLevel(int missionID) =>
        BuildingOf(missionID, "主线任务 普通建筑升级错误！ID不是建筑ID!:") is { } building ? Player.GetBuildingLvl(building) : 0;

    /// <summary>
    /// A building without a record compares null with 0, which is false, so it counts as unstaffed.
    /// </summary>
    bool IsBuildingStaffed(int missionID) => BuildingOf(missionID, "主线任务 英雄派遣错误！ID不是建筑ID!:") is { } building
        && Player.playerData.mDicBuildingData.GetValueOrDefault(building)?.mDictBuildingNpc.Count > 0;

    /// <summary>
    /// A mission that is not a building is remembered too, as null, so its complaint is logged once
    /// and not in every frame. Answers are not looked up again, so the mission table must not
    /// change while this object lives.
    /// </summary>
    int? BuildingOf(int missionID, string complaint)
    {
        if (buildingOfMission.TryGetValue(missionID, out var building))
            return building;
        if (Player.GetIndexOfNormalOrBuilding(missionID) is (eMissionGroupType.Building, var index))
            building = index;
        else
            Debuger.Log(complaint + missionID);
        return buildingOfMission[missionID] = building;
    }
}
