namespace Holdline.Tests;

// A player who taps one spot at a steady pace taps through whatever comes up there. What changed under the finger, behind the
// screens that the first tap opened or in its own place, takes no tap of the burst, and neither does what a screen uncovers as
// a tap of the burst closes it: only a tap after a quiet look acts again.
public class BurstTests
{
    const int IronCrate = 4102;
    const int Tier1 = 30201;
    const int Tier2 = 30202;
    const int Rook = 40001;
    const int HeroParcel = 4111;
    const int SweepTickets = 103;

    /// <summary>
    /// A game at the spot of the first tap, how many things the taps have done there so far, and where the burst goes on at the
    /// same pace: by default, back on the screen where it began.
    /// </summary>
    sealed record Burst(TestGame Game, Vector2 Spot, Func<int> Acts, Func<bool>? IsBack = null);

    static readonly Dictionary<string, Func<Burst>> Cases = new()
    {
        // The box opens and shows its reward, and the next box slides in with its price where Open was.
        ["box"] = () =>
        {
            var game = TestGame.AtMission(2);
            var type = ConfigDataManager.Instance.getTreasureConfigData(IronCrate)!.type;
            game.Data.ModifyItem(IronCrate, 2);
            game.Data.GetTreasureDatas(type)[0].dtEndTime = TimeHandler.Now;
            game.Data.Diamond = 10_000;
            game.Tap("Tab_Storage");
            game.Wait(0.5);
            return new(game, Spot(game, "Open"), () => 2 - game.Data.GetTreasureDatas(type).Count + (game.Diamond < 10_000 ? 1 : 0));
        },
        // The claimed row shrinks away and the next done goal comes up with its Claim, or one still open with its Go.
        ["goal"] = () =>
        {
            var game = TestGame.AtMission(20);
            game.Tap("btnTask");
            var tasks = game.WaitFor<FormTask>();
            var progress = game.Data.playerData.mDailyTaskData.mDicProgress;
            return new(game, Spot(game, "Claim"), () => progress.Values.Count(value => value < 0) + (game.IsShowing<FormTask>() ? 0 : 1));
        },
        // The bar shows the next task, done as well, or leading away by its Go.
        ["main task"] = () =>
        {
            var game = TestGame.AtMission(6);
            var task = game.Data.CurMainTask!.taskID;
            return new(game, Spot(game, "MainTask"),
                () => game.Data.CurMainTask!.taskID - task + (FormMgr.Instance.GetTopForm() is FormMain ? 0 : 1));
        },
        // The forge chooses again: the pieces just made are enough for the recipe of the next tier, at a higher price.
        ["forge"] = () =>
        {
            var game = TestGame.AtMission(12);
            game.Data.ListOwnArmor.Clear();
            game.Data.AddArmor(Tier1, 3, true);
            game.Data.AddArmor(Tier2, 2, true);
            game.Data.Gold = 1_000_000;
            game.Tap("Tab_ArmorEnhance");
            game.Wait(0.5);
            game.Tap("str_armor_pos_body");
            return new(game, Spot(game, "Compound"), () => game.Analytics.Count(line => line.Contains("upgrade_armorcompound")));
        },
        // The last level reaches the cap, and the star takes the level's place.
        ["hero"] = () =>
        {
            var game = TestGame.AtMission(12);
            var hero = game.Data.DicWarriorData[Rook];
            hero.mLvl = game.Data.GetWarriorLvlMax(Rook) - 1;
            (game.Data.Gold, game.Data.Diamond) = (1e9, 1e6);
            game.Data.ModifyItem(ConfigDataManager.Instance.getWarriorConfigData(Rook)!.fragmentID, 10_000);
            game.Data.ModifyItem(ConfigDataManager.Instance.getWarriorConfigData(Rook)!.bookID, 10_000);
            game.OpenScreen<FormWarriorInfo>(new WarriorOwnData(hero));
            return new(game, Spot(game, "LevelUp"), () => game.Analytics.Count(line => line.Contains("upgrade_hero_")));
        },
        // New goods come up in place of those that the restock threw away, and the next restock costs more.
        ["restock"] = () =>
        {
            var game = TestGame.AtMission(Exhibit.MidGame);
            game.Data.Diamond = 10_000;
            game.OpenScreen<FormMarket>();
            return new(game, Spot(game, "Restock"), () => game.Analytics.Count(line => line.Contains("goldShop_refresh")));
        },
        // The card's first take is free, and then the same button asks the full price.
        ["free take"] = () =>
        {
            var game = TestGame.AtMission(28);
            var stock = game.Data.DictShoptypeItemdata[(int)eShopType.PropShop]
                .First(slot => !slot.bAds && slot.GetConfigData() is not { goldPrice: 0, diamondPrice: 0 });
            (stock.bIsFirst, stock.mRemainTimes) = (true, 3);
            (game.Data.Gold, game.Data.Diamond) = (1e9, 1e6);
            MarketBook.Open(game, "str_shop_name_goods");
            var card = game.Top!.AllBelow<ShopItemSlot>().Single(slot => slot.GetItemData<ShopItemData>() == stock);
            return new(game, game.PointOn((Widget)card.Find("Pay")!)!.Value, () => 3 - stock.mRemainTimes);
        },
        // The free draw turns into the paid one in its place.
        ["free draw"] = () =>
        {
            var game = TestGame.AtMission(28);
            (game.Data.IsFirstRecruit, game.Data.RecruitShopCountDown, game.Data.Diamond) = (false, TimeHandler.Now, 10_000);
            MarketBook.Open(game, "str_shop_name_heroes");
            var price = HeroDraw(game).diamondPrice;
            return new(game, Spot(game, "FreeDraw"),
                () => (game.Data.RecruitShopCountDown > TimeHandler.Now ? 1 : 0) + (int)((10_000 - game.Diamond) / price));
        },
        // The store asks, with its Pay where the pack's Buy was; then the pack's reward, and the pack again to be bought once more.
        ["store"] = () =>
        {
            var game = TestGame.AtMission(28);
            // With the limited packs' pop-up shown already.
            game.Data.CheckLimitGiftState(false);
            game.Open<FormWelfare>();
            game.Tap("str_welfare_daily");
            var buy = game.Top!.AllBelow<GlossButton>().First(button => button is { Name: "Buy", IsRunning: true });
            return new(game, game.PointOn(buy)!.Value, () => game.Analytics.Count(line => line.Contains("pur_send_dailypack"))
                + game.Analytics.Count(line => line.Contains("pur_return_dailypack")));
        },
        // New missions come up in place of those that the refresh threw away.
        ["refresh"] = () =>
        {
            var game = TestGame.AtMission(Exhibit.MidGame);
            var cost = ConfigDataManager.GlobalData.dispatchRefreshCostDiamond;
            game.Data.Diamond = 10 * cost;
            game.Tap("btnDispatch");
            game.WaitFor<FormDispatch>();
            return new(game, Spot(game, "Refresh"), () => (int)((10 * cost - game.Diamond) / cost));
        },
        // The rewards of a free Hero Parcel close on the shop, with the Sweep Tickets' price where the finger taps them away.
        ["parcel rewards"] = () =>
        {
            var game = TestGame.AtMission(Exhibit.MidGame);
            game.Data.Gold = 1e6;
            game.Tap("Tab_Shop");
            game.Wait(1);
            var tickets = game.PointOn((Widget)PropCard(game, ItemId.Carnet).Find("Pay")!)!.Value;
            game.Tap((Widget)PropCard(game, HeroParcel).Find("Video")!);
            game.WaitUntil(() => game.Top is FormGetItem && !game.Services.Adverts.IsShowing, 15);
            game.Wait(1.5);
            var price = ConfigDataManager.Instance.getShopItemConfigData(SweepTickets) is { } row ? row.goldPrice * row.minNum : 0;
            return new(game, tickets,
                () => (game.IsShowing<FormGetItem>() ? 0 : 1) + (int)((1e6 - game.Data.Gold) / price), () => game.Top is FormMain);
        },
        // The heroes set off, and the list comes back with its Refresh by video under the finger.
        ["set off"] = () =>
        {
            var game = TestGame.AtMission(Exhibit.MidGame);
            foreach (var mission in game.Data.GetCurDispatchDatas().Values)
                (mission.nRequireWarriorNum, mission.nRequireWarriorQulity, mission.dbRequireWarriorFight) = (1, 1, 0);
            game.Tap("btnDispatch");
            game.WaitFor<FormDispatch>();
            var video = game.FindAll("Video")[0].Bounds;
            game.Tap("Send");
            game.WaitFor<FormDispatchSelect>();
            game.Tap("DispatchWarriorSelectSlot");
            return new(game, Over(game, game.FindAll("SetOff"), video),
                () => game.Data.GetCurDispatchDatas().Keys.Count(game.Data.IsDispatchGoing)
                    + game.Analytics.Count(line => line.Contains("ad_click_dispatchRefresh")),
                () => game.Top is FormDispatch);
        },
        // The notes on a monster, a pop-up inside the briefing, are tapped away from beside their window, over the briefing's Fight.
        ["monster notes"] = () =>
        {
            var game = TestGame.AtMission(8);
            game.Open<FormFightingSelect>(8);
            var fight = game.PointOn(game.FindAll("Fight")[0])!.Value;
            game.Tap("Monster0");
            var notes = game.FindAll("Veil")[0];
            game.Wait(0.5);
            return new(game, fight,
                () => (notes.IsRunning ? 0 : 1) + (SceneMgr.Instance.mType == SceneType.Fight ? 1 : 0), () => !notes.IsRunning);
        },
        // A maze fight ends under taps aimed at a skill card, and the maze comes back with its Give up where the card was.
        ["maze fight"] = () =>
        {
            var game = TestGame.AtMission(8);
            game.EnterMaze();
            var giveUp = game.FindAll("GiveUp")[0].Bounds;
            game.StartBattle(ConfigDataManager.Instance.getAllMissionConfigData()
                .First(row => ToolsMgr.getMissionType(row.MissionID) == eMisssionType.Maze).MissionID);
            game.ClosePopUps();
            game.Wait(0.5);
            var card = Over(game, Enumerable.Range(0, 5).SelectMany(index => game.FindAll($"Skill{index}")), giveUp);
            SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
            return new(game, card, () => (game.IsShowing<FormMaze>() ? 1 : 0) + (game.Shows("str_maze_giveup_desc") ? 1 : 0),
                () => game.Top is FormMaze && !game.IsShowing<FormLoading>());
        },
    };

