/*
 * Drives the hero page in a simulated game. A test puts levels, items or armour straight into the
 * game data, opens the page with Open, taps widgets by name, and reads the outcome from that data
 * and from what is on show. Several taps are doubled on purpose, with stock enough for one
 * purchase only or with plenty left over, so that a second charge would show in the balance. Time
 * passes only as the test waits or skips, and the cool-down, celebration and tip checks rest on
 * that.
 */
namespace Holdline.Tests;

public sealed class HeroPageTests : IDisposable
{
    const int Rook = 40001;
    const int Poppy = 40002;
    const int Shard = 2001;
    const int Manual = 1052;
    const int PlainHelmet = 30101;
    const int FineHelmet = 30107;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so gold, armour and cool-downs
    /// changed by one case never reach the next.
    /// </summary>
    readonly TestGame game = TestGame.AtMission(12);

    WarriorData Hero => game.Data.DicWarriorData[Rook];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_costs_the_price_of_the_level_left_and_the_last_coin_is_enough()
    {
        var level = Hero.mLvl;
        // Gold is exactly one price, read at the level about to be left, while shards are one
        // price plus 50. The second tap therefore has to fail on gold, and the balances must end
        // at 0 and 50.
        game.Data.Gold = game.Data.GetWarroirLvlupGoldCost(Rook, 1);
        game.Data.DicOwnItem[Shard] = game.Data.GetWarroirLvlupFragCost(Rook, 1) + 50;
        Open();

        game.Tap("LevelUp", times: 2);

        Assert.Equal((level + 1, 0.0, 50.0), (Hero.mLvl, game.Gold, game.Data.getItemCount(Shard)));
        Assert.True(game.Shows("str_result_goldlack"));
        // The refused second tap must not be reported as a level gained.
        Assert.Single(game.Analytics, line => line.Contains("upgrade_hero_lvlup"));
    }

    [Fact]
    public void A_star_is_paid_in_manuals_once_and_its_celebration_cannot_be_skipped_at_first()
    {
        // The star button is reached by putting the hero at the level cap first. One manual too
        // few then has to bring the refusal.
        Hero.mLvl = game.Data.GetWarriorLvlMax(Rook);
        var price = game.Data.GetWarriorStarupBookCost(Rook, 1);
        game.Data.DicOwnItem[Manual] = price - 1;
        // The power is taken as text before the star is gained, because the celebration must show
        // the old value and the hero's own value will have changed by then.
        var (page, oldPower) = (Open(), ToolsMgr.CountToKorM(Hero.FightingValue));
        game.Tap("StarUp");
        Assert.True(game.Shows("str_warrior_up_book_notenough"));

        // Of price + 100 manuals 100 must remain: the first tap pays, and the second finds the
        // star already given.
        game.Data.DicOwnItem[Manual] = price + 100;
        game.Tap("StarUp", times: 2);

        Assert.Equal((2, 100.0), (Hero.mStar, game.Data.getItemCount(Manual)));
        Assert.Contains(game.WaitFor<FormBreakThrough>().AllBelow<Label>(), label => label.Text == oldPower);
        // After 2.5 seconds a tap may end the celebration, which shows in the hero page being on
        // top again.
        game.Wait(2.5);
        game.TapAt(Vector2.Zero);
        Assert.Same(page, game.Top);
        // The level-up back in the star's place waits for the finger to rest on it.
        Assert.False(game.CanTap("LevelUp"));
        game.Wait(Widget.QuietSeconds);
        Assert.True(game.CanTap("LevelUp"));
    }

