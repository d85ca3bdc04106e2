namespace Holdline.UI;

public sealed partial class FormGuide
{
    const int SpeakerID = 40001;
    const float FingerSize = 170;
    const float SpotlightMargin = 50;
    const float SwipeSeconds = 1.5f;

    /// <summary>How long the swiping finger rests on what it takes hold of, so that the swipe reads as a hold and then a drag.</summary>
    const float SwipeHoldSeconds = 0.8f;

    /// <summary>How long it rests where it lets go, before it starts again.</summary>
    const float SwipeRestSeconds = 0.3f;

    static readonly Vector3 FingerOffset = new(100, -20, 0);

    /// <summary>How far below its place the pointing finger is drawn.</summary>
    const float FingerDrop = -56;

    /// <summary>The clear margin round the hand in the finger's picture.</summary>
    const float FingerAir = 20;

    Widget panel = null!;
    Button btnBg = null!;
    Widget goMask = null!;
    Spotlight goTargetMask = null!;
    GuideTargetBtn targetBtn = null!;
    Widget mTranTipsPanel = null!;
    Picture speaker = null!;
    Label mTxtContent = null!;
    Button goAnyClickContinue = null!;
    Widget transFinger = null!;
    Widget transMoveFinger = null!;

    protected override Widget Build() => panel = Kit.Stack(
        goMask = new Widget().Covering().On(Plate.Flat(Spotlight.Shade)),
        goTargetMask = new Spotlight().Pinned(Anchor.Centre),
        btnBg = new Button(OnClickBg).Named("GuideBackground").Covering(),
        mTranTipsPanel = SpeechPanel().Named("GuideWords").Pinned(Anchor.Centre),
        targetBtn = new GuideTargetBtn(OnTargetTapped).Named("GuideTarget").Pinned(Anchor.Centre),
        transFinger = Kit.Stack(Kit.Icon("UI/finger", FingerSize).At(0, FingerDrop).With(new Bobber(14, 0.8f))).Pinned(Anchor.Centre),
        transMoveFinger = Kit.Stack(Kit.Icon("UI/finger", FingerSize).At(72, -56)).Named("GuideSwipe").Pinned(Anchor.Centre)).Filling();

    Widget SpeechPanel() => Kit.Row(
        Kit.Stack(speaker = Kit.Icon(null, 166)).Sized(184).On(Theme.Inked(0x9be85a, 0x3dab35, 40)),
        mTxtContent = Kit.Paragraph(null, 40, Anchor.Left).Tinted(Theme.Ink).Also(label => label.OutlineColour = Colour.Clear),
        goAnyClickContinue = Kit.Tappable(OnClickBtnClose, Kit.Tag(Tone.Gold, "str_guide_continue").With(new Breather()))
            .Pinned(Anchor.BottomRight, -40, -20))
        .Wide(980).Spaced(28).Padded(28, 28, 36, 40).On(Theme.Inked(0xfffbea, 0xffe9b8, 48) with { Outline = 8, Lip = 10 });

    void LayOut(GuideConfigData step)
    {
        panel.Active = true;
        mTranTipsPanel.Active = step.needTxt == 1;
        goAnyClickContinue.Active = step.anyClick2Continue == 1;
        if (mTranTipsPanel.Active)
        {
            speaker.Sprite = ResourceMgr.Instance.GetSpriteResource(ToolsMgr.getWarriorHeadName(SpeakerID), ResouceType.Npc);
            mTxtContent.Key = step.strIndex;
            mTranTipsPanel.At(0, step.TxtPosY).Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        }
        targetBtn.SetAsTarget(Target);
        ShowDimmer(step.needMask == 1);
        ShowFingers(step);
    }

    // Nothing can be tapped until the spotlight has closed in.
    void ShowDimmer(bool dims)
    {
        (goMask.Active, goTargetMask.Active) = (dims && Target == null, dims && Target != null);
        TakeTaps(!goTargetMask.Active);
        if (goTargetMask.Active)
            goTargetMask.CloseIn().Then(() => TakeTaps(true));
    }

    void TakeTaps(bool takes)
    {
        btnBg.Interactable = takes;
        targetBtn.SetEnable(takes);
    }

    void ShowFingers(GuideConfigData step)
    {
        transFinger.Active = step.guideObjPos is not ([] or [-1, ..]);
        if (step.guideObjPos is [var x, var y])
            transFinger.At(x, y);
        transMoveFinger.CancelTweens();
        transMoveFinger.Active = step.moveFingerPos.Length == 4;
        if (step.moveFingerPos is [var fromX, var fromY, var toX, var toY])
            Swipe(new(fromX, fromY, 0), new(toX, toY, 0));
    }

    void Swipe(Vector3 from, Vector3 to)
    {
        const float round = SwipeHoldSeconds + SwipeSeconds + SwipeRestSeconds;
        transMoveFinger.LocalPosition = from;
        Tween.Over(transMoveFinger, round, t =>
        {
            var moved = Math.Clamp((t * round - SwipeHoldSeconds) / SwipeSeconds, 0, 1);
            transMoveFinger.LocalPosition = Vector3.Lerp(from, to, moved * (2 - moved));
        }).Eased(Ease.Linear).Looping();
    }

    // The control may still be sliding into place, or lie on a map that scrolls.
    void Follow(Widget target)
    {
        var bounds = target.Bounds;
        var centre = new Vector3(bounds.Centre, 0);
        goTargetMask.LocalPosition = centre;
        goTargetMask.Radius = Math.Max(bounds.Size.X, bounds.Size.Y) / 2 + SpotlightMargin;
        (targetBtn.LocalPosition, targetBtn.Size) = (centre, Vector2.Round(bounds.Size));
        if (mGuideConfig?.guideObjPos is [0, ..])
            transFinger.LocalPosition = centre + FingerOffset + new Vector3(ClearOfWords(target, centre + FingerOffset), 0, 0);
    }

    // The finger points from below and to the right; when it would lie over the target's own words, such as a marker's name
    // or a button's caption, it moves right until they can be read, its tip still on the target's edge.
    static float ClearOfWords(Widget target, Vector3 finger)
    {
        var hand = Rect.Around(new(finger.X, finger.Y + FingerDrop), new(FingerSize - 2 * FingerAir));
        var covered = target.AllBelow<Label>()
            .Where(label => label.IsRunning && !string.IsNullOrEmpty(label.Text))
            .Select(label => label.Bounds)
            .Where(hand.Overlaps);
        return covered.Select(words => words.Max.X - hand.Min.X).DefaultIfEmpty(0).Max();
    }
}
