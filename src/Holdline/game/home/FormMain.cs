/*
 * Runs the home screen, where mSelectFormType decides which tab, top bar and tab button are in
 * use. A tap on the tab bar or an OPEN_MAIN_SWITCHFORM event ends in SwitchChildForm, which slides
 * the panel and hides the other tabs on arrival. OnCreate ties the game's events to the wallets,
 * the locks and the icon flights. OnUpdate drives the recovery of energy.
 */
namespace Holdline.Game;

/// <summary>The home screen: five tabs side by side, between the top bar and the tab bar.</summary>
public sealed partial class FormMain : Form
{
    /// <summary>What a tab's content keeps clear at the top. The map's own bar is higher.</summary>
    public const float TopBarHeight = 140;

    /// <summary>What a tab's content keeps clear at the bottom.</summary>
    public const float TabBarHeight = 190;

    const float SlideSeconds = 0.3f;

    public MainFormSwitchType mSelectFormType { get; private set; } = MainFormSwitchType.Fight;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// Valid only once Build has filled the list, and only while its order follows the enum.
    /// </summary>
    Form SelectedForm => mListChildForm[(int)mSelectFormType];

    public override void OnShow()
    {
        SceneMgr.Instance.switchScene(SceneType.Main);
        foreach (var child in mListChildForm.Where(child => child != SelectedForm))
            child.Show(false);
        SelectedForm.Hidden().Show(true);
    }

    public override void OnReset()
    {
        mBtnGM.Active = SceneMgr.GameSetting.bGMTestBtn;
        imgFuncUnlockIcon.Active = false;
        updateTopPanel();
        // No time is given, so the selected tab takes its place at once instead of growing into
        // it.
        tabBar.Select(mSelectFormType, 0);
        tabBar.ShowLocks();
    }

    /// <summary>
    /// Does nothing for the tab already selected or for one whose gate is closed; a tab without a
    /// gate is open. Events come through here too, so they cannot get round a gate.
    /// </summary>
    public void SwitchChildForm(MainFormSwitchType formType)
    {
        if (formType == mSelectFormType || (tabBar[formType].Gate is { } gate && !Player.IsFuncUnlock(gate, true)))
            return;
        // Must change before the steps below, since SelectedForm and updateTopPanel read it.
        mSelectFormType = formType;
        (formType == MainFormSwitchType.Fight ? goTopPanel_Main : goTopPanel).PlayEntry();
        mFormPanel.CancelTweens();
        // The old tab stays visible while it slides out and is hidden only on arrival. At a width
        // of 1000, going from index 2 to 3 moves the panel from -2000 to -3000. A slide still
        // under way is cancelled first, and the new one starts from wherever the panel stands.
        mFormPanel.MoveX(-SelectedForm.LocalX, SlideSeconds).Eased(Ease.Linear).Then(HideOtherTabs);
        tabBar.Select(formType, SlideSeconds);
        SelectedForm.Hidden().Show(true);
        updateTopPanel();
    }

    /// <summary>
    /// Exactly one bar is left active: the map's on the Fight tab, the plain one on the others.
    /// </summary>
    public void updateTopPanel()
    {
        playerCard.Refresh();
        updateWallets();
        goTopPanel_Main.Active = mSelectFormType == MainFormSwitchType.Fight;
        goTopPanel.Active = !goTopPanel_Main.Active;
    }

    /// <summary>
    /// The index is cast straight to the enum, so the buttons must stand in the same order as the
    /// forms.
    /// </summary>
    public void OnClickBottomBtn(int index)
    {
        Clicks.Open();
        SwitchChildForm((MainFormSwitchType)index);
    }

    public void OnClickHeadIcon()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormAccountSettings>();
    }

    public void OnClickGM()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormGM>();
    }

    public void OnClickGoldAdd()
    {
        Clicks.Act();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, nSubPanelIndex: 2);
    }

    public void OnClickDiamondAdd()
    {
        Clicks.Act();
        if (Player.IsOtherShopOpen(true))
            FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, nSubPanelIndex: 3);
    }

    public void OnClickEnergyAdd()
    {
        Clicks.Act();
        FormMgr.Instance.pushPopForm<FormBuyCommon>(eBuyItem.Energy);
    }

    public void OnClickExpAdd() => Clicks.Act();

    public void OnClickTicketAdd() => Clicks.Act();

    protected override void OnCreate()
    {
        Listen(GameEvent.OPEN_MAIN_SWITCHFORM, args => SwitchChildForm((MainFormSwitchType)args[0]!));
        Listen(GameEvent.UPDATE_MAIN_TOP, updateTopPanel);
        Listen(GameEvent.UPDATE_MAIN_GOLD, updateWallets);
        Listen(GameEvent.UPDATE_MAIN_DIAMOND, updateWallets);
        Listen(GameEvent.UPDATE_MAIN_ENERGY, updateWallets);
        Listen(GameEvent.UPDATE_FORM_MAINGAME, tabBar.ShowLocks);
        // Unboxing needs the exact type: the count must be sent as a double, as a boxed int would
        // throw. Only the sprite may be null.
        Listen(GameEvent.MAIN_GETITEMFLY, args => FlyItem((Vector3)args[0]!, (eItemFlyTarget)args[1]!, (Sprite?)args[2], (double)args[3]!));
        Listen(GameEvent.MAIN_FUNCUNLOCK_ICONFLY, args => FlyUnlockIcon((eFuncUnlockIconFly)args[0]!, (Picture)args[1]!));
    }

    protected override void OnUpdate()
    {
        // Asks for energy at most once per update, and only below EnergyCount; a player at or
        // above it gets none, even when the recovery time has passed.
        if (Player.Energy < Player.EnergyCount && TimeHandler.Now >= Player.EnergyRecoverTime)
            Player.AddEnergy();
    }

    /// <summary>
    /// The hidden wallet is refreshed too, so that it is right when its bar comes into view.
    /// </summary>
    void updateWallets()
    {
        mainWallet.Refresh();
        wallet.Refresh();
    }

    /// <summary>
    /// Looks up the selection when the slide ends, not when it began, so the tab chosen last is the
    /// one that stays.
    /// </summary>
    void HideOtherTabs()
    {
        foreach (var child in mListChildForm)
            child.Active = child == SelectedForm;
    }
}
