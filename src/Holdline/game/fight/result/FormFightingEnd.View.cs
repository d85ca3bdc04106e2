/*
 * Builds the layers of the battle's result screen and plays the entrance of each outcome. Build
 * creates the victory panel, the broken line, the defeat panel and the damage report together, and
 * OnShow switches them off before each use. VictorySequence then leads to Celebrate, while
 * DefeatSequence may call ShowBrokenLine and goes on to ShowDefeat one Beat later. Celebrate and
 * ShowDefeat share Reveal, which brings in their panel and the report button.
 */
namespace Holdline.Game;

public sealed partial class FormFightingEnd
{
    /// <summary>
    /// Reveal gives this tint to the whole form and MeterPanel to the damage report;
    /// VictorySequence sets it early, while it waits for the form to be on top.
    /// </summary>
    static readonly Colour Dimmed = Colour.White.WithAlpha(0.82f);

    TapAnywhere mBtnBlackBg = null!;
    Widget mObjSucPanel = null!;
    Picture rays = null!;
    SquadLineUp victors = null!;
    Widget victoryRibbon = null!;
    Widget spoils = null!;
    Label txtMission = null!;
    UIItemGrid mSucItemGrid = null!;
    GlossButton mBtnAdsDouble = null!;
    Confetti confetti = null!;
    Widget mObjFail2 = null!;
    Widget brokenShield = null!;
    Widget brokenLineText = null!;
    Widget mObjFailPanel = null!;
    SquadLineUp vanquished = null!;
    GlossButton mBtnReborn = null!;
    Widget btnReport = null!;
    Widget mObjDamageMetersPanel = null!;
    UIItemGrid mDamageGrid = null!;

    protected override Widget Build()
    {
        Background = Theme.Dimmer;
        // The order is that of the layers: the tap catcher comes first, so that the buttons of the
        // panels lie above it, and the damage report comes last, so that it covers the rest.
        return Kit.Stack(
            mBtnBlackBg = new TapAnywhere(OnClickClose, "str_click_any_2_continue"),
            mObjSucPanel = VictoryPanel(),
            mObjFail2 = Kit.Stack(
                new AlarmGlow(),
                Kit.Column(
                    brokenShield = Kit.Icon("UI/line_broken", 560),
                    // Narrow enough that it stays inside the screen at the top of its spring, in every language.
                    brokenLineText = Kit.Text("str_result_line_broken", 96).Wide(900).Tinted(Theme.Bad)).At(0, 120)).Covering(),
            mObjFailPanel = DefeatPanel(),
            btnReport = Kit.Column(
                Kit.IconButton(Tone.Blue, "UI/chart", OnClickDamageMeters, 116).Named("Report"),
                Kit.Text("str_result_report", 30)).Spaced(0).Pinned(Anchor.TopRight, -32, -30),
            mObjDamageMetersPanel = MeterPanel()).Covering();
    }

    /// <summary>
    /// The ribbon is pinned over the upper edge of the spoils, whose top padding of 180 keeps the
    /// heading clear of it. The widgets that Celebrate animates are stored in fields as they are
    /// built.
    /// </summary>
    Widget VictoryPanel() => Kit.Column(
        Kit.Stack(
            Kit.Icon("UI/glow", 1500).Tinted(0xffb020).Pinned(Anchor.Centre, 0, 60),
            rays = Kit.Rays(1700).Tinted(Theme.Highlight).At(0, 60),
            // The confetti and the sparkles play behind the squad, the ribbon and the spoils, so that they hide none of them.
            confetti = new Confetti { Depth = 250, Reach = new(500, 450) }.At(0, 30),
            new Twinkles().Sized(1040, SquadLineUp.StageHeight),
            victors = new SquadLineUp()).High(SquadLineUp.StageHeight),
        Kit.Stack(
            spoils = Kit.Band(txtMission = Kit.Heading(), mSucItemGrid = Kit.Rewards(size: 170)).Padded(40, 180, 40, 50),
            victoryRibbon = Kit.Ribbon(Tone.Red, new LanguagePicture("UI/title_victory").Wide(640)).Pinned(Anchor.Top, 0, 64)),
        Offer(mBtnAdsDouble = Kit.VideoButton("str_double_get", onClickAdsDouble).Named("Double").Wide(500).WaitsForAdverts())).Spaced(0);

