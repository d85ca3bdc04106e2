namespace Holdline.Game;

/// <summary>
/// Ends every battle: showing it settles the result, and closing it leaves the field. Arguments: the <see cref="FormEndType"/>, the
/// mission id and the <see cref="EndFailType"/>.
/// </summary>
public sealed partial class FormFightingEnd : Form
{
    /// <summary>How long each stage of the result is looked at before the next.</summary>
    const float Beat = 2;

    /// <summary>None when the mission has no row: nothing is settled then, and the player may only leave.</summary>
    MissionConfigData? mMissionConfig;
    int mMissionID;
    bool isWon;
    bool bVideoShowed;
    bool isLeaving;

    static FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow()
    {
        mMissionID = Arg(1, 0);
        mMissionConfig = ConfigDataManager.Instance.getMissionConfigData(mMissionID);
        (isWon, bVideoShowed, isLeaving) = (Arg(0, FormEndType.Fail) == FormEndType.Suc, false, false);
        mObjSucPanel.Active = mObjFailPanel.Active = mObjFail2.Active = mObjDamageMetersPanel.Active = btnReport.Active = false;
        if (mMissionConfig == null)
        {
            Debuger.LogError($"there is no mission {mMissionID} to settle");
            mBtnBlackBg.Unlock();
            return;
        }
        mBtnBlackBg.Lock();
        BattleSettlement.Settle(mMissionConfig, isWon);
    }

    public override void OnReset()
    {
        if (mMissionConfig != null)
            this.Run(isWon ? VictorySequence() : DefeatSequence(lineBroke: Arg(2, EndFailType.Null) == EndFailType.BlockDown));
    }

    public override void OnClose() => this.CancelJobs();

    public override void OnClickClose()
    {
        if (!BeginLeaving(Clicks.Close))
            return;
        if (mMissionConfig != null)
            BattleSettlement.Close(mMissionConfig, isWon);
        BattleExit.Return(mMissionID, onHome: isWon ? null : AdviseAfterDefeat);
    }

    public void onClickAdsDouble() => ShowVideo(SubEventId_AD.fightingenditemdouble, () =>
    {
        ShowVictory();
        BattleSettlement.GrantAgain(mMissionConfig!);
    });

    public void onClickAdsReborn() => ShowVideo(SubEventId_AD.fightingreset, () =>
    {
        base.OnClickClose();
        GameTime.Scale = 1;
        Battle.ResetFighting();
    });

    public void OnClickWarriorUp() => TakeShortcut(FormGotoType.Warrior);

    public void OnClickEquipUp() => TakeShortcut(FormGotoType.ArmorEnhance);

    public void OnClickDamageMeters()
    {
        Clicks.Open();
        mObjDamageMetersPanel.Active = true;
        mDamageGrid.DataProvider = DamageMetersSlotData.OfLastBattle();
    }

    public void OnClickDMClose()
    {
        Clicks.Open();
        mObjDamageMetersPanel.Active = false;
    }

    IEnumerable<float> VictorySequence()
    {
        // A hero who came with the rewards is presented in front, and the party must not be over by the time the player sees it.
        Colour = Dimmed;
        while (FormMgr.Instance.GetTopForm() != this)
            yield return 0;
        ShowVictory();
    }

    void ShowVictory()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_end_victor");
        var factor = bVideoShowed ? 2 : 1;
        var rewards = Reward.FromRows(mMissionConfig!.PassRewards).ConvertAll(reward => reward with { Count = reward.Count * factor });
        mBtnAdsDouble.Active = !bVideoShowed && mMissionID > FormFighting.LastLessonMission;
        mBtnAdsDouble.ShowVideoMark();
        Celebrate(VipBonus.Tiles(rewards));
        mBtnBlackBg.LockFor(Beat);
        if (bVideoShowed)
            mBtnBlackBg.Unlock();
    }

    IEnumerable<float> DefeatSequence(bool lineBroke)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_end_linebroke");
        Colour = Colour.Clear;
        if (lineBroke)
            ShowBrokenLine();
        yield return Beat;

        GameSoundMgr.Instance.PlaySound("sound_ui_end_default");
        mBtnReborn.Active = !Battle.bHaveResetFight;
        mBtnReborn.ShowVideoMark();
        ShowDefeat();
        if (mBtnReborn.Active)
            yield return Beat;
        mBtnBlackBg.Unlock();
    }

    void ShowVideo(SubEventId_AD placement, Action reward)
    {
        Clicks.Act();
        ToolsMgr.ShowRewardVideo(OnWatched, placement, $"missionID_{mMissionID}");

        void OnWatched()
        {
            if (bVideoShowed || isLeaving)
                return;
            bVideoShowed = true;
            reward();
        }
    }

    void TakeShortcut(FormGotoType place)
    {
        if (BeginLeaving(Clicks.Open))
            BattleExit.GoTo(place);
    }

    /// <summary>Clicks once, however often the way out is tapped.</summary>
    bool BeginLeaving(Action click)
    {
        if (isLeaving)
            return false;
        click();
        return isLeaving = true;
    }

    // The first two bosses are where a player learns that heroes must grow.
    void AdviseAfterDefeat()
    {
        if (FormMgr.Instance.GetTopForm() is not FormMain)
            return;
        if (mMissionID == 6 && Player.IsWarroirCanLvlup(Player.DicWarriorData.Keys.First(), 2) == eResultType.Success)
            ToolsMgr.ShowGuide(701);
        else if (mMissionID == 12)
            ToolsMgr.ShowGuide(901);
    }
}
