/*
 * Draws one hero as a portrait on a quality plate, or a dark inset plate when there is none. Build
 * creates both plates, and OnReset shows one of them according to the slot's item data. SetSlot
 * supplies that data itself and resets the tile at once.
 */
namespace Holdline.UI;

/// <param name="id">The hero, or -1 for an empty cell.</param>
public class SimpleWarriorSlotData(int id = -1) : UIItemData
{
    public int nWarriorID { get; set; } = id;
}

/// <summary>A small hero tile, or the empty place for one.</summary>
public class SimpleWarriorSlot(float size = 150) : UIItemSlot
{
    Picture imgQuality = null!;
    Picture imgIcon = null!;
    Widget goDiBg = null!;

    /// <summary>Fills a tile that stands on its own.</summary>
    public void SetSlot(int nID)
    {
        SetItemData(new SimpleWarriorSlotData(nID));
        nIndex = 1;
        OnReset();
        Active = true;
    }

    public override void OnReset()
    {
        // Missing data, a negative id and a null configuration all end as the empty place.
        var hero = GetItemData<SimpleWarriorSlotData>() is { nWarriorID: >= 0 and var id }
            ? ConfigDataManager.Instance.getWarriorConfigData(id)
            : null;
        (imgQuality.Active, goDiBg.Active) = (hero != null, hero == null);
        // The portrait lies inside the quality plate, so hiding that plate hides an earlier hero's
        // sprite too.
        if (hero == null)
            return;
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(ToolsMgr.getWarriorCardIconName(hero.warriorID), ResouceType.Npc);
        imgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes((eQuality)hero.warriorQuality);
    }

    /// <summary>
    /// At size 150 the portrait is 168 high in a frame of 129, so the mask cuts off its lowest 39.
    /// </summary>
    protected override Widget Build() => Kit.Stack(
        goDiBg = new Widget().Sized(size).On(Theme.Inked(Theme.Night, Theme.Inset.Bottom, size / 6)),
        imgQuality = Kit.Icon(null, size).With(
            Kit.Stack(imgIcon = Kit.Image().Wide(size * 0.84f).High(size * 1.12f).Aligned(Anchor.Top))
                .Sized(size * 0.86f).Also(frame => frame.Masks = true)));
}
