namespace Holdline.UI;

/// <summary>Which part of the base map <see cref="GameEvent.UPDATE_FORM_MAINGAME"/> redraws.</summary>
public enum eUpdataHomeType { Null, All, HOME, BUILDING, LVLSELECTION, TASKBAR, BUTTONS, MODE }

/// <summary>The home screen's tabs, in the order of its child forms.</summary>
public enum MainFormSwitchType { Warrior, ArmorEnhance, Fight, Shop, Storage }

/// <summary>Where a won item flies to.</summary>
public enum eItemFlyTarget
{
    Main_TopGold = 1,
    Main_TopExp,
    Main_TopDiamond,
    Main_Storage,
    Main_Armor,
    Main_Warrior,
    Task_LIVENESS = 100,
}

/// <summary>The home screen's button that a newly unlocked function's icon flies to.</summary>
public enum eFuncUnlockIconFly
{
    ArmorCompound,
    Supplies,
    Dispatch,
    Shop,
    Adventure,
    Warrior,
    Task,
    Sigin,
    FirstPay,
    Welfare,
    Battlepass,
    Activity,
}
