/*
 * Lays out what covers the battle and fills the pause panel. The warning and the pause panel come
 * last in the stack, over the gauges and the cards. The pause button and the resume button share
 * OnClickPause, with 1 to hold and 0 to go on. ShowSquad writes the list of skills anew at each
 * pause, from the cards that are active at that moment.
 */
namespace Holdline.Game;

public sealed partial class FormFighting
{
    /// <summary>
    /// Created with the form, before Build places them in their row, and dealt anew by InitSkill;
    /// cards beyond the number of heroes are hidden.
    /// </summary>
    readonly List<FightingWarriorSlot> mListGrid =
        [.. Enumerable.Range(0, GameDataMgr.MaxWarriorInFighting).Select(i => new FightingWarriorSlot().Named($"Skill{i}"))];

    Bar counter = null!;
    Bar mBossHp = null!;
    Picture imgBoss = null!;
    Widget mPauseBtn = null!;
    Widget mPausePanel = null!;
    Label txtMission = null!;
    Widget squad = null!;
    Widget mTest = null!;
    BossWarning mComingPanel = null!;

    protected override Widget Build() => Kit.Stack(
        counter = Gauge(Tone.Violet, 420, 80, Kit.Icon("Icon/monster_capling", 130)).Pinned(Anchor.Top, 20, -46),
        mBossHp = Gauge(Tone.Red, 720, 54, imgBoss = Kit.Icon(null, 140)).Pinned(Anchor.Top, 30, -176),
        mPauseBtn = Kit.IconButton(Tone.Blue, "UI/pause", () => OnClickPause(1), 112).Named("Pause").Pinned(Anchor.TopRight, -32, -30),
        Kit.Row(mListGrid).Spaced(28).Pinned(Anchor.Bottom, 0, 38),
        mTest = Kit.Column(
            Kit.Button(Tone.Green, "str_fighting_test_win", OnClickSkip).Small(),
            Kit.Button(Tone.Red, "str_fighting_test_lose", OnClickFail).Small()).Pinned(Anchor.Left, 20),
        mComingPanel = new BossWarning(OnClickCloseBossComing),
        mPausePanel = PausePanel()).Covering();

    /// <summary>
    /// The emblem is a child of the bar, so hiding the boss's gauge hides its portrait too.
    /// </summary>
    static Bar Gauge(Tone tone, float width, float height, Picture emblem) => Kit.Bar(tone).Sized(width, height)
        .On(Theme.Inked(Theme.Night, Theme.Night, height)).With(emblem.Pinned(Anchor.Left, -70, 4)).Also(bar => bar.Caption.FontSize = 48);

    /// <summary>
    /// The window gets no close action of its own, so the two buttons are its ways out.
    /// </summary>
    Widget PausePanel() => Kit.Stack(
        new Window("str_fighting_paused", onClose: null).With(
            txtMission = Kit.Heading(),
            squad = Kit.Inset().Spaced(14),
            Kit.Row(
                Kit.Button(Tone.Red, "str_fighting_leave", OnClickClose).Named("Leave").FullWidth(),
                Kit.MainButton("str_fighting_resume", () => OnClickPause(0)).Named("Resume").FullWidth()).FullWidth().Spaced(30)))
        .Covering().On(Theme.Dimmer).Tinted(Colour.White.WithAlpha(0.71f)).Also(panel => panel.Solid = true);

    // A pause is the time to look up what the cards do, so the sheet lists them as the cards stand beneath it, left to right.
    void ShowSquad()
    {
        // Without this, a second pause would list the heroes twice.
        squad.DestroyChildren();
        // An active card has a hero, because the card's OnReset sets the two together; the
        // null-forgiving mark rests on that.
        foreach (var hero in mListGrid.Where(card => card.Active).OrderBy(card => card.HeroX).Select(card => card.Hero!.mWarriorData))
        {
            // A hero without a skill has nothing to describe and gets no entry.
            if (Player.GetWarriorSkill(hero.mWarriorID) is not { } skill)
                continue;
            var description = Kit.Paragraph(null, 30, Anchor.Left);
            description.Text = ToolsMgr.getSkillDesc(hero, skill.skillID);
            squad.Add(Kit.Card(
                Kit.Icon($"Npc/{ToolsMgr.getWarriorHeadName(hero.mWarriorID)}", 124)
                    .With(Kit.Icon($"Icon/{skill.skillRes}", 62).Pinned(Anchor.BottomRight, 14, -6)),
                Kit.Column(Kit.LeftText(skill.skillName).Tinted(Theme.Highlight), description).Spaced(0).Growing()).Spaced(30));
        }
    }
}
