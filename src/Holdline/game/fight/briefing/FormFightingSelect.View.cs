/*
 * Builds the briefing's widgets, which the other half of the class fills and switches. Build
 * assigns the fields while it nests the widgets, so they hold nothing until it has run, and
 * OnReset must come after it.
 */
namespace Holdline.Game;

public sealed partial class FormFightingSelect
{
    const int MostMonsters = 5;

    Window window = null!;
    MonsterTile[] monsterTiles = [];
    UIItemGrid mSucItemGrid = null!;
    Widget goChallengePanel = null!;
    Amount txtEnergy = null!;
    GlossButton BtnUpAttack = null!;
    Widget mMaskBtnAttUp = null!;
    Widget mMonsterDetailPanel = null!;
    ModelView monsterModel = null!;
    MonsterNotes monsterNotes = null!;

    protected override Widget Build()
    {
        // The lambda captures its own i, so each tile keeps its index: a tap on the third tile
        // calls onClickMonster(2).
        monsterTiles = [.. Enumerable.Range(0, MostMonsters).Select(i => new MonsterTile(() => onClickMonster(i)).Named($"Monster{i}"))];
        window = PopUp(null,
            Kit.Heading("str_briefing_enemies"),
            Kit.Inset(Kit.Row(monsterTiles).Spaced(16)).Padded(22, 30),
            Kit.Heading("str_briefing_rewards"),
            Kit.Inset(mSucItemGrid = Kit.Rewards()).Padded(22, 30),
            goChallengePanel = Kit.Column(Kit.Pill(txtEnergy = Kit.Cost("Icon/energy", 46)).Padded(34, 8), Buttons()).FullWidth())
            .Spaced(20);
        // The detail panel is a sibling of the window, so it can be shown and hidden while the
        // briefing beneath it stays as it is.
        return Kit.Stack(window, mMonsterDetailPanel = DetailPanel()).Covering();
    }

    Widget Buttons() => Kit.Row(
        BtnUpAttack = Kit.VideoButton(null, OnClickAdsUpAttack).Named("AttackUp").FullWidth().High(144).WaitsForAdverts()
            .With(mMaskBtnAttUp = Kit.Icon("UI/check", 76).Pinned(Anchor.TopRight, 12, 22)),
        Kit.MainButton("str_briefing_fight", OnClickFighting).Named("Fight").FullWidth().High(144).With(new Breather(0.02f)))
        .FullWidth().Spaced(30);

    Widget DetailPanel() => new InnerPopUp(
        new Window("str_monster_guide", onCloseMonsterDetail).Wide(900).With(
            Kit.Icon("UI/img_quan_zise", 480).With(monsterModel = new ModelView(480)),
            monsterNotes = new MonsterNotes()).Padded(42, 60, 42, 54),
        onCloseMonsterDetail);
}
