/*
 * Plays the guides on the real screens by doing what each step asks, and checks when guides
 * appear, give up or block taps. Steps walks a chain of guide rows through their next ids, and
 * Obey carries out one step as a tap or a drag. The Chains table feeds the playing test and also
 * the coverage test, so a new guide that points at a control has to be listed there or in
 * PlayedInBattle. Games are started at a chosen mission, because that decides which screens and
 * tabs are open.
 */
namespace Holdline.Tests;

public class GuideTests
{
    /// <summary>The guides of the battle and of a new hero are played by <see cref="FirstVictoryTests"/>.</summary>
    static readonly int[] PlayedInBattle = [101, 104, 301];

    /// <summary>Each guide with a control to point at, and the mission that is next when it comes.</summary>
    static readonly (int Guide, int Mission)[] Chains =
        [(201, 1), (303, 2), (401, 3), (501, 4), (503, 4), (601, 5), (701, 6), (801, 20), (8011, 20)];

    /// <summary>
    /// The theory takes its rows as object arrays, so each tuple is unpacked into its two arguments
    /// here.
    /// </summary>
    public static IEnumerable<object[]> ChainCases => Chains.Select(chain => new object[] { chain.Guide, chain.Mission });

    /// <summary>
    /// Follows nextGuideID until it is 0, so a chain that loops would never end. It is lazy: the
    /// config tables are read only while it is enumerated, which has to be after a game or world
    /// exists.
    /// </summary>
    static IEnumerable<GuideConfigData> Steps(int first)
    {
        for (var id = first; id != 0; id = ConfigDataManager.Instance.getGuideConfigData(id)!.nextGuideID)
            yield return ConfigDataManager.Instance.getGuideConfigData(id)!;
    }

