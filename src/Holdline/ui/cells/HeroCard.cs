namespace Holdline.UI;

/// <summary>A hero's upright card: the portrait in the frame of a quality, with the hero's nature on a corner.</summary>
public sealed class HeroCard : Widget
{
    readonly Picture background = Kit.Image().Covering();
    readonly Picture portrait = Kit.Image().Covering();
    readonly Picture frame = Kit.Image().Covering();
    readonly Picture nature;

    public HeroCard(float width)
    {
        Size = new(width, width * 4 / 3);
        nature = Kit.Icon(null, Math.Max(44, width * 0.3f)).Pinned(Anchor.TopLeft, -6, 6);
        this.With(background, portrait, frame, nature);
    }

    /// <summary>Lays a mark over the portrait and the frame, beneath the nature and whatever the card holds besides.</summary>
    public T Mark<T>(T mark) where T : Widget
    {
        Add(mark).SiblingIndex = nature.SiblingIndex;
        return mark;
    }

    /// <summary>Puts the picture in shadow, for a hero who has not joined.</summary>
    public bool InShadow { set => background.Colour = portrait.Colour = value ? 0x565a86 : Colour.White; }

    /// <summary>Shows a hero in the quality that they start with, unless another is given.</summary>
    public void Show(WarriorConfigData hero, eQuality? quality = null)
    {
        var grade = quality ?? (eQuality)hero.warriorQuality;
        background.Sprite = Npc(ToolsMgr.getWarriorCardBgName(grade));
        portrait.Sprite = Npc(ToolsMgr.getWarriorCardIconName(hero.warriorID));
        frame.Sprite = Npc(ToolsMgr.getWarriorCardFrontName(grade));
        nature.Sprite = ToolsMgr.getNatureIcon(hero.warriorNature);
    }

    static Sprite? Npc(string name) => ResourceMgr.Instance.GetSpriteResource(name, ResouceType.Npc);
}
