/*
 * Builds the purse, the skill and stat row and the upgrade row, and keeps the widgets that the
 * Update methods fill later. Three pairs share one place each and are switched through Active:
 * goInfo with goSkillDescribe while the skill is held, goLvlup with goStarup at the level cap, and
 * goUpgradePanel with goLockFlag by whether the hero is owned. No hero data is read here; empty
 * labels and icons wait for a reset.
 */
namespace Holdline.Screens;

// The numbers: the purse above the stage, and the stats, skill and upgrades below it.
public sealed partial class FormWarriorInfo
{
    Widget goPurse = null!;
    Amount mTxtFragmentCount = null!;
    Amount mTxtGoldCount = null!;
    Amount mTxtDiamondCount = null!;

    Picture imgSkillIcon_info = null!;
    Label txtSkillName_info = null!;
    Widget goSkillDescribe = null!;
    Label mTxtSkillName2 = null!;
    Label txtSkillDescribe = null!;

    Widget goInfo = null!;
    /// <summary>
    /// One picture for each index below MostStars, in order; UpdateInfo hides those past the hero's
    /// own maximum and marks the earned ones.
    /// </summary>
    List<Picture> stars = null!;
    Label mTxtLvl = null!;
    Label mTxtDamage = null!;
    Label mTxtHp = null!;
    Label mTxtFireRate = null!;
    Label mTxtCrit = null!;

    Widget goUpgradePanel = null!;
    Widget goLvlup = null!;
    Amount mTxtLvlupFragCost = null!;
    Amount mTxtLvlUpGoldCost = null!;
    Amount mTxtLvlupDiamondCost = null!;
    GlossButton btnLvlup = null!;
    GlossButton btnLvlup_Ad = null!;
    Widget goStarup = null!;
    Widget goStartupCost = null!;
    SimpleItemSlot mBookCostIconSlot = null!;
    Label txtStarupBookCost = null!;
    Label txtAtTop = null!;
    GlossButton btnStarup = null!;
    Widget goLockFlag = null!;
    Label txtUnlockDesc = null!;

    /// <summary>
    /// The main icon is null because it depends on the hero: UpdateUpgradePanel sets it from
    /// Row.fragmentID. The fragment mark over it is 0.8 of the size, so 44 gives 35.2.
    /// </summary>
    static Amount Shards(float size) =>
        Kit.Cost(null, size).Also(amount => amount.Icon.Add(Kit.Icon("UI/fragment", size * 0.8f).Pinned(Anchor.BottomLeft, -10, -4)));

    /// <summary>
    /// The caption is fixed by its key, while the value label goes out to the caller, since
    /// UpdateInfo rewrites it.
    /// </summary>
    static Widget Stat(string art, string key, out Label value) => Kit.Row(
        Kit.Icon(art, 60),
        Kit.Column(Kit.LeftText(key, 28).Tinted(Theme.Mist), value = Kit.LeftText(null, 40)).Spaced(-8).Growing())
        .FullWidth().High(92).Spaced(14).Padded(18, 0).On(Theme.Inset with { Radius = 22 });

    static Widget Well(params IEnumerable<Widget> content) => Kit.Row(content).Growing().High(120).Spaced(30).Padded(20, 0).On(Theme.Inset);

    Widget Purse() => goPurse = Kit.Row(
        Kit.Pill(mTxtFragmentCount = Shards(36)).FullWidth(),
        Kit.Pill(mTxtGoldCount = Kit.Cost("Icon/gold", 36)).FullWidth(),
        Kit.Pill(mTxtDiamondCount = Kit.Cost("Icon/diamond", 36)).FullWidth()).FullWidth().Spaced(12);

