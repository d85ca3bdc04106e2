/*
 * Turns a task's type into the place where it is worked on, and then lets the form there point at
 * the target. The three public goto methods, for achievements, main tasks and daily tasks, share
 * one path: a switch picks a FormGotoType, GotoForm is called with it, and TaskNotify follows.
 * That order matters, since TaskNotify generally looks at whichever form is on top when it runs. A
 * type without a place of its own maps to FormGotoType.Null, and the notification still goes out.
 */
using System.Reflection;
using Achievement = Holdline.Config.AchievementTaskType;
using Daily = Holdline.Config.DailyTaskType;

namespace Holdline.UI;

// Where each kind of task is done.
public sealed partial class FormGotoMgr
{
    /// <summary>Where an achievement is worked on; nowhere for those that come by themselves.</summary>
    static FormGotoType PlaceOf(Achievement type) => type switch
    {
        Achievement.BuildingLvlup or Achievement.TotalIncomePerSecond => FormGotoType.Building,
        Achievement.FightingCount or Achievement.KillBossCount or Achievement.KillMonsterCount or Achievement.PassCount =>
            FormGotoType.Fight,
        Achievement.HeroCount or Achievement.SingleHeroLvlup or Achievement.TotalFighting => FormGotoType.Warrior,
        >= Achievement.HeroCount_Green and <= Achievement.HeroCount_Orange => FormGotoType.Warrior,
        >= Achievement.GetArmor_Green and <= Achievement.GetArmor_Orange or Achievement.ArmorCompound => FormGotoType.ArmorEnhance,
        Achievement.DispatchCount or Achievement.DispatchCount_Purple or Achievement.DispatchCount_Orange => FormGotoType.Dispatch,
        Achievement.TowerPass => FormGotoType.Adventure,
        Achievement.CarnetTimes => FormGotoType.Carnet,
        _ => FormGotoType.Null,
    };

    public void AchievementFormGoto(Achievement type)
    {
        GotoForm(PlaceOf(type), TargetOf(type));
        TaskNotify(type, [0]);
    }

    /// <summary>
    /// Adventure needs a target to tell its side modes apart; TowerPass is the one achievement that
    /// PlaceOf sends there.
    /// </summary>
    static int TargetOf(Achievement type) => type == Achievement.TowerPass ? (int)eFuncUnlock.FuncUnlock_Tower : NoTarget;

    public void MainTaskFormGoto(MainTaskType type, int nTarget)
    {
        // BuildingPure has no arm in the switch below, so its place is Null and this event is what
        // brings the map to the building. The event takes an index, hence the conversion of
        // nTarget.
        if (type == MainTaskType.BuildingPure)
            Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, Player.GetIndexOfNormalOrBuilding(nTarget));
        var place = type switch
        {
            MainTaskType.BuildingLvlup or MainTaskType.HeroDispatch => FormGotoType.Building,
            MainTaskType.MissionPass => FormGotoType.Fight,
            MainTaskType.ArmorCompound => FormGotoType.ArmorEnhance,
            MainTaskType.TechLvlup_Target or MainTaskType.TechLvlup_Any => FormGotoType.Tech,
            MainTaskType.WarriorLvlup or MainTaskType.TargetWarriorLvlup or MainTaskType.WarriorTotalFighting => FormGotoType.Warrior,
            _ => FormGotoType.Null,
        };
        GotoForm(place, nTarget);
        TaskNotify(type, [nTarget]);
    }

    public void DailyTaskGoto(Daily type)
    {
        var (place, target) = PlaceOf(type);
        GotoForm(place, target, place == FormGotoType.Shop ? 1 : 0);
        TaskNotify(type, [0]);
    }

    /// <summary>Where a daily task is done, with the function of a side mode as the target.</summary>
    static (FormGotoType Place, int Target) PlaceOf(Daily type)
    {
        // A side mode found here decides both halves of the result: TowerPass falls through to the
        // default arm below and gives (Adventure, FuncUnlock_Tower), while ShopBuy leaves this
        // null and gives (Shop, NoTarget).
        eFuncUnlock? sideMode = type switch
        {
            Daily.TowerPass => eFuncUnlock.FuncUnlock_Tower,
            Daily.DrivePass => eFuncUnlock.FuncUnlock_Drive,
            Daily.ShootPass => eFuncUnlock.FuncUnlock_Shoot,
            Daily.MazePass => eFuncUnlock.FuncUnlock_Maze,
            _ => null,
        };
        var place = type switch
        {
            Daily.WarriorLvlup => FormGotoType.Warrior,
            Daily.ArmorCompound => FormGotoType.ArmorEnhance,
            Daily.BuildingLvlup => FormGotoType.Building,
            Daily.MissionPass or Daily.KillMonster => FormGotoType.Fight,
            Daily.GetFactoryReward => FormGotoType.FactoryReward,
            Daily.Dispatch => FormGotoType.Dispatch,
            Daily.ShopBuy or Daily.ShopRefresh => FormGotoType.Shop,
            Daily.CarnetTimes => FormGotoType.Carnet,
            Daily.OpenTreasureBox => FormGotoType.Treasure,
            _ => sideMode == null ? FormGotoType.Null : FormGotoType.Adventure,
        };
        return (place, (int?)sideMode ?? NoTarget);
    }

    /// <summary>Lets the screen point at the task's target, through its <see cref="TaskGuideAttribute"/> methods.</summary>
    public void TaskNotify(object eTaskType, object[] target)
    {
        // The map is a child of the home screen, and so never the top form.
        var form = eTaskType is MainTaskType.BuildingPure ? Forms.GetFormFromStack<FormMainGame>() : Forms.GetTopForm();
        // GetMethods returns public methods only, so a guide method that is not public is passed
        // over. With no form the loop is empty and nothing happens.
        foreach (var method in form?.GetType().GetMethods() ?? [])
        {
            // The array is the argument list itself: the callers here pass one int, so a marked
            // method must take exactly one parameter that accepts it, or Invoke throws. Each
            // method whose attribute lists the type is run.
            if (method.GetCustomAttribute<TaskGuideAttribute>()?.taskType.Contains(eTaskType) == true)
                method.Invoke(form, target);
        }
    }
}
