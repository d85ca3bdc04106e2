/*
 * Checks daily tasks, liveness chests, achievements and main tasks against the game's own tables,
 * so the tests follow the rows instead of fixed numbers. Each test loads a new player, pushes
 * progress through GameDataMgr, claims, and reads back counts or item amounts. Main tasks are
 * measured by MainTaskMgr, whose current progress is brought up to date by a frame and not by the
 * claim.
 */
namespace Holdline.Tests;

public sealed class TaskTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    [Theory]
    [InlineData("daily task")]
    [InlineData("chest")]
    [InlineData("achievement")]
    public void A_second_claim_pays_nothing(string goal)
    {
        using var game = new StateGame();
        var task = Tables.getAllDailyTaskConfigData()[0];
        var chest = Tables.getAllLivenessConfigData()[0];
        var stage = Tables.getAllAchievementConfigData()[0];
        Player.AddDailyTaskProgress((DailyTaskType)task.taskType, task.taskTarget);
        var (rows, claim) = goal switch
        {
            "daily task" => (task.reward, () => Player.DoGetDailyTaskReward(task.ID)),
            "chest" => (chest.reward, () => Player.DoGetLivenessReward(chest.ID)),
            _ => (stage.reward, new Action(() => Player.DoGetAchievementReward(stage.ID))),
        };
        // Only an item reward can be compared through getItemCount, so the goal's rows must
        // include one.
        var reward = Reward.FromRows(rows).First(row => row.Type == eRewardType.Item);
        var before = Player.getItemCount(reward.Id);

        claim();
        claim();
        // Exactly one reward on top proves both halves: the first claim paid and the second did
        // not.
        Assert.Equal(before + reward.Count, Player.getItemCount(reward.Id));
    }

    [Fact]
    public void A_daily_task_counts_until_it_is_claimed_and_again_on_the_next_day()
    {
        using var game = new StateGame();
        var task = Tables.getAllDailyTaskConfigData().First(row => (DailyTaskType)row.taskType != DailyTaskType.Login_new);
        // A claim before the target is reached must do nothing; had it counted, the next line
        // would read -1 instead of 2.
        Player.DoGetDailyTaskReward(task.ID);
        Assert.Equal(2, AfterAdding(2));
        Assert.Equal(5, AfterAdding(3));
        Player.DoGetDailyTaskReward(task.ID);
        // Progress of -1 marks a claimed task, and further progress leaves it there. The chosen
        // task's target must be 5 at most, or the claim at 5 would come too early.
        Assert.Equal(-1, AfterAdding(1));

        game.Skip(TimeSpan.FromDays(1));
        // The day changes for the tasks when CheckSignIn runs, so skipping the clock alone is not
        // enough; the count then starts from 0 again.
        Player.CheckSignIn();
        Assert.Equal(1, AfterAdding(1));

        double AfterAdding(int amount)
        {
            Player.AddDailyTaskProgress((DailyTaskType)task.taskType, amount);
            return Player.GetDailyTaskProgress(task.ID);
        }
    }

    [Fact]
    public void An_achievement_moves_through_its_stages_and_stays_on_the_last()
    {
        using var game = new StateGame();
        const AchievementTaskType kind = AchievementTaskType.KillMonsterCount;
        var stages = Tables.getAllAchievementConfigData().Where(row => (AchievementTaskType)row.type == kind).ToList();
        foreach (var stage in stages)
        {
            Assert.Same(stage, Player.GetCurAchievementConfigDataOfType(kind));
            Assert.False(Player.IsAchievementProgressReached(stage.ID));
            // Progress carries over from stage to stage, so only the difference is added: with
            // targets of 10 and 30, the second stage would need 20 more.
            Player.Statistics(StatisticsType.KillMonsterCount, stage.target - Player.GetAchievementProgress(stage.ID), false);
            Assert.True(Player.IsAchievementProgressReached(stage.ID));
            Player.DoGetAchievementReward(stage.ID);
        }
        Assert.Same(stages[^1], Player.GetCurAchievementConfigDataOfType(kind));
    }

    [Fact]
    public void The_main_tasks_are_measured_and_described_one_after_another_to_the_end()
    {
        using var game = new StateGame();
        var tracker = MainTaskMgr.Instance;
        foreach (var task in Tables.getAllMainTaskConfigData())
        {
            Assert.Same(task, tracker.CurMainTask);
            // The next task cannot be claimed with what was measured for the last.
            Assert.True(tracker.dbCurProgress < 0 || task == Tables.getAllMainTaskConfigData()[0]);
            game.Step();
            Assert.Equal(tracker.GetTaskProgress((MainTaskType)task.taskType, task.targetID[0]), tracker.dbCurProgress);
            // Refuses text with an opening brace, as an unfilled {0} leaves, with more than one
            // underscore, as in a raw text key, or with a space at its end.
            Assert.Matches(@"^[^{_]*\w[^{_]*[^ {_]$", tracker.GetMainTaskDesc(task));
            Player.DoConfirmMainTask();
        }
        // Confirming the last task leaves no current task, which the save records as index -1.
        Assert.Equal((null, -1), (tracker.CurMainTask, Player.playerData.mCurMainTaskIndex));
    }

    [Fact]
    public void Measuring_a_main_task_allocates_nothing()
    {
        using var game = new StateGame();
        foreach (var task in Tables.getAllMainTaskConfigData())
        {
            var kind = (MainTaskType)task.taskType;
            // The first call takes the one-time costs, such as filling caches, so that only a
            // repeated measurement is counted.
            MainTaskMgr.Instance.GetTaskProgress(kind, task.targetID[0]);
            var before = GC.GetAllocatedBytesForCurrentThread();
            MainTaskMgr.Instance.GetTaskProgress(kind, task.targetID[0]);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The kind stands on both sides only so that a failure names the task type.
            Assert.Equal((kind, 0), (kind, allocated));
        }
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    public void A_mission_task_is_done_when_the_mission_lies_behind(int mission, double progress)
    {
        using var game = new StateGame();
        Player.playerData.mModeFightingMission![0] = mission;
        Assert.Equal(progress, MainTaskMgr.Instance.GetTaskProgress(MainTaskType.MissionPass, 12));
    }
}
