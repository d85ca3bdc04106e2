/*
 * Decides whether a tutorial step, an unlocked function or a badge should come up now, and passes
 * it on to the forms or to RedDotMgr. ShowGuide checks a step and hands it to OpenGuide, at once
 * or from a timer, and OpenGuide also sets the pause of a running battle. CheckUnlockFunc works
 * from the player's mission progress, and NotifyArmorRedDot turns an armour position into its
 * badges.
 */
namespace Holdline.UI;

// What leads the player on: tutorial steps, newly opened functions and badges.
public static partial class ToolsMgr
{
    /// <summary>Starts a tutorial step, now or after a delay in which nothing can be tapped. False when it is not to be shown.</summary>
    public static bool ShowGuide(int nGuideID, bool isPauseFighting = false, float delay = 0)
    {
        if (!SceneMgr.GameSetting.bShowGuide
            || Player.IsGuideDataShowed(nGuideID)
            || Tables.getGuideConfigData(nGuideID) == null
            || FormGuide.mIsInGuide)
            return false;
        if (delay < 0.001f)
        {
            OpenGuide(nGuideID, isPauseFighting);
            return true;
        }
        // Input stays off until the timer fires, so that callback has to run for the player to tap
        // again.
        Canvas.Current.InputEnabled = false;
        Timer(delay, () =>
        {
            // Input comes back before the check below, so it returns even when the step is
            // dropped.
            Canvas.Current.InputEnabled = true;
            // The battle that the step was to explain may have been left meanwhile.
            if (!isPauseFighting || FormMgr.Instance.IsTopFormInStackByName<FormFighting>())
                OpenGuide(nGuideID, isPauseFighting);
        });
        // True here means that the step is scheduled; it can still be dropped when the delay ends.
        return true;
    }

    /// <summary>Opens and announces the function that a passed mission unlocks, once.</summary>
    public static void CheckUnlockFunc(int nMissionID)
    {
        // The mission has to lie below the one being fought: with 12 being fought, 11 qualifies
        // and 12 does not.
        if (nMissionID >= Player.FightingMissionID || Tables.getMissionConfigData(nMissionID) is not { unlockFunc: > 0 } mission)
            return;
        var function = (eFuncUnlock)mission.unlockFunc;
        var sells = function is eFuncUnlock.FuncUnlock_FirstPay or eFuncUnlock.FuncUnlock_Welfare or eFuncUnlock.FuncUnlock_Battlepass;
        // A function that sells stays locked while purchases are hidden. One that is already open
        // ends here too, which keeps the announcement to a single time.
        if ((sells && !IsShowInpurchase()) || Player.IsFuncUnlock(function, false))
            return;
        // Unlocked before the form and the button update, so that both find the function open.
        Player.UnlockFunc(function);
        FormMgr.Instance.pushPopForm<FormFuncUnlock>(mission.unlockFunc);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
    }

    /// <summary>
    /// Each position has two badges, one for compounding and one for new armour; All lists the
    /// eight of them.
    /// </summary>
    public static void NotifyArmorRedDot(eArmorRedDotNotifyType notifyType = eArmorRedDotNotifyType.All) =>
        RedDotMgr.Instance.Notify(notifyType switch
        {
            eArmorRedDotNotifyType.Head => [eRedDotType.ArmorEnhance_CanCompound_Head, eRedDotType.Warrior_NewArmor_Head],
            eArmorRedDotNotifyType.Body => [eRedDotType.ArmorEnhance_CanCompound_Body, eRedDotType.Warrior_NewArmor_Body],
            eArmorRedDotNotifyType.Foot => [eRedDotType.ArmorEnhance_CanCompound_Foot, eRedDotType.Warrior_NewArmor_Foot],
            eArmorRedDotNotifyType.Leg => [eRedDotType.ArmorEnhance_CanCompound_Leg, eRedDotType.Warrior_NewArmor_Leg],
            eArmorRedDotNotifyType.All =>
            [
                eRedDotType.ArmorEnhance_CanCompound_Head,
                eRedDotType.ArmorEnhance_CanCompound_Body,
                eRedDotType.ArmorEnhance_CanCompound_Foot,
                eRedDotType.ArmorEnhance_CanCompound_Leg,
                eRedDotType.Warrior_NewArmor_Head,
                eRedDotType.Warrior_NewArmor_Body,
                eRedDotType.Warrior_NewArmor_Foot,
                eRedDotType.Warrior_NewArmor_Leg,
            ],
            _ => [],
        });

    static void OpenGuide(int nGuideID, bool isPauseFighting)
    {
        FormMgr.Instance.ShowFormGuide(nGuideID);
        // ShowFormGuide may not have started the step, and outside a battle there is nothing to
        // pause.
        if (!FormGuide.mIsInGuide || !SceneMgr.Instance.IsInFightingScene)
            return;
        SceneMgr.Instance.mFighting.PauseFighting(isPauseFighting);
        SceneMgr.Instance.mFighting.stopAllWarriorFire(false);
    }
}
