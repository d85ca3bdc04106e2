namespace Holdline.Game;

/// <summary>The base map: the road through the valley with its missions and towns, and the way in to everything else.</summary>
public sealed partial class FormMainGame : Form
{
    /// <summary>The forge's guide waits for the forge, which the mission before this one opens.</summary>
    const int FirstForgeMission = 5;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static FormMgr Forms => FormMgr.Instance;

    public override void OnReset()
    {
        var setting = SceneMgr.GameSetting;
        SDKMgr.GetActivities(setting.SDKActivityChannel, setting.SDKActivityLanguage, (_, _) => updateButtons());
        updateButtons();
        updateHome();
        updateLvlSelection();
        updateBuilding();
        mainTaskBar.UpdateView();
        RedDotMgr.Instance.NotifyAll();
        Announce();
        if (Active && Forms.IsTopFormInStackByName<FormMain>())
            StartGuides();
        updateMode();
        if (!FormGuide.mIsInGuide && !FormComic.mIsInComic)
            CloudDataMgr.CheckCloudData();
    }

    public void updateMode()
    {
        modeSwitch.Show(Player.mGameMode, Player.GameModeLock(add: true) != null);
        ground.ShowMode(Player.mGameMode);
        OnClickBtnUp();
    }

    /// <summary>One difficulty easier. A change redraws the map through its event.</summary>
    public void OnClickModeUp()
    {
        Clicks.Act();
        Player.CanChangeGameMode(add: false);
    }

    /// <summary>One difficulty harder, or a toast of what opens it while it is shut.</summary>
    public void OnClickModeDown()
    {
        Clicks.Act();
        Player.CanChangeGameMode(add: true);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_MAINGAME, args => Redraw(args is [eUpdataHomeType part, ..] ? part : eUpdataHomeType.All));
        Listen(GameEvent.UPDATE_FORM_VIP, () => Dirty(true));
        Listen(GameEvent.OPEN_MAIN_BUILDING_OR_BARRIOR, args => OnClickPlace(((eMissionGroupType, int))args[0]!));
        Listen(GameEvent.OPEN_MAIN_BUILDINGFORM, args => OnClickBuilding((int)args[0]!));
        Listen(GameEvent.OPEN_MAIN_LVLSELECTION, args => OnClickLvlSelection((int)args[0]!));
        Listen(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, args => ScrollToObjectInMainScene(ObjectAt(((eMissionGroupType, int))args[0]!)));
        Listen(GameEvent.MAIN_SCROLLTOBUILDING, args => ScrollToObjectInMainScene(listBuildings.ElementAtOrDefault((int)args[0]!)));
        Listen(GameEvent.MAIN_SCROLLTOLVLSELECTION, args => ScrollToMarker((int)args[0]!));
    }

    // Whatever became due while the player was away opens over the map.
    static void Announce()
    {
        Player.CheckSignIn();
        Player.CheckComic(eComicTriggerType.GameStart, 0);
        ToolsMgr.CheckUnlockFunc(Player.FightingMissionID - 1);
        Player.CheckTechUnlock();
        FormLvlUp.AnnounceIfDue();
    }

    // A guide that has been seen, or that finds another one running, does not start; nor one that would ask for what cannot be done.
    static void StartGuides()
    {
        int? missionGuide = Player.FightingMissionID switch
        {
            1 when Player.IsComicShowed(1) => 201,
            2 => 303,
            3 when !Player.GetAllUnlockedBuildingIndex().Contains(2) && FirstOnLineCanRise() => 401,
            4 when Player.getItemCount(ItemId.TutorialBox) > 0 => 501,
            _ => null,
        };
        if (missionGuide != null)
            ToolsMgr.ShowGuide(missionGuide.Value);
        // The forge is shown off on the mission that follows its opening, when there are three of the same to forge.
        if (Player.FightingMissionID == FirstForgeMission && RedDotChecks.CanForgeAnything())
            ToolsMgr.ShowGuide(601);
        if (!Player.IsGuideDataShowed(8011) && Player.DicWarriorData.Count > 5
            && Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Warrior, false))
            ToolsMgr.ShowGuide(801);
    }

    // The heroes' guide has the first of the line levelled up, which must be within the player's means.
    static bool FirstOnLineCanRise() => Player.GetWarriorDataOnBattleByIndex(0) is { } hero
        && Player.IsWarroirCanLvlup(hero.mWarriorID, 1) == eResultType.Success;

    void Redraw(eUpdataHomeType part)
    {
        switch (part)
        {
            case eUpdataHomeType.All or eUpdataHomeType.MODE:
                Dirty(true);
                break;
            case eUpdataHomeType.HOME:
                updateHome();
                break;
            case eUpdataHomeType.BUILDING:
                updateBuilding();
                break;
            case eUpdataHomeType.LVLSELECTION:
                updateLvlSelection();
                updateBuilding();
                break;
            case eUpdataHomeType.TASKBAR:
                mainTaskBar.UpdateView();
                break;
            case eUpdataHomeType.BUTTONS:
                updateButtons();
                break;
        }
    }
}
