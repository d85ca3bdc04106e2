/*
 * Routes a "Go" button to its place: GotoForm asks FunctionOf which function guards the place,
 * stops if IsOpen refuses, and otherwise lets a switch do the going. A place is reached by an
 * event that turns the main tab, by a form pushed on top or, for the maze, by a change of scene.
 * Building, Fight and Carnet have methods of their own, which work out from the player's progress
 * where to scroll and what to open.
 */
using static Holdline.Config.eFuncUnlock;

namespace Holdline.UI;

/// <summary>Takes the player to where something can be done. A place that is still locked says so in a toast instead.</summary>
public sealed partial class FormGotoMgr : Singleton<FormGotoMgr>
{
    public const int NoTarget = -1;

    static FormMgr Forms => FormMgr.Instance;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <param name="formGotoType">The place.</param>
    /// <param name="nTarget">The mission of a building, or the function of a side mode.</param>
    /// <param name="nSubPanelIndex">The panel of the shop or of the welfare page.</param>
    public void GotoForm(FormGotoType formGotoType, int nTarget = NoTarget, int nSubPanelIndex = 0)
    {
        // A null function means that the place has no lock. The test stands before the switch, so
        // a refused call pushes no form and sends no event. Places without a case, such as Null or
        // Count, pass it and then do nothing.
        if (FunctionOf(formGotoType, nTarget) is { } function && !IsOpen(function))
            return;
        switch (formGotoType)
        {
            case FormGotoType.Building:
                GotoBuilding(nTarget);
                break;
            case FormGotoType.Fight:
                GotoFrontier();
                break;
            case FormGotoType.Warrior:
                SwitchTab(MainFormSwitchType.Warrior);
                break;
            case FormGotoType.Equip or FormGotoType.ArmorEnhance:
                SwitchTab(MainFormSwitchType.ArmorEnhance);
                break;
            case FormGotoType.Account:
                Forms.pushPopForm<FormAccountSettings>();
                break;
            case FormGotoType.Maze:
                SceneMgr.Instance.switchScene(SceneType.Maze);
                break;
            case FormGotoType.Shop:
                SwitchTab(MainFormSwitchType.Shop);
                // The tab switch goes out first, so the shop is called up before it is told which
                // panel to show; Welfare keeps the same order.
                Forms.SendUIEvent(GameEvent.SHOP_OPEN_SUBPANEL, nSubPanelIndex);
                break;
            case FormGotoType.Tech:
                Forms.pushPopForm<FormTech>();
                break;
            case FormGotoType.Dispatch:
                Forms.pushPopForm<FormDispatch>();
                break;
            // Here nTarget is the function that FunctionOf checks, so the caller has to pass it;
            // the form itself opens without it.
            case FormGotoType.Adventure:
                Forms.pushPopForm<FormAdventure>();
                break;
            case FormGotoType.Welfare:
                Forms.pushPopForm<FormWelfare>();
                Forms.SendUIEvent(GameEvent.WELFARE_OPEN_SUBPANEL, nSubPanelIndex);
                break;
            case FormGotoType.Vip:
                Forms.pushPopForm<FormVIP>(0);
                break;
            case FormGotoType.Treasure:
                SwitchTab(MainFormSwitchType.Storage);
                break;
            case FormGotoType.Carnet:
                GotoSweep();
                break;
        }
    }

    public void AccountFormGoto()
    {
        Forms.PopForm();
        GotoForm(FormGotoType.Fight);
    }

    /// <summary>The function that opens a place; none for the places that are always open.</summary>
    static eFuncUnlock? FunctionOf(FormGotoType place, int nTarget) => place switch
    {
        FormGotoType.Warrior => FuncUnlock_Warrior,
        FormGotoType.Equip or FormGotoType.ArmorEnhance => FuncUnlock_ArmorCompound,
        FormGotoType.Maze => FuncUnlock_Maze,
        FormGotoType.Shop => FuncUnlock_Shop,
        FormGotoType.Tech => FuncUnlock_Tech,
        FormGotoType.Dispatch => FuncUnlock_Dispatch,
        FormGotoType.Adventure => (eFuncUnlock)nTarget,
        FormGotoType.Welfare => FuncUnlock_Welfare,
        FormGotoType.Carnet => FuncUnlock_Task,
        _ => null,
    };

    /// <summary>
    /// GotoForm shows nothing itself on a refusal, so the toast for a locked place has to come from
    /// this call with true.
    /// </summary>
    static bool IsOpen(eFuncUnlock function) => Player.IsFuncUnlock(function, true);

    static void SwitchTab(MainFormSwitchType tab) => Forms.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, tab);

    static void GotoBuilding(int missionID)
    {
        if (missionID != NoTarget)
        {
            var place = Player.GetIndexOfNormalOrBuilding(missionID);
            Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, place);
            Forms.SendUIEvent(GameEvent.OPEN_MAIN_BUILDING_OR_BARRIOR, place);
        }
        else if (Player.GetAllUnlockedBuildingIndex().Find(index => index != GameDataMgr.HomeBuilding) is > 0 and var first)
        {
            // Find gives 0 when no building but home is unlocked, and the pattern rejects that, so
            // nothing is sent. A building found this way is scrolled to but not opened.
            Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING, first);
        }
    }

    // Past a difficulty's last mission there is nothing to fight: the map shows the end of the road.
    static void GotoFrontier()
    {
        Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOLVLSELECTION, Player.FightMissionProgress - 1);
        if (ConfigDataManager.Instance.getMissionConfigData(Player.FightingMissionID, false) != null)
            Forms.pushPopForm<FormFightingSelect>(Player.FightingMissionID);
        else
            ToolsMgr.ShowTipsByKey("str_map_mode_cleared");
    }

    static void GotoSweep()
    {
        // Walks down from the last building to the first one whose mission is passed: if 4 is the
        // last and not passed but 3 is, the form opens for 3. When none down to 1 is passed,
        // nothing opens.
        for (var building = Player.GetLastBuildingIndex(); building >= 1; building--)
        {
            // A building without a mission ends the search; it is not skipped.
            if (Player.GetMissionByBuildingIndex(building) is not { } mission)
                return;
            if (!Player.isMissionPass(mission.MissionID))
                continue;
            // The remainder is taken before the subtraction, so a mission with remainder 7 scrolls
            // to 6.
            Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOLVLSELECTION, mission.MissionID % GameDataMgr.MissionsPerMode - 1);
            Forms.pushPopForm<FormBuildingFight>(building, mission);
            return;
        }
    }
}