    public static TheoryData<string, double> Bursts()
    {
        var bursts = new TheoryData<string, double>();
        foreach (var name in Cases.Keys)
        {
            foreach (var every in (double[])[0.3, 0.5, 0.7, 0.9])
                bursts.Add(name, every);
        }
        return bursts;
    }

    [Theory]
    [MemberData(nameof(Bursts))]
    public void A_burst_of_taps_acts_once_until_the_finger_has_rested_on_what_came_up(string name, double every)
    {
        var (game, spot, acts, isBack) = Cases[name]();
        using var _ = game;
        var screen = game.Top;

        TapThrough(game, spot, every, isBack ?? (() => game.Top == screen));

        Assert.Equal(1, acts());
        game.Wait(1.5);
        game.TapAt(spot);
        game.Wait(0.5);
        Assert.Equal(2, acts());
    }

    // Where the machine draws slowly, a frame takes longer than the quiet moment, and the taps of a burst reach the game several to
    // a frame: they still find what came up resting, and only a quiet look lets the next tap act.
    [Theory]
    [InlineData("parcel rewards")]
    [InlineData("set off")]
    public void A_burst_acts_once_also_where_each_frame_is_longer_than_the_quiet_moment(string name)
    {
        var (game, spot, acts, _) = Cases[name]();
        using var _game = game;
        const double frame = 1.2, every = 0.3;

        for (var frames = 0; frames < 6; frames++)
        {
            for (var tap = 0.0; tap < frame; tap += every)
            {
                game.Pointer.MoveTo(spot);
                game.Pointer.Press();
                game.Pointer.Release();
            }
            game.Skip(TimeSpan.FromSeconds(frame));
        }
        game.Step(3);

        Assert.Equal(1, acts());
        for (var look = 0; look < 4 && acts() == 1; look++)
        {
            game.Wait(1.5);
            game.TapAt(spot);
        }
        game.Wait(0.5);
        Assert.Equal(2, acts());
    }

