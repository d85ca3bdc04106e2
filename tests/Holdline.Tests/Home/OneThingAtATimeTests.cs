/*
 * Checks what happens when guides, presentations and pop-ups meet: which one speaks, which one
 * takes the tap, and in what order they close. The tests open a form, put a guide or a second form
 * over it, and wait for AwaitsPlayer before looking, since a guide is not ready at once. A form's
 * btnClose doubles as its hint on how to go on, so whether it is running tells if the form is
 * asking for a tap. The last two tests cover the forge, which has to be possible when asked for
 * and has to say so when it is not.
 */
namespace Holdline.Tests;

/// <summary>The first hours show one presentation and one instruction at a time, and never ask for what cannot be done.</summary>
public class OneThingAtATimeTests
{
    [Fact]
    public void A_guide_over_the_new_monster_is_its_only_instruction_and_leaves_the_counters_in_sight()
    {
        using var game = TestGame.AtMission(2);
        game.StartBattle(2);
        var presentation = game.WaitFor<FormNewMonster>();
        // The close button is also the line that says how to go on, so it has to rest while a
        // guide speaks.
        var hint = (Widget)presentation.Find("btnClose")!;
        var notes = presentation.AllBelow<MonsterNotes>().Single();
        FormMgr.Instance.ShowFormGuide(305);

        foreach (var step in new[] { 305, 306 })
        {
            // The pattern fails on a null guide too, so the wait also covers the gap between the
            // two steps.
            game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true, mGuideConfig.ID: var shown } && shown == step, 5, $"step {step}");
            // The extra 0.2 seconds put the tap safely after the quiet time, in which it would be
            // ignored.
            game.Wait(Widget.QuietSeconds + 0.2);
            Assert.False(hint.IsRunning, $"Step {step} says how to go on, and so does the presentation.");
            Assert.False(((Widget)FormGuide.Current!.Find("GuideWords")!).Bounds.Overlaps(notes.Bounds), $"Step {step} covers the counters.");
            game.TapAt(Vector2.Zero);
        }

        game.WaitUntil(() => !FormGuide.mIsInGuide, 2);
        game.Wait(0.2);
        Assert.True(hint.IsRunning);
        // The taps went to the guide alone; had one reached the presentation, it would be closed
        // by now.
        Assert.True(game.IsShowing<FormNewMonster>());
    }

    [Fact]
    public void A_guide_over_the_briefing_leads_its_tap_to_the_fight()
    {
        using var game = TestGame.AtMission(2);
        game.Open<FormFightingSelect>(2);

        FormMgr.Instance.ShowFormGuide(304);
        game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true }, 5);
        game.Step();
        // The tap on the guide's target has to reach the Fight button beneath, or no battle would
        // begin.
        game.Tap("GuideTarget");
        game.WaitFor<FormFighting>();
    }

    [Fact]
    public void The_task_bar_offers_its_claim_only_while_no_guide_would_take_the_tap()
    {
        using var game = TestGame.AtMission(3);
        var claim = game.FindAll("str_map_task_claim").Single();
        // Kept to show at the end that the claim really moved on to another task.
        var task = MainTaskMgr.Instance.CurMainTask;
        Assert.Equal(1, claim.Opacity);

        // The step's marker is behind the player, so the guide lets go after a while.
        FormMgr.Instance.ShowFormGuide(202);
        game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true }, 5);
        // One more step lets the bar notice the guide before its opacity is read.
        game.Step();
        Assert.Equal(0, claim.Opacity);

        // The guide is not tapped; it lets go by itself, and the claim has to come back and work.
        game.WaitUntil(() => !FormGuide.mIsInGuide, 3);
        game.Step();
        Assert.Equal(1, claim.Opacity);
        game.Tap(claim);
        Assert.NotSame(task, MainTaskMgr.Instance.CurMainTask);
    }

    [Fact]
    public void A_presentation_says_tap_anywhere_only_when_no_guide_over_it_points_elsewhere()
    {
        using var game = TestGame.AtMission(1);
        var hero = ConfigDataManager.Instance.getWarriorConfigData(40003)!;
        var presentation = game.Open<FormGetWarrior>(new List<WarriorConfigData> { hero }, null, false);
        var hint = (Widget)presentation.Find("btnClose")!;
        game.WaitUntil(() => hint.IsRunning, 5);

        FormMgr.Instance.ShowFormGuide(301);
        game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true }, 5);
        game.Step();
        Assert.False(hint.IsRunning, "The guide points at the head start and would take a tap anywhere.");

        // This tap takes the head start and leads to step 302, which goes on at a tap anywhere.
        game.Tap("GuideTarget");
        game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true, mGuideConfig.ID: 302 }, 5);
        game.TapAt(Vector2.Zero);
        game.WaitUntil(() => !FormGuide.mIsInGuide, 2);
        game.Step();
        Assert.True(hint.IsRunning);
        // Level 10 is the head start, which shows that the guide's tap reached the button beneath.
        Assert.Equal(10, game.Data.DicWarriorData[40003].mLvl);
    }

    [Fact]
    public void A_new_level_opens_over_the_function_that_opened_with_it_and_each_is_closed_by_its_own_tap()
    {
        using var game = TestGame.AtMission(5);
        var unlock = game.Open<FormFuncUnlock>((int)eFuncUnlock.FuncUnlock_Tech);
        // Adds experience until level 5 is reached, so the test does not depend on how much each
        // level costs.
        while (game.Data.PlayerLvl < 5)
            game.Data.PlayerExp += 1_000_000;
        // The level-up is only noted at this point; the event below is what opens its screen.
        Assert.True(game.Data.ShowAccountLvlUp);

        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        var level = game.WaitFor<FormLvlUp>(5);
        Assert.True(game.IsShowing<FormFuncUnlock>());

        game.Wait(2.5);
        game.Tap((Widget)level.Find("btnClose")!);
        game.Wait(1);
        // The same unlock form must be on top again: closing the level-up must neither close it
        // nor open a new one.
        Assert.Same(unlock, game.Top);
        game.Tap((Widget)unlock.Find("btnClose")!);
        game.Wait(1);
        Assert.IsType<FormMain>(game.Top);
    }

    [Fact]
    public void The_forge_that_the_tasks_ask_for_next_can_be_done_after_every_hero_has_worn_the_best_of_the_welcome_crate()
    {
        using var game = TestGame.AtMission(5);
        game.Tap("Tab_Storage");
        game.Tap(game.FindAll("Box0")[0]);
        game.Wait(2);
        game.ClosePopUps();
        game.Tap("Tab_Warrior");
        var heroes = game.Data.DicWarriorData.Count;
        // A fixed number guards the loop below, which would prove less if fewer heroes took armour
        // from the crate.
        Assert.Equal(4, heroes);

        game.Tap("Hero0");
        for (var hero = 0; hero < heroes; hero++)
        {
            game.WaitFor<FormWarriorInfo>();
            game.Tap("WearAll");
            game.Wait(0.5);
            // Four heroes need only three moves, so Next is left alone after the last.
            if (hero < heroes - 1)
                game.Tap("Next");
        }

        Assert.True(RedDotChecks.CanForgeAnything(), "The guide keeps body armour for a forge that Wear Best has used up.");
    }

    [Fact]
    public void The_forge_says_what_it_lacks_in_a_toast_at_the_middle()
    {
        using var game = TestGame.AtMission(5);
        game.Tap("Tab_ArmorEnhance");

        // Forging one and forging all have to give the same reason.
        foreach (var button in new[] { "Compound", "CompoundAll" })
        {
            game.Tap(button);
            game.AssertToastAtCentre(Loc.Get("str_armor_notenough"));
        }
    }
}
