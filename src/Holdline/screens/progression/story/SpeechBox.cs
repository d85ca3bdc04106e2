namespace Holdline.Screens;

/// <summary>A speaker behind a bubble with their name and line. It enters from its own side, and moves up when answered.</summary>
public sealed class SpeechBox : Widget
{
    const float enterDuring = 0.3f;
    // Low enough that the speaker above wears no crown or hat over the top bar, which the story leaves in view.
    const float TopY = 350;
    const float BottomY = -390;

    static readonly Plate Bubble = Theme.Inked(0xfffdf4, 0xf0e4c8, 44) with { Outline = 8, Lip = 10 };

    readonly Picture portrait = Kit.Icon(null, 560);
    readonly Label txtName = Kit.Text(null, 46);
    readonly Label txtLine = Kit.Paragraph(null, 48, Anchor.TopLeft).Filling().Tinted(Theme.Ink);
    readonly TypewriterEffect typewriter = new(0.02f);
    readonly float side;

    public SpeechBox(Anchor side)
    {
        (this.side, Size, Floats) = (side.X, new(1000, 790), true);
        txtLine.With(typewriter).OutlineColour = Colour.Clear;
        txtName.Padded(44, 12, 44, 22).On(Theme.Button(this.side < 0 ? Tone.Blue : Tone.Violet));
        this.With(
            portrait.Pinned(new(side.X, 1), -10 * side.X),
            Kit.Stack(txtLine, txtName.Pinned(new(-side.X, 1), 50 * side.X, 52))
                .FullWidth().High(270).Padded(50, 66, 50, 30).On(Bubble).Aligned(Anchor.Bottom));
    }

    public void Enter()
    {
        this.CancelTweens();
        Active = true;
        BringToFront();
        this.At(side * Canvas.Extent.X, BottomY).MoveX(0, enterDuring).Eased(Ease.InOutCubic);
    }

    public void StepBack()
    {
        if (!Active)
            return;
        typewriter.StopEffect();
        this.MoveY(TopY, enterDuring).Eased(Ease.InOutCubic);
    }

    public void Say(StoryConfigData line)
    {
        portrait.Sprite = ResourceMgr.Instance.GetSpriteResource(line.npcRes, ResouceType.Npc);
        (txtName.Key, txtLine.Text) = (line.npcName, Loc.Get(line.npcTalk));
        typewriter.StartEffect();
    }
}