    /// <summary>
    /// The band's background is replaced by a copy with another outline colour, so the change stays
    /// with this band. Its top padding of 180 makes room for the ribbon, as in the victory panel.
    /// </summary>
    Widget DefeatPanel() => Kit.Column(
        vanquished = new SquadLineUp { Grey = true },
        Kit.Stack(
            Kit.Band(
                Kit.Heading("str_result_advice"),
                Kit.Row(
                    Shortcut("UI/tab_heroes", "str_result_go_heroes", OnClickWarriorUp).Named("GoHeroes"),
                    Shortcut("UI/tab_armour", "str_result_go_armour", OnClickEquipUp).Named("GoArmour")).Spaced(40))
                .Padded(40, 180, 40, 50).Also(band => band.Background = band.Background! with { OutlineColour = 0x7f86ad }),
            Kit.Ribbon(Tone.Grey, new LanguagePicture("UI/title_defeat").Wide(620)).Pinned(Anchor.Top, 0, 64)),
        Offer(mBtnReborn = Kit.VideoButton("str_result_revive", onClickAdsReborn).Named("Revive").Wide(640).WaitsForAdverts())).Spaced(0);

    // The room is kept when there is no offer, so that the panel above does not jump.
    static Widget Offer(GlossButton button) => Kit.Stack(button.With(new Breather(0.03f))).High(240);

    static Button Shortcut(string art, string key, Action go) => Kit.Tappable(go,
        Kit.Column(Kit.Icon(art, 170), Kit.Text(key, 38)).Spaced(6).Wide(400).Padded(20, 24, 20, 34).On(Theme.LitCard),
        Kit.Icon("UI/arrow_up", 84).Pinned(Anchor.TopRight, -26, -26).With(new Bobber(8)));

    /// <summary>
    /// Arguments are evaluated from left to right, so mDamageGrid is assigned before the next
    /// argument sets its EmptyState; swapped, the first build would meet a null grid.
    /// OnClickDMClose is given to the window and to the backdrop, so both lead out.
    /// </summary>
    Widget MeterPanel() => Kit.Stack(
        new Window(null, OnClickDMClose).With(Kit.Inset(
            mDamageGrid = Kit.Grid(() => new DamageMetersSlot()),
            mDamageGrid.EmptyState = Kit.Empty("str_result_no_damage").Hidden()))
            .Also(window => window.With(new LanguagePicture("UI/title_report").Wide(480).Pinned(Anchor.Top, 0, 54))))
        .Covering().On(Theme.Dimmer).Tinted(Dimmed).OnTap(OnClickDMClose);

    /// <summary>
    /// Runs again with doubled tiles after the video has been watched. The ribbon's scale and the
    /// band's opacity are therefore put back to their starting values before they are animated.
    /// Needs a mission row, which ShowVictory has already read from.
    /// </summary>
    void Celebrate(List<UIItemData> tiles)
    {
        Reveal(mObjSucPanel);
        txtMission.Key = mMissionConfig!.MissionName;
        mSucItemGrid.ShowEvenly(tiles);
        rays.PopIn(0.6f);
        victoryRibbon.Scaled(2.2f).ScaleTo(1, 0.45f).Eased(Ease.OutBounce);
        victors.Assemble(cheering: true);
        spoils.Also(band => band.Opacity = 0).FadeTo(1, 0.25f);
        // The slots exist only after ShowEvenly has filled the grid. The first tile pops in at
        // 0.45 s, just as the ribbon comes to rest, and the third at 0.45 + 0.18 = 0.63 s.
        foreach (var (index, tile) in mSucItemGrid.getListSlot().Index())
            tile.goBg.PopIn(delay: 0.45f + 0.09f * index);
        confetti.Burst();
    }

    /// <summary>
    /// Does without Reveal: the report button stays hidden and the form keeps the clear colour set
    /// by DefeatSequence until ShowDefeat takes over.
    /// </summary>
    void ShowBrokenLine()
    {
        mObjFail2.Active = true;
        // The shield slams down and bounces; the words, as wide as the screen allows, only spring up once it has landed.
        brokenShield.Scaled(2.4f).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        // On the usual bounce curve the first impact comes at 1/2.75 of the time, about 0.18 s of
        // 0.5 s, so a delay of 0.25 s falls after it but before the shield has settled.
        brokenLineText.PopIn(delay: 0.25f);
    }

    /// <summary>
    /// The panel starts 160 above its place and drops into it. Reveal has put the broken line away
    /// by then, so the two never overlap.
    /// </summary>
    void ShowDefeat()
    {
        Reveal(mObjFailPanel);
        vanquished.Assemble(cheering: false);
        mObjFailPanel.At(0, 160).MoveY(0, 0.5f).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Leaves the other outcome's panel alone: OnShow has switched both off, and a battle reveals
    /// only one of them.
    /// </summary>
    void Reveal(Widget panel) => (panel.Active, btnReport.Active, mObjFail2.Active, Colour) = (true, true, false, Dimmed);
}
