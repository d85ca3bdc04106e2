/*
 * Books the end of a battle in two steps. Settle counts the fight, then branches on the result and
 * the mission's family to pay rewards, move progress on and report the outcome; Close charges the
 * energy and counts the kills. GrantAgain repeats the rewards alone. Nothing here remembers what
 * was already booked, so a repeated call counts and pays again, and the caller must keep to one
 * Settle and one Close per battle.
 */
namespace Holdline.Game;

/// <summary>What the end of a battle does to the player's record: rewards, progress, counters and energy.</summary>
static class BattleSettlement
{
    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>Counts the fight and, for a victory, grants the rewards and moves the mission's family on.</summary>
    public static void Settle(MissionConfigData mission, bool isWon)
    {
        var family = ToolsMgr.getMissionType(mission.MissionID);
        if (family == eMisssionType.Normal)
            Player.AddDailyTaskProgress(DailyTaskType.MissionPass, 1, false);
        Player.Statistics(StatisticsType.FightPassCount, 1, true);
        if (isWon)
            SettleVictory(mission, family);
        else
            SettleDefeat(mission, family);
    }

    /// <summary>The rewards once more, for a video.</summary>
    public static void GrantAgain(MissionConfigData mission)
    {
        // Progress, counters and energy stay out, so the second grant does not move the mission on
        // again.
        Player.GetReward(mission.PassRewards);
        GrantVipBonus(mission);
    }

    /// <summary>The battle is over for good, with no revive to come: pays for a victory and counts the kills.</summary>
    public static void Close(MissionConfigData mission, bool isWon)
    {
        // The briefing only tested the energy; this is where it is taken, and a defeat costs none.
        if (isWon)
            Player.CostEnergy(mission.energyCost);
        // With 30 monsters in the battle and 4 still standing, 26 are counted. Both figures belong
        // to the current battle, so this must run before another one replaces them.
        var kills = SceneMgr.Instance.mFighting.TotalMonsterCount - Player.mNowMonsterCount;
        Player.AddDailyTaskProgress(DailyTaskType.KillMonster, kills, false);
        if (mission.blockIndex > 0)
            Player.Statistics(StatisticsType.KillBossCount, 1, true);
        Player.Statistics(StatisticsType.KillMonsterCount, kills, true);
    }

    static void SettleVictory(MissionConfigData mission, eMisssionType family)
    {
        if (family == eMisssionType.Maze)
        {
            // The maze may be gone by now; the rewards below are paid all the same.
            SceneMgr.Instance.mMaze?.setFocusSlotStatus(eMazeGridStatus.CanEnter, false);
            Player.GetReward(mission.PassRewards);
            ReportSideMode(SubEventId.end_play_suc_maze, mission);
        }
        else if (family == eMisssionType.Tower)
        {
            // Raised before the score is sent, so a victory at 7 submits 8 to the leaderboard.
            Player.NowTowerID++;
            Player.GetReward(mission.PassRewards);
            Player.AddDailyTaskProgress(DailyTaskType.TowerPass, 1, false);
            Player.Statistics(StatisticsType.TowerPassAFloor, 1, true);
            SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.Rank_Tower, Player.NowTowerID);
            ReportSideMode(SubEventId.end_play_suc_tower, mission);
        }
        else if (mission.MissionID <= 0)
        {
            // The tutorial is no step of the campaign.
            Player.GetReward(mission.PassRewards);
        }
        else
        {
            // Reported first, because the report reads FightingMissionID, which passing the
            // mission may change.
            ReportCampaign(isWon: true);
            // True at or beyond the player's current mission, false for a replay: mission 5 with
            // FightingMissionID at 8 passes false.
            Player.doPassMission(mission.MissionID >= Player.FightingMissionID);
        }
        GrantVipBonus(mission);
    }

    static void SettleDefeat(MissionConfigData mission, eMisssionType family)
    {
        Player.Statistics(StatisticsType.FightFail, 1, true);
        if (family is eMisssionType.Maze or eMisssionType.Tower)
            ReportSideMode(family == eMisssionType.Maze ? SubEventId.end_play_fail_maze : SubEventId.end_play_fail_tower, mission);
        else
            ReportCampaign(isWon: false);
    }

    /// <summary>
    /// On is a lazy sequence, so the VIP test runs when GetReward walks through it; for any other
    /// player it is empty.
    /// </summary>
    static void GrantVipBonus(MissionConfigData mission) => Player.GetReward(VipBonus.On(Reward.FromRows(mission.PassRewards)));

    static void ReportSideMode(SubEventId outcome, MissionConfigData mission) =>
        SDKMgr.Event(EventId_New.end_play, outcome, $"missionID_{mission.MissionID}");

    static void ReportCampaign(bool isWon)
    {
        var outcome = isWon ? SubEventId.end_play_suc_mission : SubEventId.end_play_fail_mission;
        SDKMgr.Event(EventId_New.end_play, outcome, $"groupID_{Player.FightingMissionID}");
        SDKMgr.Event_LevelEnd(Player.FightingMissionID, isWon);
    }
}
