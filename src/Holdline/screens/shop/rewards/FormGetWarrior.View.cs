namespace Holdline.Screens;

public sealed partial class FormGetWarrior
{
    const float StageSize = 830;
    const float StageTop = 190;
    const float CardTop = StageTop + StageSize;

    /// <summary>
    /// The level-up button stands above the row of skill cards that a battle leaves under the finger, since this screen comes up
    /// by itself at a battle's end: a tap meant for a card closes the presentation at the worst, and starts no advert.
    /// </summary>
    const float ButtonAbove = 300;

    /// <summary>How much lower the hero and the card sit without the level-up button: half the room that it and its air take.</summary>
    const float ButtonRoom = 120;

    TapAnywhere goCanClickFlag = null!;
    Picture bgImg = null!;
    Label txtTitle = null!;
    Widget stage = null!;
    Picture goEff = null!;
    Picture warriorBg = null!;
    ModelView model = null!;
    Widget card = null!;
    Picture mImgQuality = null!;
    Picture imgHead = null!;
    Label mTxtName = null!;
    Label mTxtTitle = null!;
    Label mTxtQualityName = null!;
    Label txtLv = null!;
    Picture skillImg = null!;
    Label skillTxt = null!;
    Label txtDescribe = null!;
    GlossButton goLvlupBtn = null!;
    Confetti confetti = null!;

    // The confetti and the sparkles play behind the hero, the ribbon and the card, so that they hide no face and no word.
    protected override Widget Build() => Kit.Stack(
        bgImg = Kit.Image().Covering(),
        goCanClickFlag = new TapAnywhere(OnClickClose, "str_click_any_2_continue"),
        stage = Kit.Stack(
            goEff = Kit.Rays(1300),
            confetti = new Confetti { Depth = 450, Reach = new(540, 560) },
            new Twinkles().Sized(900, 700),
            warriorBg = Kit.Icon(null, StageSize),
            model = new ModelView(StageSize)).Pinned(Anchor.Top, 0, -StageTop),
        Kit.Ribbon(Tone.Red, txtTitle = Kit.Headline()).Pinned(Anchor.Top, 0, -50),
        card = Kit.Column(NamePlate(), SkillPlate()).Wide(960).Padded(36, 30, 36, 44).On(Theme.Panel).Pinned(Anchor.Top, 0, -CardTop),
        goLvlupBtn = Kit.VideoButton(null, OnClickUpgrade).Named("LevelUp").Wide(620).WaitsForAdverts(NextVideo).Pinned(Anchor.Bottom, 0, ButtonAbove)
            .With(new Breather(0.03f))).Covering();

    Widget NamePlate() => Kit.Row(
        mImgQuality = Kit.Icon(null, 140).With(imgHead = Kit.Icon(null, 120)),
        Kit.Column(mTxtName = Kit.LeftText(null, 64), mTxtTitle = Kit.LeftText(null, 34).Tinted(Theme.Mist)).Spaced(0).Growing(),
        Kit.Column(Kit.Pill(mTxtQualityName = Kit.Text(null, 32)), txtLv = Kit.Text(null, 52).Tinted(Theme.Highlight)).Spaced(4))
            .FullWidth();

    Widget SkillPlate() => Kit.Inset(Kit.Row(
        skillImg = Kit.Icon(null, 140),
        Kit.Column(
            skillTxt = Kit.LeftText(null, 40).Tinted(Theme.Cool),
            txtDescribe = Kit.Paragraph(null, 32, Anchor.TopLeft).High(126)).Spaced(4).Growing()).FullWidth().Spaced(26));

    void Present(WarriorConfigData hero, WarriorData record, bool isNew)
    {
        var (id, quality) = (hero.warriorID, (eQuality)hero.warriorQuality);
        model.ShowHero(record);
        (goEff.Active, goEff.Colour) = (false, ToolsMgr.GetQualityColor(quality).Lighter(0.4f));
        (bgImg.Sprite, warriorBg.Sprite) = (ToolsMgr.getWarriorBg(quality), ToolsMgr.getWarriorModleBg(quality));
        ToolsMgr.GetRewardInfo(eRewardType.Warrior, id, out var head, out var frame);
        (imgHead.Sprite, mImgQuality.Sprite) = (head, frame);
        ToolsMgr.GetQualityName(quality, eQualityNameType.Warrior, mTxtQualityName);
        txtTitle.Key = isNew ? "str_newhero_title" : "str_newhero_again";
        (mTxtName.Key, mTxtTitle.Key, txtLv.Text) = (ToolsMgr.getWarriorName(id), ToolsMgr.getWarriorTitle(id), ToolsMgr.LevelText(record.mLvl));
        if (Player.GetWarriorSkill(id) is { } skill)
        {
            skillImg.Sprite = ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
            (skillTxt.Key, txtDescribe.Text) = (skill.skillName, ToolsMgr.getSkillDesc(record, skill.skillID, true));
        }
        card.PopIn(delay: 0.15f);
    }

    void Celebrate()
    {
        goEff.Active = true;
        goEff.PopIn(0.4f);
        confetti.Burst();
    }
}
