namespace Holdline.Screens;

/// <summary>
/// Presents heroes one at a time, which is also what adds them to the squad. Arguments: their rows, an action to run on closing,
/// and whether they are only being introduced, in which case one who is owned already brings no shards. Heroes sent while one is on
/// show wait behind it, so that a hero who is presented twice is first seen as new, with the head start; one who is new joins at
/// once, so that no hero is lost to a game that ends before the player has tapped through them all.
/// </summary>
public sealed partial class FormGetWarrior : Form
{
    protected override bool ShowsOutcome => true;

    /// <summary>The hero whose head start is free, and whom the tutorial points at.</summary>
    const int FirstRecruitId = 40003;
    const int LevelUpGuide = 301;
    const int HeadStartLevels = 9;

    List<WarriorConfigData> mListNewWarrior = [];
    /// <summary>For each hero of the list, whether it is only being introduced.</summary>
    List<bool> mListOnlyIntroduces = [];
    /// <summary>The heroes who joined as new while they waited behind another, and whom their presentation no longer adds.</summary>
    readonly HashSet<int> joinedAhead = [];
    int mNowWarriorIndex;
    /// <summary>The index of the hero on show, who has been added already; none before the first is shown.</summary>
    int mPresentedIndex = -1;
    Action? OnFormClose;

    static GameDataMgr Player => GameDataMgr.Instance;

    WarriorConfigData? Hero => mListNewWarrior.ElementAtOrDefault(mNowWarriorIndex);

    public override void OnShow()
    {
        var (heroes, onlyIntroduces) = (Arg<List<WarriorConfigData>>(0, []), Arg(2, false));
        OnFormClose += Arg<Action?>(1);
        if (IsPresenting)
        {
            for (var index = 0; index < heroes.Count; index++)
            {
                if (Player.getOwnWarriorDataByID(heroes[index].warriorID) != null)
                    continue;
                Player.AddWarrior(heroes[index].warriorID, 1, 1, false);
                joinedAhead.Add(mListNewWarrior.Count + index);
            }
            mListNewWarrior.AddRange(heroes);
            mListOnlyIntroduces.AddRange(heroes.Select(_ => onlyIntroduces));
            return;
        }
        (mListNewWarrior, mListOnlyIntroduces) = ([.. heroes], [.. heroes.Select(_ => onlyIntroduces)]);
        joinedAhead.Clear();
        (mNowWarriorIndex, mPresentedIndex) = (0, -1);
        goCanClickFlag.Unlock();
    }

    // A hero beneath the reward form is unseen yet, and the video's second presentation of the same hero must not take its place.
    bool IsPresenting => mPresentedIndex == mNowWarriorIndex && Hero != null && !IsClosing;

    public override void OnReset()
    {
        if (Hero is not { warriorID: var id } hero || mPresentedIndex == mNowWarriorIndex)
            return;
        mPresentedIndex = mNowWarriorIndex;
        GameSoundMgr.Instance.PlaySound("sound_ui_reward_newhero");
        var joined = joinedAhead.Contains(mNowWarriorIndex);
        var isNew = joined || Player.getOwnWarriorDataByID(id) == null;
        if (!joined && (isNew || !mListOnlyIntroduces[mNowWarriorIndex]))
            Player.AddWarrior(id, 1, 1, false);
        Present(hero, Player.getOwnWarriorDataByID(id)!, isNew);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        // Only a new hero gets the head start: on top of earned levels it would pass the cap.
        goLvlupBtn.Active = isNew;
        // Without the button the hero and the card come down into its room, so that no empty band is left above the hint.
        var lower = isNew ? 0 : ButtonRoom;
        (stage.LocalY, card.LocalY) = (-StageTop - lower, -CardTop - lower);
        goLvlupBtn.Icon.Active = id != FirstRecruitId && !Player.IsVip;
        // Without a video the levels are simply claimed.
        goLvlupBtn.Tone = goLvlupBtn.Icon.Active ? Tone.Blue : Tone.Green;
        goLvlupBtn.Caption.Text = Loc.Format(goLvlupBtn.Icon.Active ? "str_newhero_lvlup" : "str_newhero_lvlup_free",
            ToolsMgr.LevelText(1 + HeadStartLevels));
        goCanClickFlag.LockFor(2);
        stage.CancelJobs();
        stage.After(0.5f, Celebrate);
        if (id == FirstRecruitId)
            stage.After(2, PointAtLevelUp);
    }

    public override void OnClose()
    {
        mPresentedIndex = -1;
        stage.CancelJobs();
        model.Clear();
    }

    public void OnClickUpgrade()
    {
        Clicks.Act();
        if (Hero is not { } hero)
            return;
        goEff.Active = false;
        if (hero.warriorID == FirstRecruitId)
            Upgrade(hero);
        else
            ToolsMgr.ShowRewardVideo(() => Upgrade(hero), SubEventId_AD.herolvlupfree, $"heroID_{hero.warriorID}");
    }

    // The guide's hero is given its levels without a video, so it waits for no cooldown.
    DateTime NextVideo() => Hero?.warriorID == FirstRecruitId ? DateTime.MinValue : Player.CommonAdCanClickTime;

    public override void OnClickClose()
    {
        if (++mNowWarriorIndex < mListNewWarrior.Count)
        {
            Clicks.Act();
            OnReset();
            return;
        }
        var action = OnFormClose;
        OnFormClose = null;
        base.OnClickClose();
        action?.Invoke();
        this.After(0.2f, () => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME));
    }

    void Upgrade(WarriorConfigData hero)
    {
        if (hero != Hero || !goLvlupBtn.Active)
            return;
        goLvlupBtn.Active = false;
        Player.AddWarriorLvl(hero.warriorID, HeadStartLevels);
        Player.SaveGameData(true);
        txtLv.Text = ToolsMgr.LevelText(1 + HeadStartLevels);
        txtLv.PopIn();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_upgrade");
        Celebrate();
    }

    // The step points at the button, so it is no use to a player who was quicker.
    void PointAtLevelUp()
    {
        if (goLvlupBtn.Active)
            ToolsMgr.ShowGuide(LevelUpGuide);
    }
}