    // The same sweep stays under the finger, but the rewards of the first one come up over it: the rest of the burst keeps them in
    // sight instead of closing them unseen and sweeping again.
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.7)]
    [InlineData(0.9)]
    public void A_burst_that_brings_rewards_leaves_them_in_sight_and_spends_no_more(double every)
    {
        using var game = TestGame.AtMission(8);
        (game.Data.Energy, game.Data.EnergyRecoverTime, game.Data.Carnet) = (100, TimeHandler.Now.AddDays(1), 9);
        game.Open<FormBuildingFight>(1, ConfigDataManager.Instance.getMissionConfigData(6)!);

        game.TapSteadily("Sweep1", every, 4);

        Assert.Equal(8, game.Data.Carnet);
        Assert.IsType<FormGetItem>(game.Top);
        game.Wait(1);
        game.Tap("btnClose");
        game.Wait(0.5);
        Assert.IsType<FormBuildingFight>(game.Top);
    }

    /// <summary>
    /// Taps the spot steadily through all that the first tap opens, each screen closed by a tap of the burst, stopping to look only
    /// where a screen holds still under it; and goes on at the same pace once the screen that the burst began on is back.
    /// </summary>
    static void TapThrough(TestGame game, Vector2 spot, double every, Func<bool> back)
    {
        game.TapSteadily(spot, every, 1);
        if (!back())
        {
            for (var look = 0; game.TapSteadily(spot, every, 8, back) == 8 && !back(); look++)
            {
                Assert.True(look < 4, $"The burst is stuck on {game.Top}");
                game.Wait(1.5);
            }
            game.Wait(every);
        }
        game.TapSteadily(spot, every, 8);
    }

    static ShopItemConfigData HeroDraw(TestGame game) => game.Data.DictShoptypeItemdata[FormMarket.HeroRecruitShop][0].GetConfigData()!;

    static PropItemSlot PropCard(TestGame game, int item) =>
        game.Top!.AllBelow<PropItemSlot>().First(card => card.IsRunning && card.GetItemData<ShopItemData>()?.GetConfigData()?.itemId == item);

    /// <summary>A spot on one of the widgets, where most of one lies over a place of the screen beneath them.</summary>
    static Vector2 Over(TestGame game, IEnumerable<Widget> widgets, Rect beneath)
    {
        var spots = widgets.Select(widget => (Widget: widget, Spot: widget.Bounds.Intersect(beneath)))
            .Where(each => !each.Spot.IsEmpty && game.Pointer.TargetAt(each.Spot.Centre) is { } target
                && (target == each.Widget || target.IsBelow(each.Widget)));
        return spots.MaxBy(each => each.Spot.Size.X * each.Spot.Size.Y).Spot.Centre;
    }

    static Vector2 Spot(TestGame game, string name)
    {
        game.WaitUntil(() => game.CanTap(name));
        return game.FindAll(name).Select(game.PointOn).OfType<Vector2>().First();
    }
}
