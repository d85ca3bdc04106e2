namespace Holdline.Game;

/// <summary>What lies over a running battle: the count, the skill cards, the warnings and the pause. Argument: the mission id.</summary>
public sealed partial class FormFighting : Form
{
    /// <summary>The missions up to this one teach the game: they cannot be paused or left, and offer no video.</summary>
    public const int LastLessonMission = 6;

    const int FirstSkillGuide = 101;
    const int SecondSkillGuide = 104;
    const int MonstersLeftForSecondSkill = 4;
    const int CountersGuide = 305;
    const int CountersMission = 2;

    MissionConfigData? mMissionConfig;
    int mTotalMonsterCount;
    int shownCount;
    bool mIsGamePause;

    // The save's warning over the battle, which holds it as the player's pause does, without the pause's panel.
    bool isWarned;

    static FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow()
    {
        mMissionConfig = ConfigDataManager.Instance.getMissionConfigData(Arg(0, 0));
        (mTotalMonsterCount, shownCount) = (Battle.TotalMonsterCount, -1);
        mListGrid.ForEach(card => card.Active = false);
        mPauseBtn.Active = mMissionConfig?.MissionID > LastLessonMission;
        mTest.Active = SceneMgr.GameSetting.bGMTestBtn;
        mComingPanel.Active = mBossHp.Active = false;
        txtMission.Key = mMissionConfig?.MissionName;
    }

    public override void OnReset()
    {
        updateTopPanel();
        isWarned = FormMgr.Instance.IsNoticeShowing;
        SetGamePause(false);
    }

    public override void OnClose()
    {
        mComingPanel.Active = false;
        // A battle that goes while the warning is still up leaves no held time behind it.
        if (isWarned)
            (isWarned, GameTime.Scale) = (false, 1);
    }

    public void InitSkill()
    {
        foreach (var (index, card) in mListGrid.Index())
            card.OnReset(index, Battle.mListTempWarrior.ElementAtOrDefault(index));

        // The line fills from the middle outwards, and every card belongs beneath its hero.
        foreach (var card in mListGrid.OrderBy(card => card.HeroX))
            card.BringToFront();
    }

    public void OnClickPause(int isPause)
    {
        Clicks.Act();

        // The way back is always open, even if the battle was held after the player paused it.
        if (isPause != 1 || !Battle.mFightingPause)
            SetGamePause(isPause == 1);
    }

    /// <summary>Holds the battle and announces an elite (1) or a boss (2).</summary>
    public void doBossComing(int inType)
    {
        Battle.PauseFighting(true);
        var wave = Battle.mDicMonsterGroup.Find(group => !group.mIsViable && group.mGroupConfig.groupType == inType);
        mComingPanel.Announce(isBoss: inType == 2, wave?.mListCMonster.LastOrDefault()?.mMonsterBaseConfig);
    }

    public void OnClickCloseBossComing()
    {
        mComingPanel.Active = false;
        Battle.PauseFighting(false);
        if (Battle.mBoss is not { } boss)
            return;
        (mBossHp.Active, mBossHp.MaxValue, mBossHp.Value) = (true, (float)boss.mMaxHp, (float)boss.mHp);
        imgBoss.Sprite = ResourceMgr.Instance.GetSpriteResource(boss.mMonsterBaseConfig.IconName, ResouceType.Icon);
    }

    /// <summary>Leaves the battle, which pays nothing and counts nothing.</summary>
    public override void OnClickClose()
    {
        Clicks.Close();
        SetGamePause(false);
        Battle.PauseFighting(true);
        BattleExit.Return(Arg(0, 0));
    }

    public void OnClickSkip()
    {
        Clicks.Act();
        SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
    }

    public void OnClickFail()
    {
        Clicks.Act();
        SceneMgr.Instance.EndFighting(FormEndType.Fail, EndFailType.Null);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.INIT_FIGHTING_SKILL, OnHeroesArrived);
        BattleOverlay.Current.KeepBelow(counter, mBossHp, mPauseBtn);
    }

    protected override void OnUpdate()
    {
        FollowWarning();
        if (mIsGamePause || isWarned)
            return;
        updateTopPanel();
        if (Battle.mFightingPause || Player.mNowMonsterCount <= 0)
            return;
        Player.updateSkillCD();
        foreach (var card in mListGrid)
            card.updateSkillSlider();
        if (mMissionConfig?.MissionID == 0)
            TeachSkills();
    }

    void OnHeroesArrived()
    {
        InitSkill();
        if (mMissionConfig is not { NewMonsterID: > 0 } mission)
            return;
        Battle.PauseFighting(true);
        FormMgr.Instance.pushPopForm<FormNewMonster>(mission.NewMonsterID);
        if (mission.MissionID == CountersMission)
            ToolsMgr.ShowGuide(CountersGuide, true);
    }

    void TeachSkills()
    {
        if (mListGrid[0].IsReady)
            ToolsMgr.ShowGuide(FirstSkillGuide, true);

        // A player who has just used the second card unprompted must not be made to tap it while it recovers.
        if (Player.mNowMonsterCount <= MonstersLeftForSecondSkill && mListGrid[1].IsReady)
            ToolsMgr.ShowGuide(SecondSkillGuide, true);
    }

    void updateTopPanel()
    {
        if (mBossHp.Active && Battle.mBoss is { } boss)
            mBossHp.Value = (float)boss.mHp;
        if (shownCount == Player.mNowMonsterCount)
            return;
        shownCount = Player.mNowMonsterCount;
        counter.Caption.Text = Loc.Format("str_fighting_monster_count", shownCount, mTotalMonsterCount);
        (counter.MaxValue, counter.Value) = (mTotalMonsterCount, shownCount);
    }

    void SetGamePause(bool isPaused)
    {
        mPausePanel.Active = mIsGamePause = isPaused;
        HoldTime();
        if (isPaused)
            ShowSquad();
    }

    // The warning can come up at any moment, and only its own OK takes it away; the battle goes on where it was after it.
    void FollowWarning()
    {
        if (isWarned == FormMgr.Instance.IsNoticeShowing)
            return;
        isWarned = !isWarned;
        HoldTime();
    }

    // Time stopped freezes the battle, its timers and every delay on game time.
    void HoldTime() => GameTime.Scale = mIsGamePause || isWarned ? 0 : 1;
}
