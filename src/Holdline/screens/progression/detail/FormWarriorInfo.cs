/*
 * Runs the hero page, from choosing the hero to drawing it. OnShow, or a tap in the strip, sets
 * mWarriorOwnData, and OnReset redraws the page from it. Gear changes and strip taps reach that
 * redraw through Dirty(true), while upgrades go straight to UpdateInfo. Record and Row read
 * through the one field, so replacing it is enough to change the hero. The arrows do not pick a
 * hero themselves: they send a request event.
 */
namespace Holdline.Screens;

/// <summary>One hero's page: the live model, stats, skill, armour and upgrades. Argument: the <see cref="WarriorOwnData"/>.</summary>
public sealed partial class FormWarriorInfo : Form
{
    /// <summary>
    /// Set with each change of hero and cleared by UpdateWarriorModle, so an ordinary refresh does
    /// not turn the model back or replay the entrance.
    /// </summary>
    bool needWarriorEnter;

    /// <summary>The fighting value on show, against which the next rise is measured.</summary>
    double dbPreFightingVal;

    /// <summary>The hero on show.</summary>
    public WarriorOwnData mWarriorOwnData { get; private set; } = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    WarriorData Record => mWarriorOwnData.mInfo;

    WarriorConfigData Row => mWarriorOwnData.mConfig;

    public override void OnShow()
    {
        (mWarriorOwnData, needWarriorEnter) = (Arg<WarriorOwnData>(0), true);
        goHelpPanel.Active = goNatureDescPanel.Active = goFightValUpTip.Active = false;
        OnClickSkillDescribe(false);
    }

    public override void OnReset()
    {
        if (mWarriorOwnData == null)
            return;
        foreach (var badge in badges)
            badge.nTarget = Row.warriorID;
        // The strip comes before the model, because UpdateWarriorModle looks for the selected cell
        // in it.
        UpdateSelectGrid();
        UpdateWarriorModle();
        UpdateEquipAndArmor();
        UpdateInfo();
        UpdateSkill();

        var owned = mWarriorOwnData.IsOwned;
        // A hero not owned has nothing to wear, spend or upgrade here: these go, and the lock row
        // takes the place of the upgrades.
        goEquipPanel.Active = btnWeapon.Active = goUpgradePanel.Active = goPurse.Active = owned;
        (goLockFlag.Active, txtUnlockDesc.Key) = (!owned, Row.unlockDesc);
    }

