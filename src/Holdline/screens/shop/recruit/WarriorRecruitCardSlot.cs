namespace Holdline.Screens;

/// <summary>One drawn hero card: it is dealt face down and turned over, an orange one only after a long shiver.</summary>
public sealed class WarriorRecruitCardSlot : Widget
{
    const float mMoveTime = 0.25f;
    const float ShiverSeconds = 1.8f;

    readonly Picture glow;
    readonly Picture mImgBg;
    readonly HeroCard face;
    readonly Label mTxtCount = Kit.Text(null, 44).Pinned(Anchor.Bottom, 0, 14);
    readonly Action<WarriorRecruitCardSlot> turned;
    bool hasLanded;
    bool isCalled;

    public WarriorRecruitCardSlot(float width, Action<WarriorRecruitCardSlot> turned)
    {
        this.turned = turned;
        this.Sized(width, width * 4 / 3).With(
            glow = Kit.Icon("UI/glow", width * 2.4f).Pinned(Anchor.Centre),
            mImgBg = Kit.Image("UI/card_back").Filling().Also(back => back.Fit = PictureFit.Stretch),
            face = new HeroCard(width).With(mTxtCount));
    }

    public WarriorConfigData warriorConfigData { get; private set; } = null!;

    public bool IsOrange => warriorConfigData.warriorQuality == (int)eQuality.Orange;

    /// <summary>Whether the card has been asked to turn over.</summary>
    public bool isDraw => isCalled;

    public void ShowInfo(WarriorConfigData hero, DropResult drop)
    {
        foreach (var part in (Node[])[this, mImgBg, face])
            part.CancelJobs();
        (warriorConfigData, hasLanded, isCalled, Opacity) = (hero, false, false, 0);
        (glow.Active, glow.Colour) = (false, ToolsMgr.GetQualityColor((eQuality)hero.warriorQuality));
        face.Show(hero);
        face.Hidden().Turned(yaw: 90);
        mImgBg.Turned().Active = true;
        mTxtCount.Text = ToolsMgr.XCount(drop.ItemCount);
    }

    /// <summary>The flight of a card that is alone, which then turns over by itself.</summary>
    public void MoveOne()
    {
        FlyIn(0.8f, Ease.OutBack);
        this.After(0.9f, DrawCards);
    }

    /// <summary>The flight of a dealt card.</summary>
    public void ChangeState() => FlyIn(Dice.Range(0.4f, 0.6f), Dice.Value < 0.5f ? Ease.InOutQuad : Ease.OutBack);

    /// <summary>Turns the card over; one that is still in the air does so when it lands.</summary>
    public void DrawCards()
    {
        if (isCalled)
            return;
        isCalled = true;
        if (hasLanded)
            Reveal();
    }

    void FlyIn(float seconds, Ease ease)
    {
        Position = new(0, Canvas.Screen.Min.Y, 0);
        Opacity = 1;
        this.Turned(roll: Dice.Range(-40, 40)).TurnTo(Vector3.Zero, seconds);
        this.Scaled(0.3f).ScaleTo(1, seconds).Eased(Ease.OutBack);
        this.MoveTo(Vector3.Zero, seconds).Eased(ease).Then(() =>
        {
            hasLanded = true;
            if (isCalled)
                Reveal();
        });
    }

    void Reveal()
    {
        glow.Active = warriorConfigData.warriorQuality > (int)eQuality.Green;
        var steps = new Timeline(this);
        if (IsOrange)
        {
            GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardorange");
            steps.Then(this.MoveY(24, 0.06f)).Wait(0.14f)
                .Then(Tween.Over(this, ShiverSeconds, t => this.Turned(roll: 5 * MathF.Sin(t * 13 * MathF.Tau))).Eased(Ease.Linear))
                .Then(this.MoveY(0, 0.02f));
        }
        steps.Then(mImgBg.TurnTo(new(0, 90, 0), mMoveTime))
            .Then(() => (mImgBg.Active, face.Active) = (false, true))
            .Then(face.TurnTo(Vector3.Zero, mMoveTime))
            .Then(() => turned(this));
    }
}
