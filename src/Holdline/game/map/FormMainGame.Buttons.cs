/*
 * Handles the taps on the map's buttons and decides which of those buttons are shown. Most
 * handlers go through Open, which plays the click, checks the clock and the unlock as asked, and
 * pushes a pop-up. updateButtons sets visibility first and has the drawer close the gaps last, so
 * it is the method to call after an unlock or an offer changes.
 */
using static Holdline.Config.eFuncUnlock;

namespace Holdline.Game;

// The buttons around the map, and what each opens.
public sealed partial class FormMainGame
{
    /// <summary>Where a limited pack flies when its pop-up closes.</summary>
    public MapEntry transWelfare { get; private set; } = null!;

    static GiftPackData? FirstPayOffer => Player.GetAllFirstPayPackData().Find(pack => Player.CangetFirstPayPackByConfig(pack.nPackId));

    /// <summary>The button that a newly opened function's icon flies to, if the map has one for it.</summary>
    public Widget? EntryOf(eFuncUnlockIconFly target) => AllBelow<MapEntry>().Find(entry => entry.FlyTarget == target);

    public void updateButtons()
    {
        foreach (var unlock in AllBelow<FuncUnlockAttachBtn>())
            unlock.Refresh();
        // Can only hide what the unlock refresh above left active, so an offer alone does not
        // bring the button out. The refresh must therefore come first.
        btnFirstPay.Active &= FirstPayOffer != null;
        btnLimitActivity.Active = SDKMgr.Activities.Exists(Player.IsLimitActivityCanbuy) && Player.IsFuncUnlock(FuncUnlock_Welfare, false);
        drawer.Pack();
    }

    /// <summary>
    /// Packing before the flip puts the entries in the slots of the present state, so the fold
    /// starts from the right places and counts the right entries.
    /// </summary>
    public void OnAllBtnsMgrBtnClick()
    {
        Clicks.Act();
        updateButtons();
        drawer.DoAllRightBtnsInOut();
    }

    public void OnClickShopBtn() => FormGotoMgr.Instance.GotoForm(FormGotoType.Shop);

    public void OnClickArmorEnhance()
    {
        if (Player.IsFuncUnlock(FuncUnlock_ArmorCompound, true))
            Forms.pushForm<FormArmorEnhance>();
    }

    public void OnClickSuppliesBtn()
    {
        if (Player.IsFuncUnlock(FuncUnlock_Supplies, true))
            Clicks.Open();
        else
            Clicks.Act();
    }

    public void OnClickFactory()
    {
        Clicks.Open();
        // During a guide the clock is not even asked, so no toast interrupts it and the guide can
        // go on without a connection.
        if (!FormGuide.mIsInGuide && !HasNetTime())
            return;
        OnClickBtnDown();
        Player.IsFuncUnlock(FuncUnlock_Factory, true);
    }

    public void OnClickSurvivalJourney() => Clicks.Open();

    public void OnClickAccountInfo() => Open<FormAccountSettings>();

    public void OnClickBattlepass() => Open<FormBattlepass>(needsNetTime: true);

    public void OnClickDispatch() => Open<FormDispatch>(FuncUnlock_Dispatch, needsNetTime: true);

    public void OnClickActivity() => Open<FormActivity>(FuncUnlock_Activity);

    public void OnClickSignin() => Open<FormSignin>(FuncUnlock_Signin);

    public void OnClickDailyTask() => Open<FormTask>(FuncUnlock_Task);

    public void OnClickTaskMain() => Open<FormTaskMain>();

    public void OnClickAdventure() => Open<FormAdventure>();

    public void OnClickLimitActivity() => Open<FormLimitActivity>();

    public void OnClickVip()
    {
        Clicks.Open();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Vip);
    }

    public void onClickWelfare()
    {
        // The panel is chosen by an event to the form, so it is sent only once Open has really
        // pushed it.
        if (Open<FormWelfare>(FuncUnlock_Welfare) && FormGuide.mIsInGuide)
            Forms.SendUIEvent(GameEvent.WELFARE_OPEN_SUBPANEL, 1);
    }

    public void OnClickFirstPayPack()
    {
        Clicks.Open();
        // The offer is looked up again on the tap, as the button may have been shown since before
        // it ran out.
        if (Player.IsFuncUnlock(FuncUnlock_FirstPay, true) && FirstPayOffer is { } offer)
            Forms.pushPopForm<FormFirstPayPack>(Tables.getGiftPackConfigData(offer.nPackId));
    }

    /// <summary>
    /// Returns true only if the form was pushed. The clock is checked before the gate, so when both
    /// refuse, only the connection toast appears.
    /// </summary>
    static bool Open<T>(eFuncUnlock? gate = null, bool needsNetTime = false) where T : Form, new()
    {
        Clicks.Open();
        if ((needsNetTime && !HasNetTime()) || (gate != null && !Player.IsFuncUnlock(gate.Value, true)))
            return false;
        Forms.pushPopForm<T>();
        return true;
    }

    // Whatever pays by the clock stays shut while the clock is the device's own.
    static bool HasNetTime()
    {
        // Asking has a side effect, the toast, so this belongs in answers to a tap and not in a
        // refresh.
        if (!TimeHandler.bNetTime)
            ToolsMgr.ShowTipsByKey("str_net_connectfail");
        return TimeHandler.bNetTime;
    }
}
