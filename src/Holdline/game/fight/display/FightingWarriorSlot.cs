/*
 * Ties a card to a hero and shows the cooldown that GameDataMgr keeps for the hero's skill.
 * OnReset binds the hero and starts the first cooldown; from then on the owner calls
 * updateSkillSlider while the battle runs, and a tap goes to OnClickSkill, which starts the skill
 * and redraws the card at once. The shade follows each update, but the text, rim and glow change
 * only with the whole second on display.
 */
namespace Holdline.Game;

/// <summary>A hero's skill card: shaded while the skill recovers, rimmed with gold when a tap will start it.</summary>
public sealed class FightingWarriorSlot : Button
{
    const float CardWidth = 180;

    readonly HeroCard card = new(CardWidth);
    readonly Widget readyRim = new Widget().Sized(CardWidth + 22, CardWidth * 4 / 3 + 22)
        .On(Theme.Inked(0xfff6b8, 0xffb020, 32) with { Outline = 4 });
    readonly Picture readyGlow = Kit.Icon("UI/glow", 460).Tinted(Theme.Highlight).With(new Breather(0.15f, 0.9f));
    readonly Picture imgSkill = Kit.Icon(null, 92).Pinned(Anchor.Bottom, 0, -22);
    readonly Shade mSliderSkillCD = new();
    readonly Label txtSeconds = Kit.Text(null, 68).Pinned(Anchor.Centre);
    PlayerBehaviour? mPlayer;
    SkillConfigData? skill;
    /// <summary>
    /// True from the deal until the skill is first used. It picks the length the shade is measured
    /// against, initCDTime or cdTime.
    /// </summary>
    bool mIsInit;
    /// <summary>
    /// OnReset puts -1 here, so the next update redraws the card even when the cooldown is already
    /// 0.
    /// </summary>
    int shownSeconds;

    public FightingWarriorSlot()
    {
        OnClick = OnClickSkill;
        this.With(readyGlow.Pinned(Anchor.Centre), readyRim.Pinned(Anchor.Centre), card, mSliderSkillCD.Covering(), imgSkill, txtSeconds);
    }

    /// <summary>The hero whose skill the card starts.</summary>
    public PlayerBehaviour? Hero => mPlayer;

    /// <summary>Where the hero stands across the lane.</summary>
    public float HeroX => mPlayer?.mFightingPos.X ?? 0;

    public bool IsReady => Active && CooldownLeft <= 0;

    /// <summary>
    /// A hero without a skill has nothing to wait for, so the card counts as ready.
    /// </summary>
    float CooldownLeft => skill == null ? 0 : GameDataMgr.Instance.getSkillCD(skill.skillID);

    /// <summary>Deals the card to a hero and starts the battle's first cooldown; without a hero the card is hidden.</summary>
    public void OnReset(int index, PlayerBehaviour? inPlayer)
    {
        (mPlayer, Active) = (inPlayer, inPlayer != null);
        if (inPlayer == null)
            return;
        card.Show(inPlayer.mWarriorConfig, (eQuality)inPlayer.mWarriorData.NowQuality);
        skill = ConfigDataManager.Instance.getSkillConfigData(inPlayer.mWarriorConfig.skillID);
        imgSkill.Sprite = skill == null ? null : ResourceMgr.Instance.GetSpriteResource(skill.skillRes, ResouceType.Icon);
        (mIsInit, shownSeconds) = (true, -1);
        if (skill != null)
            GameDataMgr.Instance.addSkillCD(skill.skillID, true);
        updateSkillSlider();
        this.PopIn(0.25f, index * 0.05f).InRealTime();
    }

    public void updateSkillSlider()
    {
        if (!Active)
            return;
        var left = CooldownLeft;
        // With 3 of 12 seconds left the share is 0.25. The skill cannot be null in the division,
        // because the time left would then be 0.
        mSliderSkillCD.Share = left <= 0 ? 0 : Math.Min(1, left / (mIsInit ? skill!.initCDTime : skill!.cdTime));
        // Rounded up, so 0.2 seconds still reads 1 and the card does not look ready too early.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        txtSeconds.Text = seconds > 0 ? $"{seconds}" : "";
        readyRim.Active = readyGlow.Active = seconds == 0;
        imgSkill.Grey = seconds > 0;
        if (seconds == 0)
            imgSkill.Scaled(1.7f).ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
    }

    public void OnClickSkill()
    {
        Clicks.Open();
        if (mPlayer is not { IsAlive: true } hero || GameDataMgr.Instance.mNowMonsterCount <= 0)
            return;
        if (!IsReady)
        {
            ToolsMgr.ShowTipsByKey("str_skill_not_ok");
            return;
        }
        hero.doStartSkill();
        // Cleared before the redraw, which must already measure the new cooldown against cdTime.
        mIsInit = false;
        updateSkillSlider();
    }

    /// <summary>Darkens the card from the top down to the share of the cooldown that is left.</summary>
    sealed class Shade : Widget
    {
        public float Share { get; set; }

        protected override void Draw(DrawList list)
        {
            if (Share <= 0)
                return;
            var whole = Area.Grown(-4);
            list.Box(whole, Theme.Night.WithAlpha(0.25f), 20);
            // A share of 0.25 takes three quarters of the height off the dark box and leaves the
            // top quarter.
            list.Box(whole.Inside(new(0, 0, 0, whole.Size.Y * (1 - Share))), Theme.Night.WithAlpha(0.6f), 20);
        }
    }
}
