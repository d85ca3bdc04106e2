using System.Text.RegularExpressions;

namespace Holdline.Tests;

/// <summary>
/// The clicks that each button plays. The game's rule: a close clicks <see cref="Close"/>; a button that opens a screen or a
/// purchase, odds, list or speed-up pop-up, and a hero card, click <see cref="Open"/>; every other action clicks <see cref="Act"/>;
/// and a tap clicks once. A screen may say otherwise for a button: no click, clicks in a row, or a click only when it refuses, where
/// what it does plays a sound of its own, which the entry then names in place of the click. Numbers in a button's name stand for any,
/// unless the button has an entry of its own.
/// </summary>
static partial class ButtonSounds
{
    const string Close = "sound_ui_click1";
    const string Open = "sound_ui_click2";
    const string Act = "sound_ui_click3";
    const string? None = null;
    const string WearSound = "sound_ui_hero_Wearequip";

    /// <summary>Buttons that every screen has.</summary>
    static readonly Dictionary<string, string?[]> Everywhere = new()
    {
        ["btnClose"] = [Close],
        ["RectClickCloseForm"] = [Close],
        ["OnClickClose"] = [Close],
        ["SimpleItemSlot/OnSlotClick"] = [Act],
    };

    /// <summary>Each screen's own buttons, or those that it holds apart from <see cref="Everywhere"/>, after "screen button".</summary>
    static readonly Dictionary<string, string?[]> OnScreens = Table(
    [
        ("FormMain", ["Tab_Warrior", "Tab_ArmorEnhance", "Tab_Fight", "Tab_Shop", "Tab_Storage", "btnHead", "btnGM"], [Open]),
        ("FormMain", ["btnDiamondAdd", "btnGoldAdd", "btnEnergyAdd"], [Act]),

        ("FormMainGame", ["#", "MainTask", "btnModeUp", "btnModeDown", "btnUp", "btnDown", "btnFold"], [Act]),
        // A building clicks as it is tapped and again as its screen opens; the home leads to the research with no second click.
        ("FormMainGame", ["Building#"], [$"{Act} {Open}"]),
        ("FormMainGame", ["Building0"], [Act]),
        ("FormMainGame", ["btnActivity", "btnAdventure", "btnBattlepass", "btnDispatch", "btnFirstPay", "btnLimitActivity", "btnSignin",
            "btnTask", "btnTaskMain", "btnVip", "btnWelfare"], [Open]),
        // The armour entry and the shop open their screens without a click.
        ("FormMainGame", ["btnArmor", "btnShop"], [None]),
        ("FormGuide", ["GuideTarget", "OnClickBtnClose"], [Act]),
        // Off the target, a tap is held back, unless the step goes on at any tap.
        ("FormGuide", ["GuideBackground"], [None, Act]),
        ("FormCommonDialog", ["OnChoice#Click"], [Act]),
        // A warning's OK only puts it away.
        ("FormNotice", ["btnOK"], [Close]),
        ("FormNpcAppoint", ["Button"], [Open]),
        ("FormNpcAppoint", ["NpcAppointSlot/OnClickItem"], [Act]),

        ("FormFightingSelect", ["Fight", "AttackUp"], [Act]),
        // A monster's tile opens the monster's card, which its close and its dimmer put away.
        ("FormFightingSelect", ["Monster#"], [Open]),
        ("FormFightingSelect", ["Veil"], [Close]),
        // A sweep that brings a new account level celebrates it at once, over its rewards, and the celebration clicks as it opens.
        ("FormBuildingFight", ["Sweep#"], [Act, $"{Act} {Open}"]),
        ("FormFighting", ["Pause", "Resume"], [Act]),
        ("FormFighting", ["Skill#"], [Open]),
        ("FormFighting", ["Leave", "Warning"], [Close]),
        ("FormFightingEnd", ["Double", "Revive"], [Act]),
        ("FormFightingEnd", ["GoHeroes", "GoArmour"], [Open]),
        // The damage meter's close and dimmer click as its opening does.
        ("FormFightingEnd", ["Report", "btnClose", "Veil"], [Open]),
        ("FormTower", ["Fight", "Ranking"], [Open]),
        ("FormAdventure", ["AdventureSlot/Drive", "AdventureSlot/Shoot", "AdventureSlot/Tower", "AdventureSlot/Maze"], [Act]),
        ("FormAdventure", ["AdventureSlot/Help"], [Open]),
        ("FormAdventure", ["Veil"], [Close]),
        ("FormShoot FormDrive", ["Leave"], [Close]),
        ("FormMaze", ["Reveal"], [Act]),
        ("FormMaze", ["GiveUp"], [Open]),
        ("FormMazeCommon", ["Go"], [Close]),
        ("FormMazeDialogue", ["Option#"], [Close]),

        ("FormWarrior", ["Sort", "Formation", "FormationDone"], [Act]),
        ("FormWarrior", ["WarriorOwnSlot/OnClickItem"], [Open]),
        ("FormWarriorInfo", ["Armour_Head", "Armour_Body", "Armour_Foot", "Armour_Leg", "Weapon", "TakeOffAll", "Next", "Previous",
            "Help", "Nature", "Skill", "Veil"], [Act]),
        ("FormWarriorInfo", ["WarriorInfoSelectSlot/OnClickItem"], [Open]),
        ("FormWarriorInfo", ["str_back_to_heroes"], [Close]),
        // These click only when they refuse, or wear nothing: what they do has a sound of its own.
        ("FormWarriorInfo", ["LevelUp"], [Act, "sound_ui_hero_upgrade"]),
        ("FormWarriorInfo", ["StarUp"], [Act, "sound_ui_hero_breakthrough"]),
        ("FormWarriorInfo", ["WearAll"], [Act, WearSound]),
        // The video's level-up has its own sound, and refuses at the cap without one.
        ("FormWarriorInfo", ["FreeLevel"], [None]),
        // A row clicks as it is chosen, again as it is worn or taken off, and once more as the list closes, and a piece that goes on
        // rings as well.
        ("FormArmorList", ["ArmorListItemSlot/OnClickItem", "ArmorListItemSlot/Wear"], [$"{Act} {Act} {Close} {WearSound}",
            $"{Act} {Act} {Close}"]),
        ("FormArmorList", ["TakeOff"], [$"{Act} {Close}"]),
        ("FormArmorEnhance FormArmorTab", ["ArmorEnhanceSelectSlot/OnClickItem", "Plus", "Minus", "Min", "Max", "str_armor_pos_head",
            "str_armor_pos_body", "str_armor_pos_foot", "str_armor_pos_leg"], [Act]),
        ("FormArmorEnhance FormArmorTab", ["Compound", "CompoundAll"], [None]),
        ("FormGM", ["Pass", "Unfold", "Button"], [Act]),
        ("FormGM", ["Veil"], [Close]),
        // A gift closes the panel; one that it refuses clicks as an action.
        ("FormGM", ["Give"], [Close, Act]),
        ("FormStorage", ["StorageItemSlot/OnClickItem", "Use"], [Act]),
        ("FormUseItem", ["Plus", "Minus", "Max", "UseChosen"], [Act]),
        ("FormTech", ["TechSlot/OnClickSlot"], [Act]),
        ("FormTech", ["Research"], [Act, "sound_ui_science_upgrade"]),
        ("FormActivity FormBattlepass", ["PanelBattlepass/AddPoints", "PanelBattlepass/BuyPass", "SurvivalJourneyRewardSlot/Lock"], [Open]),
        ("FormActivity FormBattlepass", ["PanelBattlepass/Video", "PanelBattlepass/FinalReward", "SurvivalJourneyRewardSlot/ClaimFree",
            "SurvivalJourneyRewardSlot/ClaimPass"], [Act]),
        ("FormActivity FormBattlepass", ["PanelBattlepass/Help", "PanelBattlepass/Veil"], [None]),
        ("FormActivity", ["str_FuncUnlock_Activity", "str_FuncUnlock_Battlepass", "CardSlot/OnClickItem", "PanelCard/Choose",
            "PanelCard/Target", "PanelCard/Help", "PanelCard/Veil", "PanelCard/Video", "PanelCard/str_card_nextfloor"], [Act]),
        ("FormActivity", ["PanelCard/Odds", "PanelCard/BuyKeys"], [Open]),
        ("FormCardTargetRewardSelect", ["CardTargetRewardSelectSlot/OnClickItem"], [Act]),
        ("FormDispatch", ["Refresh", "Video", "ClaimAll", "DispatchSlot/OnClickBtn", "DispatchSlot/Send", "DispatchSlot/Claim"], [Act]),
        ("FormDispatch", ["DispatchSlot/SpeedUp"], [Open]),
        ("FormDispatchSelect", ["DispatchWarriorSelectSlot/OnClickItem", "WarriorOwnSlot/OnClickItem", "Send"], [Act]),
        ("FormDispatchSpeedUp", ["Buy"], [Act]),
        ("FormTask", ["str_task_daily", "str_task_achievements", "LivenessBox/Button", "LivenessBox/OnClickGetLivenessReward",
            "PanelDailyTask/Veil", "DailyTaskSlot/OnClickBtn", "DailyTaskSlot/Claim", "DailyTaskSlot/Go", "AchievementSlot/OnClickBtn",
            "AchievementSlot/Claim", "AchievementSlot/Go"], [Act]),
        ("FormTaskMain", ["AccountRewardItemSlot/Claim"], [Act]),
        ("FormTaskMain", ["AccountRewardItemSlot/Go"], [Open]),
        // A row claims what it has reached, and leads to the battle otherwise.
        ("FormTaskMain", ["AccountRewardItemSlot/OnClickBtn"], [Act, Open]),
        ("FormStory", ["OnNextBtnClick"], [Act]),
        ("FormAccountSettings", ["Settings"], [Open]),
        ("FormAccountSettings", ["ProfileCard/Avatar", "AccountLvlSlot/OnClickGetReward"], [Act]),
        ("FormAccountInfo", ["ProfileCard/Avatar", "Music", "Sound", "Language", "Sync", "Community", "Rate"], [Act]),
        ("FormAccountInfo", ["Feedback"], [Open]),
        ("FormFeedBack", ["Submit"], [Open]),
        ("FormHeadChoose", ["HeadChooseSlot/OnClickItem"], [Act]),
        ("FormSignin", ["SigninItemSlot/OnClickGetReward"], [Act]),

        ("FormShop", ["Buy", "Video", "GoldItemSlot/Pay", "GoldItemSlot/Video", "PropItemSlot/OnClickIcon", "PropItemSlot/Pay",
            "PropItemSlot/Video", "ShopDiamondItemSlot/Buy", "ShopDiamondItemSlot/Video"], [Act]),
        ("FormShop", ["VipCard"], [Open]),
        ("FormBuyCommon FormBuyExPoint FormBuyKey", ["Pay", "Video"], [Act]),
        ("FormBuyKey FormBuyBattlepass FormVIP", ["Buy"], [Act]),
        ("FormVIP", ["Get"], [Act]),
        ("FormWelfare", ["str_welfare_daily", "str_welfare_limited", "DailyPackSlot/Buy", "DailyPackSlot/Video", "LimitPackSlot/Buy",
            "LimitPackSlot/Video"], [Act]),
        // Nothing on these two pop-ups clicks, their close neither.
        ("FormLimitActivity", ["LimitActivityPanel/Buy", "Previous", "Next", "btnClose", "RectClickCloseForm"], [None]),
        ("FormFirstPayPack", ["Buy", "GoPay", "Claim", "btnClose", "RectClickCloseForm"], [None]),
        ("FormLimitGiftPack", ["Buy"], [Act]),
        // The video's reward has a sound of its own.
        ("FormGetItem", ["Multiply"], [None]),
        ("FormGetWarrior", ["LevelUp"], [Act]),
        ("FormMarket", ["ShopItemSlot/Pay", "ShopItemSlot/Video", "ShopDiamondItemSlot/Buy", "ShopDiamondItemSlot/Video",
            "ShopGoldPanel/Restock", "ShopGoldPanel/Video", "ShopWarriorRecruitPanel/FreeDraw", "ShopWarriorRecruitPanel/One",
            "ShopWarriorRecruitPanel/Ten", "ShopEquipRecruitPanel/Video", "ShopEquipRecruitPanel/One", "WarriorRecruitSlot/OnClickItem"], [Act]),
        ("FormMarket", ["ShopWarriorRecruitPanel/Odds", "ShopEquipRecruitPanel/Odds"], [Open]),
        // A tab clicks as it changes the shop; the tab that is open already does nothing.
        ("FormMarket", ["ShopSlot/OnClickItem"], [Open, None]),
        // The odds only show the heroes.
        ("FormRecruitOdds", ["WarriorRecruitSlot/OnClickItem"], [None]),
        // The first tap turns the cards with a sound of their own, the second turns the rest at once; a single card's table closes.
        ("FormRecruitCard", ["Table"], ["sound_ui_recruit_cardFlip", Act, Close]),
        ("FormRecruitCard", ["Buy"], [Act]),
        ("FormTreasureBox", ["str_storage_boxes", "str_storage_items", "TreasureBoxSlot/Video", "TreasureBoxRewardSlot/Box#",
            "TreasureBoxRewardSlot/Open", "TreasureBoxRewardSlot/Pay"], [Act]),
    ]);

