/*
 * Draws one shop's name as a tappable tab, violet when its ID is that of the current shop. The
 * colour is worked out only on redraw, so it follows a selection once the slot is redrawn.
 */
namespace Holdline.Screens;

/// <summary>The tab of one shop.</summary>
public sealed class ShopSlot : UIItemSlot
{
    Label name = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ShopIconData>()?.mConfig is not { } shop)
            return;
        name.Key = shop.nameIndex;
        name.Background = shop.ID == GameDataMgr.Instance.curShopConfig?.ID ? Theme.Button(Tone.Violet) : Theme.DullCard;
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem, name = Kit.Text(null, 34).FullWidth().High(112).Padded(12, 4, 12, 14));
}