    /// <summary>
    /// The fixed height of 272 keeps the row the same size whether the stats or the skill text is
    /// showing.
    /// </summary>
    Widget InfoRow() => Kit.Row(
        SkillButton(),
        Kit.Stack(
            goInfo = Kit.Column(
                Kit.Row(
                    Kit.Heading("str_lv"),
                    mTxtLvl = Kit.LeftText(null, 50).Growing(),
                    Kit.Row(stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(null, 52))])
                        .Spaced(0)).FullWidth().Padded(12, 0),
                Kit.Row(Stat("UI/attack", "str_damageval", out mTxtDamage), Stat("UI/health", "str_hp", out mTxtHp)).FullWidth().Spaced(12),
                Kit.Row(Stat("Icon/buff_speed", "str_firerate", out mTxtFireRate), Stat("UI/crit", "str_critrate", out mTxtCrit))
                    .FullWidth().Spaced(12)).FullWidth().Spaced(12),
            goSkillDescribe = Kit.Inset(
                mTxtSkillName2 = Kit.LeftText(null, 40).Tinted(Theme.Cool),
                txtSkillDescribe = Kit.Paragraph(null, 34, Anchor.TopLeft).Filling()).Spaced(4).Filling())
                    .FullWidth().High(272)).FullWidth();

    Button SkillButton()
    {
        // There is no tap action: the text shows from press to release, so the two handlers below
        // must stay a pair, or the stats would stay hidden.
        var button = Kit.Tappable(null, Kit.Column(
            imgSkillIcon_info = Kit.Icon(null, 160).With(Kit.Icon("UI/info", 52).Pinned(Anchor.TopRight, 6, 2)),
            txtSkillName_info = Kit.Paragraph(null, 32).High(84).Tinted(Theme.Cool)).Wide(230).Spaced(6)).Named("Skill");
        button.Pressed += _ =>
        {
            Clicks.Act();
            OnClickSkillDescribe(true);
        };
        button.Released += _ => OnClickSkillDescribe(false);
        return button;
    }

    Widget UpgradeRow() => Kit.Stack(
        goUpgradePanel = Kit.Stack(goLvlup = LevelUpRow(), goStarup = StarUpRow()).FullWidth(),
        goLockFlag = Kit.Row(
            Well(Kit.Icon("UI/lock", 84), txtUnlockDesc = Kit.Paragraph(null, 38, Anchor.Left).Tinted(Theme.Highlight)),
            Kit.Button(Tone.Blue, "str_back_to_heroes", OnClickGoToWarriorShop).Wide(280)).FullWidth()).FullWidth();

    Widget LevelUpRow()
    {
        btnLvlup = Kit.MainButton("str_hero_lvlup", OnClickLvlUp).Wide(300).Named("LevelUp");
        // The badge has no hero yet; keeping it in badges lets OnReset point it at the one on
        // show.
        badges.Add(btnLvlup.AddBadge(eRedDotType.Warrior_CanLvlup));
        // The free level beside the paid one, wherever a level can still be had.
        btnLvlup_Ad = Kit.VideoButton("str_free", OnClickLvlUp_Ad).Wide(270).Named("FreeLevel").WaitsForAdverts();
        // ShowCost hides an amount whose price is zero, so the well shows just the currencies that
        // this level costs.
        return Kit.Row(
            Well(
                mTxtLvlupFragCost = Shards(44),
                mTxtLvlUpGoldCost = Kit.Cost("Icon/gold", 44),
                mTxtLvlupDiamondCost = Kit.Cost("Icon/diamond", 44)),
            btnLvlup_Ad,
            btnLvlup).FullWidth();
    }

    Widget StarUpRow()
    {
        btnStarup = Kit.MainButton("str_hero_starup", OnClickStarUp).WithIcon("UI/star").Wide(380).Named("StarUp");
        badges.Add(btnStarup.AddBadge(eRedDotType.Warrior_CanStarup));
        // UpdateStarUp shows one of the two in the well: the book cost, or the notice once level
        // and star are both at their top.
        return Kit.Row(
            Well(
                goStartupCost = Kit.Row(mBookCostIconSlot = new SimpleItemSlot(100), txtStarupBookCost = Kit.Text(null, 46)),
                txtAtTop = Kit.Text("str_is_max_lvl", 38).Tinted(Theme.Highlight)),
            btnStarup).FullWidth();
    }
}