    public override void OnClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        model.Clear();
        RecycleEffects();
    }

    public void OnGridSelected(UIItemSlot? itemSlot)
    {
        Clicks.Open();
        // A null slot and the portrait already chosen both stop here, after the click.
        if (itemSlot?.GetItemData<WarriorInfoSelectData>() is not { bSelected: false } chosen)
            return;
        (mWarriorOwnData, needWarriorEnter) = (new WarriorOwnData(chosen.mInfo), true);
        Dirty(true);
    }

    /// <summary>
    /// The request depends on ownership, so owned and locked heroes each have their own event.
    /// </summary>
    public void OnClickNext() => Turn(mWarriorOwnData.IsOwned ? GameEvent.WARRIORINFO_OPEN_NEXT : GameEvent.WARRIORINFO_OPEN_NEXT_LOCK);

    public void OnClickPre() => Turn(mWarriorOwnData.IsOwned ? GameEvent.WARRIORINFO_OPEN_PRE : GameEvent.WARRIORINFO_OPEN_PRE_LOCK);

    public void OnClickOpenHelpPanel()
    {
        Clicks.Act();
        goHelpPanel.Active = !goHelpPanel.Active;
    }

    public void OnClickNatureIcon()
    {
        Clicks.Act();
        goNatureDescPanel.Active = !goNatureDescPanel.Active;
        mNatureDesc.Text = ToolsMgr.getNatureDesc(Row.warriorNature);
    }

    public void OnClickSkillDescribe(bool bPress) => (goSkillDescribe.Active, goInfo.Active) = (bPress, !bPress);

    public void OnClickGoToWarriorShop()
    {
        Clicks.Close();
        CloseSelf();
    }

    /// <summary>
    /// With 1200 on show and 1350 in the record, the tip gets 1200 and a rise of 150. Call it
    /// before UpdateInfo, which makes both values equal.
    /// </summary>
    public void ShowFightValUp() => goFightValUpTip.Show(dbPreFightingVal, Record.FightingValue - dbPreFightingVal);

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_WARRIORINFO, () => Dirty(true));
        Listen(GameEvent.WARRIORINFO_PLAYARMORWEAREFF, arguments =>
        {
            ShowFightValUp();
            // The first argument must hold the armour position; a null there throws.
            PlayArmorWearEff((eArmorPosType)arguments[0]!);
        });
    }

    void Turn(GameEvent request)
    {
        Clicks.Act();
        RecycleEffects();
        FormMgr.Instance.SendUIEvent(request);
    }

    void RecycleEffects()
    {
        lvlupEffPool.RecycleAll();
        wearArmorEffPool.RecycleAll();
    }

    void UpdateWarriorModle()
    {
        if (!needWarriorEnter)
            return;
        needWarriorEnter = false;
        model.Yaw = RestingYaw;
        model.ShowHero(Record);
        namePlate.PopIn(0.25f);
        // The strip lists heroes that have a record and a fragment, so any other hero finds no
        // cell and nothing scrolls.
        if (selectGrid.getListSlot().Find(cell => cell.GetItemData<WarriorInfoSelectData>()!.bSelected) is { } shown)
            selectScroll.ScrollTo(selectScroll.OffsetOf(shown), 0.2f);
    }

    void UpdateInfo()
    {
        var (id, quality) = (Row.warriorID, (eQuality)Record.NowQuality);

        // The two grades above orange have no backdrop of their own.
        imgBackdrop.Sprite = ToolsMgr.getWarriorBg(quality < eQuality.Orange ? quality : eQuality.Orange);
        imgModleBg.Sprite = ToolsMgr.getWarriorModleBg(quality);
        (mTxtName.Key, mTxtName.Colour) = (ToolsMgr.getWarriorName(id), ToolsMgr.GetQualityColor(quality));
        mTxtTitle.Key = ToolsMgr.getWarriorTitle(id);
        mNature.Sprite = ToolsMgr.getNatureIcon(Row.warriorNature);
        foreach (var (index, star) in stars.Index())
        {
            // With a maximum of 5 and 3 stars held, indexes 0 to 2 are full, 3 and 4 empty, and 5
            // hidden.
            star.Active = index < Player.GetWarriorStarMax(id);
            star.Sprite = Art.Get(index < Record.mStar ? "UI/star" : "UI/star_empty");
        }

        dbPreFightingVal = Record.FightingValue;
        mTxtFightingCapacity.Text = ToolsMgr.CountToKorM(dbPreFightingVal);
        mTxtLvl.Text = $"{Record.mLvl}<color=#96b8d4>/{Player.GetWarriorLvlMax(id)}</color>";
        mTxtDamage.Text = ToolsMgr.CountToKorM(Math.Ceiling(Record.Damage));
        mTxtFireRate.Text = $"{Record.FireRate:F2}";
        // A Crit of 0.125 reads 12.5%.
        mTxtCrit.Text = $"{Record.Crit * 100:f1}%";
        mTxtHp.Text = ToolsMgr.CountToKorM(Record.HP);
        UpdateUpgradePanel();
    }

    void UpdateSkill()
    {
        var skill = Tables.getSkillConfigData(Row.skillID)!;
        imgSkillIcon_info.Sprite = ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
        txtSkillName_info.Key = mTxtSkillName2.Key = skill.skillName;
        txtSkillDescribe.Text = ToolsMgr.getSkillDesc(Record, Row.skillID, true);
    }

    /// <summary>
    /// Built afresh at each reset, as the selected mark is fixed in the data. OfType drops heroes
    /// without a record, and the sort is stable, so heroes of equal quality keep their table order.
    /// </summary>
    void UpdateSelectGrid() => selectGrid.DataProvider =
    [
        .. Tables.getAllWarriorConfigData()
            .Where(row => row.fragmentID != 0)
            .Select(row => Player.getOwnWarriorDataByID(row.warriorID)).OfType<WarriorData>()
            .OrderByDescending(hero => hero.NowQuality)
            .Select(hero => new WarriorInfoSelectData(hero, hero.mWarriorID == Row.warriorID)),
    ];
}
