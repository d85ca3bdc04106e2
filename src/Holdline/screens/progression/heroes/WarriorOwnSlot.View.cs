/*
 * Lays out the hero card and fills the fields that the rest of the class writes to. Build puts two
 * faces on one HeroCard, for a hero who is owned and for one who is not, and OnReset shows one of
 * them at a time. The card and its fragment bar hang together on the tappable handle, which is the
 * part that shakes, is lifted and takes the tap.
 */
namespace Holdline.Screens;

public sealed partial class WarriorOwnSlot
{
    /// <summary>
    /// Counted into SizeFor: a card 188 wide is 188 * 4 / 3 + 42, about 292.7, high.
    /// </summary>
    const float BarHeight = 42;

    readonly Shake shake = new() { Enabled = false };
    Button handle = null!;
    LongPressDrag dragTrigger = null!;
    HeroCard card = null!;
    Widget mHavePanel = null!;
    Label mTxtLvl = null!;
    Amount mTxtFightingCapacity = null!;
    RedDotItem redDot = null!;
    Widget mFakePanel = null!;
    Label mTxtWarriorName = null!;
    Label mTxtUnlockLv = null!;
    Label UnlockDesc = null!;
    Bar sliderFragment = null!;

    /// <summary>The size of a card of this width, with its bar.</summary>
    public static Vector2 SizeFor(float width) => new(width, width * 4 / 3 + BarHeight);

    /// <summary>The place of a card of this width where no hero stands: a ghost of a hero on a plate.</summary>
    public static Widget EmptySeat(float width, Plate plate) =>
        Kit.Stack(Kit.Icon("UI/tab_heroes", width * 0.58f).Also(ghost => (ghost.Grey, ghost.Opacity) = (true, 0.25f)))
            .Sized(width - 8, width * 4 / 3 - 8).Pinned(Anchor.Top, 0, -4).On(plate);

    /// <summary>Lays a mark over the card's picture, beneath its figures and its badge.</summary>
    public T Mark<T>(T mark) where T : Widget => card.Mark(mark);

    protected override Widget Build()
    {
        handle = Kit.Tappable(OnClickItem, Kit.Column(
            card = new HeroCard(width).With(mHavePanel = OwnedFace().Covering(), mFakePanel = NotOwnedFace().Covering()),
            sliderFragment = Kit.Bar(Tone.Blue).Sized(width - 16, BarHeight).With(Kit.Icon("UI/fragment", 46).Pinned(Anchor.Left, -10)))
            .Spaced(0)).With(shake);
        // mHavePanel is assigned inside the expression above, so the badge has to come after it.
        // Since it sits on the owned face, it vanishes with that face.
        redDot = mHavePanel.AddHeroBadge();
        dragTrigger = handle.Attach(new LongPressDrag(handle) { OnBeginDragAction = PickUp, OnEndDragAction = Drop, Enabled = false });
        // The outer stack stays in place while the handle is dragged, so OnReset can bring the
        // handle home by zeroing its local position.
        return Kit.Stack(handle);
    }

    Widget OwnedFace() => Kit.Stack(
        Kit.Column(
            mTxtLvl = Kit.Text(null, 30).Tinted(Theme.Highlight).Aligned(Anchor.Right),
            Kit.Pill(mTxtFightingCapacity = Kit.Cost("UI/power", 30)).FullWidth().Padded(4, 0))
            .Wide(width - 30).Spaced(0).Pinned(Anchor.Bottom, 0, 16));

    Widget NotOwnedFace() => Kit.Stack(
        Kit.Icon("UI/lock", 60).Pinned(Anchor.TopRight, -14, -14),
        mTxtUnlockLv = Kit.Tag(Tone.Violet).Pinned(Anchor.Top, 0, -20),
        Kit.Column(mTxtWarriorName = Kit.Paragraph(null, 30), UnlockDesc = Kit.Paragraph(null, 28))
            .Wide(width - 56).Spaced(0).Pinned(Anchor.Bottom, 0, 30));
}