    public static bool IsClick(string sound) => sound.StartsWith("sound_ui_click", StringComparison.Ordinal);

    /// <summary>Null when every sound that the tap played is what its entry allows; else what is wrong.</summary>
    public static string? Check(string screen, string button, IReadOnlyList<string> heard)
    {
        var general = Digits().Replace(button, "#");
        var played = heard is [] ? "none" : string.Join(" ", heard);
        if ((OnScreens.GetValueOrDefault($"{screen} {button}") ?? OnScreens.GetValueOrDefault($"{screen} {general}")
            ?? Everywhere.GetValueOrDefault(general)) is not { } wanted)
            return $"{button} has no known click; it played {played}";
        return wanted.Any(sound => Holds(sound, heard)) ? null
            : $"{button} played {played}, not {string.Join(" or ", wanted.Select(sound => sound ?? "no click"))}";
    }

    /// <summary>Whether the tap played the entry's sounds in order, and no click besides.</summary>
    static bool Holds(string? wanted, IReadOnlyList<string> heard)
    {
        var sounds = wanted?.Split(' ') ?? [];
        return heard.Where(sound => IsClick(sound) || sounds.Contains(sound)).SequenceEqual(sounds);
    }

    static Dictionary<string, string?[]> Table(IEnumerable<(string Screens, string[] Buttons, string?[] Sounds)> rows) =>
        rows.SelectMany(row => row.Screens.Split(' ').SelectMany(screen => row.Buttons.Select(button => (Key: $"{screen} {button}", row.Sounds))))
            .ToDictionary(entry => entry.Key, entry => entry.Sounds);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
