/*
 * Shows the screens of goals and rewards with a player's progress already in them. Most pictures
 * go through Filled, which first writes progress into the game data, then opens the form, plays an
 * optional script and lets it settle. The fill methods further down are shared by several
 * pictures, so a change to one alters them all. Where a tap leads to another form, the exhibit is
 * renamed after the form that ends up on top.
 */
namespace Holdline.Workshop;

/// <summary>Tasks, the battle pass, the card game, expeditions, sign-in and the account.</summary>
sealed class GoalsBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Filled<FormTask>("", HalfADaysWork),
        Filled<FormTask>("-chest", HalfADaysWork, game => game.Tap("Chest4")),
        // What a claim gave shows for half a second: the picture is taken once its tiles have popped in.
        Filled<FormTask>("-claim", HalfADaysWork, game => game.Tap("Chest1"), settle: 0.3),
        Filled<FormTask>("-achievements", HalfADaysWork, game => game.Tap("str_task_achievements")),
        Exhibit.Of<FormTaskMain>(),
        Filled<FormBattlepass>("", EarnPassPoints),
        Filled<FormBattlepass>("-help", EarnPassPoints, game => game.Tap("Help")),
        Filled<FormBattlepass>("-claim", EarnPassPoints, game => game.Tap("ClaimFree"), settle: 0.3),
        Filled<FormActivity>("", TurnSomeCards),
        Filled<FormActivity>("-previews", data => data.CardPoint = 12),
        Filled<FormActivity>("-help", TurnSomeCards, game => game.Tap("Help")),
        Filled<FormActivity>("-pass", EarnPassPoints, game => game.Tap("str_FuncUnlock_Battlepass")),
        Filled<FormCardTargetRewardSelect>("", TurnSomeCards),
        // The pop-ups that the card game opens over itself.
        Filled<FormActivity>("", TurnSomeCards, game => game.Tap("Choose")) with { Name = nameof(FormCardTargetRewardSelect) + "-cards" },
        Filled<FormActivity>("", TurnSomeCards, game => game.Tap("BuyKeys")) with { Name = nameof(FormBuyKey) + "-cards" },
        Filled<FormDispatch>("", SendHeroes, game => game.Skip(TimeSpan.FromMinutes(12))),
        Filled<FormDispatch>("-vip", data =>
        {
            // Filled waits four seconds before it opens the form, so the extra 4 leaves the whole
            // ad cooldown still to run at that point.
            SendHeroes(data);
            (data.IsVip, data.CommonAdCanClickTime) = (true, TimeHandler.Now.AddSeconds(ConfigDataManager.GlobalData.adCommonCD + 4));
        }),
        Filled<FormDispatch>("", SendHeroes, ChooseHero) with { Name = nameof(FormDispatchSelect) },
        Filled<FormDispatch>("", SendHeroes, game => game.Tap("SpeedUp")) with { Name = nameof(FormDispatchSpeedUp) },
        Filled<FormSignin>("", SignInForThreeDays),
        Filled<FormAccountSettings>("", ReachLevelSeven),
        Exhibit.Of<FormAccountInfo>() with { Adjust = setting => setting.CommunityUrl = setting.StorePageUrl = "https://localhost/" },
        // The question that the cloud sync asks over the settings.
        new(nameof(FormCommonDialog) + "-sync", game =>
        {
            game.Open<FormAccountInfo>();
            game.Tap("Sync");
            game.Wait(1.5);
        }),
        Exhibit.Of<FormHeadChoose>(),
        Exhibit.Of<FormFeedBack>(),
        Filled<FormLvlUp>("", ReachLevelSeven, game => game.Wait(0.7)),
    ];

    static Exhibit Filled<T>(string view, Action<GameDataMgr> fill, Action<TestGame>? play = null, double settle = 1)
        where T : Form, new() =>
        new(typeof(T).Name + view, game =>
        {
            // The data comes before the form, which then opens on the finished state.
            fill(game.Data);
            // Lets the toasts of what was just granted go by.
            game.Wait(4);
            // This has to come before Open, or it could close the very form that is to be shown.
            game.ClosePopUps();
            game.Open<T>();
            play?.Invoke(game);
            game.Wait(settle);
        });

    static void HalfADaysWork(GameDataMgr data)
    {
        // Task 3 is completed and the rest stop at 70 percent, rounded down: a target of 5 gets 3,
        // a target of 1 gets 0.
        foreach (var task in ConfigDataManager.Instance.getAllDailyTaskConfigData())
            data.AddDailyTaskProgress((DailyTaskType)task.taskType, task.ID == 3 ? task.taskTarget : Math.Floor(task.taskTarget * 0.7));
        // Set after the task progress, so that it stands at exactly 50 when the reward below is
        // claimed.
        data.Liveness = 50;
        data.DoGetLivenessReward(1);
    }

    static void EarnPassPoints(GameDataMgr data)
    {
        data.DateTime1(false);
        // The points go in before the two claims that draw on them.
        data.SurvivalPoint = 290;
        data.DoGetSurvivalJourneyReward(1, false);
        data.DoGetSurvivalJourneyReward(2, false);
    }

    static void TurnSomeCards(GameDataMgr data)
    {
        var floor = data.GetCardData();
        data.CardPoint = 7;
        data.DoSelectTargetReward(floor.listTargetDrops[0]);
        // The cells are entered directly as turned, each with the drop of its own index, so the 7
        // card points are not spent here. The drops must reach index 18.
        foreach (var cell in (int[])[1, 7, 8, 10, 18])
            floor.dictTurnCards[cell] = floor.listNormalDrops[cell];
    }

    static void SendHeroes(GameDataMgr data)
    {
        var heroes = data.DicWarriorData.Keys.ToList();
        // Slot 0 takes heroes from index 0 and slot 1 from index 2, so no hero is sent twice as
        // long as a mission needs at most two.
        foreach (var (slot, mission) in data.GetCurDispatchDatas().Take(2))
            data.DoDispatch(slot, [.. heroes.Skip(slot * 2).Take(mission.nRequireWarriorNum)]);
        // The first expedition is over at once while the second still runs, which puts both states
        // in one picture.
        data.GetCurDispatchDatas()[0].dtEndTime = TimeHandler.Now;
    }

    static void ChooseHero(TestGame game)
    {
        // The first two slots are taken by SendHeroes. Of the others, the one with the most
        // eligible heroes gives the fullest list; on a tie the earlier one wins.
        var slot = game.Data.GetCurDispatchDatas().Keys.Skip(2).MaxBy(slot => DispatchSlot.EligibleHeroes(slot).Count);
        game.Open<FormDispatchSelect>(slot);
        game.Tap(nameof(DispatchWarriorSelectSlot));
    }

    /// <summary>
    /// Days 1 and 2 get an entry and day 3 gets none, so the third day stands apart from those
    /// before it.
    /// </summary>
    static void SignInForThreeDays(GameDataMgr data) =>
        (data.playerData.nTotalSigninDays, data.playerData.dicSigninRewardData) = (3, new() { [1] = -1, [2] = -1 });

    /// <summary>
    /// Rewards are claimed for levels 4 and 5 only, which leaves 6 and 7 untouched by this method.
    /// </summary>
    static void ReachLevelSeven(GameDataMgr data)
    {
        (data.PlayerLvl, data.PlayerExp, data.ShowAccountLvlUp) = (7, 0, false);
        data.PlayerExp = 150;
        data.GetAccountLvlReward(4);
        data.GetAccountLvlReward(5);
    }
}
