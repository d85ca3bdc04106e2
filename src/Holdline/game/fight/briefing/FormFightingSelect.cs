/*
 * Looks up the mission in OnShow and draws it in OnReset; without a row for the id, the mission
 * stays null and the later steps return early. The fight button and a watched video both lead to
 * OnClickFighting, which tests the energy, closes the form and enters the battle directly or by
 * way of a story. A tap on a monster opens the detail panel, and an energy event redraws the price
 * alone.
 */
namespace Holdline.Game;

/// <summary>The briefing before a battle: its monsters, its rewards and its price in energy. Argument: the mission id.</summary>
public sealed partial class FormFightingSelect : Form
{
    MissionConfigData? mMissionConfig;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    public override void OnShow() => mMissionConfig = Tables.getMissionConfigData(Arg(0, 0));

    public override void OnReset()
    {
        if (mMissionConfig is not { } mission)
            return;
        window.Title.Key = mission.MissionName;
        // The loop runs over the tiles, not the monsters: past the end of the list the id is 0,
        // which hides the tile.
        foreach (var (index, tile) in monsterTiles.Index())
            tile.Show(mission.ShowMonsters.ElementAtOrDefault(index));
        mSucItemGrid.ShowEvenly(VipBonus.Tiles(Reward.FromRows(mission.PassRewards)));

        var global = ConfigDataManager.GlobalData;
        BtnUpAttack.Active = Tables.getBuffConfigData(global.adsFightingBuf) != null;
        BtnUpAttack.Caption.Text = Loc.Format("str_attack_up_n", $"{global.adsFightingBufProp * 100:G6}%");
        // The field holds one mission id, so the boost is spent for that mission, and the briefing
        // of another one offers the video again.
        BtnUpAttack.Interactable = Player.mAttackUpMissionID != mission.MissionID;
        BtnUpAttack.ShowVideoMark();
        mMaskBtnAttUp.Active = !BtnUpAttack.Interactable;

        showMonsterDetailPanel(false, 0);
        // With FightingMissionID at 13, mission 12 can be looked at but not started, while 13
        // shows the panel.
        goChallengePanel.Active = mission.MissionID >= Player.FightingMissionID;
        ShowEnergy();
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_MAIN_ENERGY, ShowEnergy);

    // Energy comes back while the briefing is open, and the figure must keep pace with the top bar's. Both figures are written
    // out in full, also for a free battle such as a tower floor, whose price is 0.
    void ShowEnergy()
    {
        if (mMissionConfig is not { } mission)
            return;
        // An exact match is enough: 5 energy for a price of 5 stays pale, 4 turns red.
        var colour = Player.Energy >= mission.energyCost ? "#A8ECDE" : "#FF2A2A";
        txtEnergy.Label.Text =
            FormattableString.Invariant($"<color={colour}>{Player.Energy}</color><color=#FFFFFF>/{mission.energyCost}</color>");
    }

    public void OnClickFighting()
    {
        Clicks.Act();
        if (mMissionConfig is not { MissionID: var id } mission || !HasEnergyFor(mission))
            return;
        // The rest works on the locals taken above, not on the state of the closed form.
        CloseSelf();
        if (mission.battleBeforeID == 0 || Player.IsStoryBeforePlayed)
            SceneMgr.Instance.switchScene(SceneType.Fight, id);
        else
            FormMgr.Instance.pushPopForm<FormStory>(mission.battleBeforeID, id, eStoryType.BattleBefore);

        var isCampaign = ToolsMgr.getMissionType(id) == eMisssionType.Normal;
        SDKMgr.Event(EventId_New.start_play, isCampaign ? SubEventId.start_play_mission : SubEventId.start_play_tower, $"groupID_{id}");
        if (isCampaign)
            SDKMgr.Event_LevelStart(id);
    }

    public void OnClickAdsUpAttack()
    {
        Clicks.Act();
        if (mMissionConfig is not { } mission || !HasEnergyFor(mission))
            return;
        ToolsMgr.ShowRewardVideo(OnWatched, SubEventId_AD.upattackbuf, $"missionID_{mission.MissionID}");

        void OnWatched()
        {
            // Recorded before the test, so the boost counts even if the briefing was closed during
            // the video; only an open briefing goes on to the fight.
            Player.mAttackUpMissionID = mission.MissionID;
            if (IsShow())
                OnClickFighting();
        }
    }

    public void onClickMonster(int monsterIndex)
    {
        // Without a mission the comparison is with null and therefore false, just as for an index
        // past the list.
        if (monsterIndex < mMissionConfig?.ShowMonsters.Length)
            showMonsterDetailPanel(true, mMissionConfig.ShowMonsters[monsterIndex]);
    }

    public void onCloseMonsterDetail()
    {
        Clicks.Close();
        showMonsterDetailPanel(false, 0);
    }

    public void showMonsterDetailPanel(bool isShow, int monsterID)
    {
        mMonsterDetailPanel.Active = isShow;
        // Closing returns before the lookup, so the 0 passed along with it is not looked up.
        if (!isShow || Tables.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(monsterID)) is not { } kind)
            return;
        Clicks.Open();
        monsterModel.ShowMonster(kind);
        monsterNotes.Show(kind);
    }

    // Energy is only tested here. It is paid once, for a victory.
    static bool HasEnergyFor(MissionConfigData mission) => Player.SetBuildingTimes(mission.energyCost, 0, GameDataMgr.HomeBuilding, false);
}
