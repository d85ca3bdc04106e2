/*
 * Puts together the widgets of the map screen: a scrolling map at the back, and over it the fixed
 * buttons, the drawer and the task bar. Build fills the fields as it creates the tree, and the
 * form's other methods then work through those fields. Missions are not placed here; their two
 * roots start empty and are filled when the missions are first updated. Each entry carries its tap
 * handler, its unlocks and its red dots, so a new button is mostly declared here.
 */
using static Holdline.Config.eFuncUnlock;
using static Holdline.State.eRedDotType;
using Fly = Holdline.UI.eFuncUnlockIconFly;

namespace Holdline.Game;

public sealed partial class FormMainGame
{
    /// <summary>
    /// Created with the form, before Build, one for each number from 0, so a position in the list
    /// equals the building's nBuildingIndex. The lookups by index depend on that.
    /// </summary>
    readonly List<BuildingBehaviour> listBuildings =
        [.. Enumerable.Range(0, Valley.Buildings).Select(index => new BuildingBehaviour(index))];
    /// <summary>
    /// This and the fields below are null until Build has run, so no update method may be called
    /// before it.
    /// </summary>
    ScrollView scrollRect = null!;
    ValleyGround ground = null!;
    SporeMist transBlackMask = null!;
    /// <summary>
    /// Lies over the mist and under the buildings, with the mission markers above them all. The
    /// order of children in Map decides this.
    /// </summary>
    Widget barrierRoot = null!;
    Widget transLvlSelectionRoot = null!;
    MainTaskBar mainTaskBar = null!;
    ModeSwitch modeSwitch = null!;
    EntryDrawer drawer = null!;
    /// <summary>
    /// This button and the next are kept because an unlock alone does not settle whether they show;
    /// updateButtons also asks for an offer.
    /// </summary>
    MapEntry btnFirstPay = null!;
    MapEntry btnLimitActivity = null!;

    /// <summary>
    /// The map comes first so that the rest is drawn over it. The padding keeps the whole view
    /// clear of the top bar and the tabs.
    /// </summary>
    protected override Widget Build() => Kit.Stack(
        scrollRect = new ScrollView(Map()) { Elastic = false },
        // The switch heads the column at the left edge, which the road never reaches.
        Kit.Column(modeSwitch = new ModeSwitch(OnClickModeUp, OnClickModeDown), LeftColumn())
            .Spaced(20).Aligned(Anchor.TopLeft).At(16, -22),
        drawer = Drawer().Aligned(Anchor.TopRight).At(-16, -20),
        mainTaskBar = new MainTaskBar().Aligned(Anchor.BottomLeft).At(16, 52),
        Kit.Column(
            // The map scrolls this way by itself too, without a click.
            Kit.IconButton(Tone.Gold, "UI/attack", () => { Clicks.Act(); OnClickBtnUp(); }).Named("btnUp"),
            Kit.IconButton(Tone.Blue, "UI/camp", () => { Clicks.Act(); OnClickBtnDown(); }).Named("btnDown")).Spaced(14).Aligned(Anchor.BottomRight).At(-24, 56))
        .Filling().Padded(0, TopBar.MapHeight, 0, FormMain.TabBarHeight);

    // Everything on the map hangs from one point: the origin of the valley's plan.
    Widget Map() => Kit.Stack(
        ground = new ValleyGround(),
        Kit.Stack(
            transBlackMask = new SporeMist(),
            barrierRoot = new Widget(),
            Kit.Stack(listBuildings),
            transLvlSelectionRoot = new Widget()).Sized(0).Pinned(Anchor.Bottom, 0, -Valley.Bottom));

    /// <summary>
    /// The Fly value is what EntryOf searches for, and it takes the first match, so two entries
    /// should not share one.
    /// </summary>
    Widget LeftColumn() => Kit.Column(
        new MapEntry("btnTask", "Icon/FuncUnlock_Task", "str_map_tasks", OnClickDailyTask, Fly.Task)
            .OpensWith(FuncUnlock_Task).Announces(Task_DailyTask_UnGetReward, Task_Achivement_UnGetReward),
        new MapEntry("btnAdventure", "Icon/FuncUnlock_Tower", "str_map_adventure", OnClickAdventure, Fly.Adventure)
            .OpensWith(FuncUnlock_Drive, FuncUnlock_Shoot, FuncUnlock_Tower, FuncUnlock_Maze).Announces(Maze_CanGo),
        new MapEntry("btnDispatch", "Icon/FuncUnlock_Dispatch", "str_map_dispatch", OnClickDispatch, Fly.Dispatch)
            .OpensWith(FuncUnlock_Dispatch).Announces(Dispatch_Canget),
        new MapEntry("btnArmor", "Icon/FuncUnlock_ArmorCompound", "str_home_tab_armour", OnClickArmorEnhance)
            .OpensWith(FuncUnlock_ArmorCompound).Announces([.. FormArmorEnhance.CompoundBadges])).Spaced(12);

    /// <summary>
    /// The order in each array is the order of the slots: the top row runs left from the corner and
    /// the column downwards. Hidden entries give up their slot, so without the first pack the
    /// welfare button moves from slot 1 to slot 0. The limited button has no OpensWith, since
    /// updateButtons sets its visibility outright. The VIP button relies on its OpensWith, because
    /// its handler checks no unlock.
    /// </summary>
    EntryDrawer Drawer() => new(
        OnAllBtnsMgrBtnClick,
        topRow:
        [
            new MapEntry("btnTaskMain", "UI/trophy", "str_map_milestones", OnClickTaskMain).Announces(Task_Main_UnGetReward),
            new MapEntry("btnSignin", "Icon/FuncUnlock_Signin", "str_map_signin", OnClickSignin, Fly.Sigin)
                .OpensWith(FuncUnlock_Signin).Announces(Task_Signin_UnSignin),
            btnLimitActivity = new MapEntry("btnLimitActivity", "UI/gift", "str_map_limited", OnClickLimitActivity),
        ],
        column:
        [
            btnFirstPay = new MapEntry("btnFirstPay", "Icon/FuncUnlock_FirstPay", "str_map_first_pack", OnClickFirstPayPack, Fly.FirstPay)
                .OpensWith(FuncUnlock_FirstPay).Announces(FirstPay_Canget),
            transWelfare = new MapEntry("btnWelfare", "Icon/FuncUnlock_Welfare", "str_map_welfare", onClickWelfare, Fly.Welfare)
                .OpensWith(FuncUnlock_Welfare).Announces(Welfare_Daily_Canget, Welfare_NewComer_Canget, Welfare_Limit_Canget),
            new MapEntry("btnBattlepass", "Icon/FuncUnlock_Battlepass", "str_map_pass", OnClickBattlepass, Fly.Battlepass)
                .OpensWith(FuncUnlock_Battlepass).Announces(Battlepass_Canget),
            new MapEntry("btnActivity", "Icon/FuncUnlock_Activity", "str_map_cards", OnClickActivity, Fly.Activity)
                .OpensWith(FuncUnlock_Activity).Announces(Card_HaveKey),
            new MapEntry("btnVip", "UI/vip", "str_vip_tag", OnClickVip).OpensWith(FuncUnlock_Shop).Announces(Vip_Canget),
        ]);
}
