namespace Holdline.Screens;

/// <summary>
/// Presents heroes one at a time, which is also what adds them to the squad. Arguments: their rows, an action to run on closing,
/// and whether they are only being introduced, in which case one who is owned already brings no shards.
/// </summary>
public sealed partial class FormGetWarrior : Form
{
    /// <summary>The hero whose head start is free, and whom the tutorial points at.</summary>
    const int FirstRecruitId = 40003;
    const int LevelUpGuide = 301;
    const int HeadStartLevels = 9;

    List<WarriorConfigData> mListNewWarrior = [];
    int mNowWarriorIndex;
    Action? OnFormClose;

    static GameDataMgr Player => GameDataMgr.Instance;

    WarriorConfigData? Hero => mListNewWarrior.ElementAtOrDefault(mNowWarriorIndex);

    public override void OnShow()
    {
        (mListNewWarrior, mNowWarriorIndex) = (Arg<List<WarriorConfigData>>(0, []), 0);
        OnFormClose += Arg<Action?>(1);
        goCanClickFlag.Unlock();
    }

    public override void OnReset()
    {
        if (Hero is not { warriorID: var id } hero)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_reward_newhero");
        var isNew = Player.getOwnWarriorDataByID(id) == null;
        if (isNew || !Arg(2, false))
            Player.AddWarrior(id, 1, 1, false);
        Present(hero, Player.getOwnWarriorDataByID(id)!, isNew);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        // Only a new hero gets the head start: on top of earned levels it would pass the cap.
        goLvlupBtn.Active = isNew;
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