    [Theory]
    [MemberData(nameof(ChainCases))]
    public void A_guide_can_be_followed_to_its_end_on_the_real_screens(int first, int mission)
    {
        using var game = TestGame.AtMission(mission);
        // Guide 8011 is the one chain here that starts from the heroes tab, so that tab is opened
        // before the guide is shown.
        if (first == 8011)
            game.Tap("Tab_Warrior");
        FormMgr.Instance.ShowFormGuide(first);

        foreach (var step in Steps(first))
        {
            // Waits for the guide to reach exactly this step and to be ready for the player. A
            // skipped or stuck step fails after 5 seconds with its id in the message.
            game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true } guide && guide.mGuideConfig == step, 5, $"step {step.ID}");
            game.Wait(Widget.QuietSeconds);
            Obey(game, FormGuide.Current!, step);
        }

        game.WaitUntil(() => !FormGuide.mIsInGuide, 1.5);
    }

    [Fact]
    public void Every_step_that_points_at_a_control_is_in_a_guide_that_a_test_plays()
    {
        // The world is made first because the queries below read the config tables.
        using var world = new World(new WorldOptions());
        var played = Chains.Select(chain => chain.Guide).Concat(PlayedInBattle).SelectMany(Steps);
        var pointing = ConfigDataManager.Instance.getAllGuideConfigData().Where(step => step.guideObjPath.Length > 1);

        // What is left after taking the played steps away is reported by id, so a failure names
        // the steps that no test reaches.
        Assert.Empty(pointing.Except(played).Select(step => step.ID));
    }

    [Fact]
    public void Only_the_spotlit_control_takes_taps_and_only_once_the_light_has_closed_in()
    {
        using var game = TestGame.AtMission(3);
        // The places are noted before the guide covers the screen, so the later taps hit bare
        // coordinates whatever lies on top.
        var (heroes, storage) = (game.FindAll("Tab_Warrior")[0].Bounds.Centre, game.FindAll("Tab_Storage")[0].Bounds.Centre);
        FormMgr.Instance.ShowFormGuide(401);
        game.Wait(0.3);

        // Only 0.3 seconds have passed, so even the right control must not answer yet.
        game.TapAt(heroes);
        // The guide came up by itself, so it rests a quiet moment after the taps that were on their way, as any such screen does.
        game.Wait(Widget.QuietSeconds);
        // The light has closed in by now, but on the heroes tab, so a tap on storage must leave
        // the Fight tab selected.
        game.TapAt(storage);
        Assert.Equal(MainFormSwitchType.Fight, ((FormMain)game.Top!).mSelectFormType);

        game.Wait(Widget.QuietSeconds);
        // A double tap on the right control moves the guide by one step, from 401 to 402, and no
        // further.
        game.TapAt(heroes, times: 2);
        game.Wait(2);
        Assert.Equal(402, FormGuide.Current!.mGuideConfig!.ID);
    }

    [Theory]
    [InlineData(203)]
    [InlineData(202)]
    public void A_step_whose_screen_is_closed_or_whose_control_is_hidden_lets_the_player_go(int step)
    {
        using var game = TestGame.AtMission(3);

        FormMgr.Instance.ShowFormGuide(step);
        // Nobody taps here: the guide has to end by itself within these 2.5 seconds.
        game.Wait(2.5);

        Assert.False(FormGuide.mIsInGuide);
        Assert.True(game.CanTap("Tab_Storage"));
    }

    public static TheoryData<int, int> HomeGuides => new() { { 401, 3 }, { 501, 4 }, { 601, 5 } };

    [Theory]
    [MemberData(nameof(HomeGuides))]
    public void A_guide_of_the_home_screen_waits_until_what_it_asks_for_can_be_done(int guide, int mission)
    {
        using var game = TestGame.AtMission(mission);
        SceneMgr.GameSetting.bShowGuide = true;

        // The order matters, since both rounds share one game: the guide must first hold back and
        // then come up on the next update. Starting with true would leave a guide showing for the
        // second round.
        foreach (var possible in new[] { false, true })
        {
            Allow(game.Data, guide, possible);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
            game.Wait(1);
            // With no guide showing, the left side is null and the comparison gives false, which
            // is what the first round expects.
            Assert.Equal(possible, FormGuide.Current?.mGuideConfig?.ID == guide);
        }
    }

    [Fact]
    public void The_guided_first_forge_makes_a_better_piece_from_the_welcome_crate_on_the_tab_that_the_forge_opens_on()
    {
        using var game = TestGame.AtMission(5);
        game.Tap("Tab_Storage");
        game.Tap(game.FindAll("Box0")[0]);
        game.Wait(2);
        game.ClosePopUps();
        SceneMgr.GameSetting.bShowGuide = true;
        game.Tap("Tab_Fight");
        // Takes the first body armour that is forged from another piece; the forge is expected to
        // open on this same recipe.
        var recipe = ConfigDataManager.Instance.getAllArmorConfigData()
            .First(armour => armour is { armorType: (int)eArmorPosType.Body, compCostArmorID: > 0 });
        var (spare, gold) = (game.Data.GetArmorCountByID(recipe.compCostArmorID, true), game.Gold);
        Assert.True(spare >= 3);

        foreach (var step in Steps(601))
        {
            game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true } guide && guide.mGuideConfig == step, 5, $"step {step.ID}");
            game.Wait(0.5);
            Obey(game, FormGuide.Current!, step);
        }
        game.Wait(1);

        Assert.True(game.IsShowing<FormArmorTab>());
        // The forge offers as many as the spare pieces allow.
        Assert.Equal((spare % 3, spare / 3), (game.Data.GetArmorCountByID(recipe.compCostArmorID, true), game.Data.GetArmorCountByID(recipe.armorID, true)));
        Assert.Equal(gold - spare / 3 * recipe.compCostGold, game.Gold);
        Assert.False(game.Shows("str_armor_notenough"));
    }

    /// <summary>Gives or takes what the guide asks for: gold to level up with, the crate to open, three of the same to forge.</summary>
    static void Allow(GameDataMgr player, int guide, bool possible)
    {
        if (guide == 401)
        {
            player.Gold = possible ? 1_000_000 : 0;
        }
        else if (guide == 501)
        {
            player.DicOwnItem[ItemId.TutorialBox] = possible ? 1 : 0;
        }
        else
        {
            // AddArmor takes a difference, so the count ends at exactly 3 or 2. A player with 5
            // pieces gets -3 when the forge must stay impossible.
            var piece = ConfigDataManager.Instance.getAllArmorConfigData()
                .First(armour => armour is { armorType: (int)eArmorPosType.Body, compCostArmorID: > 0 }).compCostArmorID;
            player.AddArmor(piece, (possible ? 3 : 2) - player.GetArmorCountByID(piece, true), false);
        }
    }

    static void Obey(TestGame game, FormGuide guide, GuideConfigData step)
    {
        // A step without a target goes on at a tap anywhere, so the corner will do.
        if (guide.Target is not { } target)
        {
            game.TapAt(Vector2.Zero);
            return;
        }
        Assert.True(target.IsRunning && Canvas.Screen.Contains(target.Bounds.Centre), $"Step {step.ID} points at what is not in view.");
        // The overlap counts only while the words are active; a step without words passes.
        Assert.False(guide.Find("GuideWords") is Widget { Active: true } words && words.Bounds.Overlaps(target.Bounds),
            $"The words of step {step.ID} cover its control.");
        // Exactly four numbers mean a drag from the first point to the second; any other length is
        // a plain tap on the target.
        if (step.moveFingerPos is [var fromX, var fromY, var toX, var toY])
            game.Drag(new(fromX, fromY), new(toX, toY), holdSeconds: 0.2);
        else
            game.TapAt(target.Bounds.Centre);
    }
}