    [Fact]
    public void A_video_beside_the_paid_level_buys_one_without_gold_but_not_past_the_cap()
    {
        // The hero starts two levels under the cap with no gold, so the two videos must give cap -
        // 1 and then cap while gold stays at 0.
        var cap = game.Data.GetWarriorLvlMax(Rook);
        (Hero.mLvl, game.Data.Gold) = (cap - 2, 0);
        var page = Open();

        game.WatchAdvert("FreeLevel");
        Assert.Equal((cap - 1, 0.0), (Hero.mLvl, game.Gold));
        Assert.True(game.IsCoolingDown("FreeLevel"));
        // A tap during the cool-down must not bring up a second video.
        game.Tap("FreeLevel");
        Assert.False(game.Services.Adverts.IsShowing);

        // Moves the clock on by the whole cool-down instead of playing through it.
        game.Skip(TimeSpan.FromSeconds(ConfigDataManager.GlobalData.adCommonCD));
        game.WatchAdvert("FreeLevel");
        Assert.Equal(cap, Hero.mLvl);
        Assert.False(game.CanTap("FreeLevel"));
        // The button can no longer be tapped at the cap, so its handler is called directly to
        // prove that it refuses by itself. The half second gives a video time to appear if one had
        // been started.
        page.OnClickLvlUp_Ad();
        game.Wait(0.5);
        Assert.False(game.Services.Adverts.IsShowing);
        Assert.True(game.Shows("str_result_lvlmax"));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.7)]
    public void A_VIP_skips_the_video_of_a_free_level_but_not_the_wait_after_it(double everySeconds)
    {
        game.Data.IsVip = true;
        // Five levels of room are left, so the cap cannot be what holds the gain to one level.
        Hero.mLvl = game.Data.GetWarriorLvlMax(Rook) - 5;
        var level = Hero.mLvl;
        Open();

        // Eighteen taps span roughly 5, 9 or 12 seconds at the three paces. Just the first may
        // give a level, as the cool-down it starts has to outlast the others.
        game.TapSteadily("FreeLevel", everySeconds, taps: 18);

        Assert.Equal(level + 1, Hero.mLvl);
        Assert.True(game.IsCoolingDown("FreeLevel"));
    }

    [Fact]
    public void One_key_wears_the_best_spare_pieces_and_another_takes_them_off()
    {
        game.Data.AddArmor(PlainHelmet);
        game.Data.AddArmor(FineHelmet);
        var tip = Open().GetBelow<FightingValueTip>()!;

        game.Tap("WearAll");
        Assert.Equal(FineHelmet, Helmet());
        Assert.True(tip.Active);

        // The first tip's hiding falls due while the second is counting.
        game.Wait(1);
        game.Tap("TakeOffAll");
        Assert.DoesNotContain(game.Data.ListOwnArmor, piece => piece.IsWorn);
        game.Tap("WearAll");
        // This is about 1.7 seconds after the first tip came up and 0.7 after the latest. A hiding
        // left over from the first would have put the tip out by now; its own must follow within
        // another second.
        game.Wait(0.7);
        Assert.True(tip.Active);
        game.WaitUntil(() => !tip.Active, 1);
    }

    [Fact]
    public void The_armour_list_offers_only_spare_pieces_and_never_undresses_another_hero()
    {
        // With the stock emptied, the only helmet is the one Poppy wears, so Rook's list has
        // nothing to offer and a message comes instead.
        game.Data.ListOwnArmor.Clear();
        var poppys = game.Data.AddArmor(FineHelmet);
        game.Data.UseArmor(game.Data.DicWarriorData[Poppy], poppys.mIndex);
        Open();
        game.Tap("Armour_Head");
        Assert.True(game.Shows("str_tip_armorempty"));

        game.Data.AddArmor(PlainHelmet);
        // Three fine helmets now exist, but the row must count 2, since Poppy's is not spare. The
        // better kind comes first.
        game.Data.AddArmor(FineHelmet, 2, true);
        game.Tap("Armour_Head");
        var rows = game.WaitFor<FormArmorList>().GetBelow<UIItemGrid>()!.DataProvider!.Cast<ArmorListItemData>();
        Assert.Equal([(FineHelmet, 2), (PlainHelmet, 1)], rows.Select(row => (row.mConfig.armorID, row.nCount)));
        game.Tap("Wear", times: 2);
        Assert.Equal((FineHelmet, Poppy), (Helmet(), poppys.mWarriorID));

        // Every kind with a free piece is offered, the one already worn too.
        game.Tap("Armour_Head");
        // One fine helmet is on Rook and one is still loose, so both kinds keep a Wear button.
        // ToDictionary would throw if a kind had two rows.
        var offers = game.WaitFor<FormArmorList>().AllBelow<ArmorListItemSlot>().Where(slot => slot.IsRunning)
            .ToDictionary(slot => slot.GetItemData<ArmorListItemData>()!.mConfig.armorID, slot => slot.Find("Wear")!.IsRunning);
        Assert.Equal(new Dictionary<int, bool> { [FineHelmet] = true, [PlainHelmet] = true }, offers);
        game.Tap("Wear");
        Assert.Equal(FineHelmet, Helmet());

        game.Tap("Armour_Head");
        game.Tap("TakeOff");
        Assert.Null(Helmet());
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.ChineseTraditional)]
    public void Every_hero_has_a_model_and_a_page_on_which_the_skill_fits(Language language)
    {
        Loc.Language = language;
        // Goes through the configured heroes rather than the owned ones, with a fresh WarriorData
        // for each, so heroes the player lacks are covered too.
        foreach (var row in ConfigDataManager.Instance.getAllWarriorConfigData())
        {
            var page = game.OpenScreen<FormWarriorInfo>(new WarriorOwnData(row, new WarriorData(row.warriorID, 1, 1)));
            // The finger stays down on the skill for a step so that its text is up while the
            // labels are checked. It must be lifted before the next hero's page opens.
            game.Pointer.MoveTo(game.FindAll("Skill")[0].Bounds.Centre);
            game.Pointer.Press();
            game.Step();

            Assert.NotNull(page.GetBelow<ModelView>()!.Model);
            Assert.False(game.Shows("str_firerate"));
            // Comparing the clipped texts with an empty list makes a failure name the words that
            // did not fit.
            Assert.Empty(page.AllBelow<Label>().Where(label => label.IsRunning && label.IsClipped).Select(label => label.Text));
            game.Pointer.Release();
        }
    }

    /// <summary>
    /// Null when the hero wears nothing on the head.
    /// </summary>
    int? Helmet() => game.Data.getWarriorArmorByType(Hero, eArmorPosType.Head)?.mArmorID;

    FormWarriorInfo Open() => game.OpenScreen<FormWarriorInfo>(new WarriorOwnData(Hero));
}
