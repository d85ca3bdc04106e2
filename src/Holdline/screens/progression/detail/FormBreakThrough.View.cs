/*
 * Lays out the page that celebrates a new star and plays its entrance. Build leaves the ray
 * colour, the hero picture and the stars blank, and Celebrate fills them from the hero's record
 * when the page is reset. The three rows get their texts from Compare, while the nIndex given to
 * each here sets when it enters.
 */
namespace Holdline.Screens;

public sealed partial class FormBreakThrough
{
    TapAnywhere btnClose = null!;
    Picture rays = null!;
    Picture imgHero = null!;
    Widget stars = null!;
    PropertyItemSlot rowFightingCapacity = null!;
    PropertyItemSlot rowLvl = null!;
    PropertyItemSlot rowDamage = null!;
    Confetti confetti = null!;

    // The confetti and the sparkles play behind the hero, the ribbon and the rows, so that they hide no face and no word.
    protected override Widget Build() => Kit.Stack(
        btnClose = new TapAnywhere(OnClickClose),
        Kit.Stack(rays = Kit.Rays(1300), confetti = new Confetti { Depth = 430, Reach = new(520, 400) }.At(0, 60), new Twinkles().Sized(900, 600), imgHero = Kit.Icon(null, 640))
            .Pinned(Anchor.Centre, 0, 440),
        Kit.Band(
            stars = Kit.Row().High(120).Spaced(6),
            rowFightingCapacity = new PropertyItemSlot { nIndex = 0 },
            rowLvl = new PropertyItemSlot { nIndex = 1 },
            rowDamage = new PropertyItemSlot { nIndex = 2 }).Padded(110, 110, 110, 56).Pinned(Anchor.Centre, 0, -260),
        Kit.Ribbon(Tone.Red, Kit.Headline("str_breakthrough")).Pinned(Anchor.Centre, 0, 100))
            .Covering().On(Plate.Flat(Theme.Night.WithAlpha(0.95f)));

    void Celebrate(WarriorOwnData hero)
    {
        rays.Colour = ToolsMgr.GetQualityColor((eQuality)hero.mInfo.NowQuality);
        imgHero.Sprite = ResourceMgr.Instance.GetSpriteResource(ToolsMgr.getWarriorIconName(hero.Id), ResouceType.Npc);
        imgHero.PopIn(0.4f);
        confetti.Burst();

        // Stars from an earlier run are removed first, or they would add up.
        stars.DestroyChildren();
        // The [^1] after the loop takes the last star, so the hero must hold at least one.
        for (var star = 1; star <= hero.mInfo.mStar; star++)
            stars.Add(Kit.Icon("UI/star", 116));
        ((Widget)stars.Children[^1]).PopIn(0.5f, delay: 0.5f);
        // Indexes 0, 1 and 2 give delays of 1, 1.4 and 1.8, so the rows enter one after another.
        foreach (var row in (ReadOnlySpan<PropertyItemSlot>)[rowFightingCapacity, rowLvl, rowDamage])
            row.PopIn(delay: 1 + 0.4f * row.nIndex);
    }
}
