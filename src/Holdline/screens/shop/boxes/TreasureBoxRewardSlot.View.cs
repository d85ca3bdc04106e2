/*
 * Lays out a box's tile: item, then countdown or amount range, then one action. Widgets that
 * exclude each other are stacked in the same space, and UpdateInfo switches them.
 */
namespace Holdline.Screens;

public sealed partial class TreasureBoxRewardSlot
{
    readonly Countdown txtCountDownTime = new(28);
    readonly SimpleItemSlot simpleItemSlot = new(150);
    Button btnImgSlotBg = null!;
    Picture imgSlotBg = null!;
    Widget goCountDownTime = null!;
    Label txtItemCount = null!;
    GlossButton goBtnDiamond = null!;
    Amount txtDiamondCost = null!;
    GlossButton goBtnOpen = null!;
    Widget goWaiting = null!;
    Widget goVip = null!;

    /// <summary>
    /// The whole tile and the Open button lead to the same handler. UpdateInfo makes the tile
    /// tappable only when the box is ready, leaving taps on the item to show its details before
    /// that.
    /// </summary>
    protected override Widget Build() => btnImgSlotBg = Kit.Tappable(OnClickGetReward,
        imgSlotBg = GoalKit.RowPlate(),
        Kit.Column(
            simpleItemSlot,
            Kit.Stack(goCountDownTime = ShopKit.Clock(txtCountDownTime).Padded(10, 2), txtItemCount = Kit.Text(null, 30))
                .FullWidth().High(46),
            Kit.Stack(
                goBtnDiamond = ShopKit.PriceButton(OnClickDiamonds, out txtDiamondCost, 30).Small().Filling(),
                goBtnOpen = Kit.Button(Tone.Gold, "str_treasure_open", OnClickGetReward).Small().Filling().Named("Open"),
                goWaiting = ShopKit.SoldOut("str_treasure_waiting").High(64)).FullWidth().High(84)).FullWidth().Spaced(4).Padded(16, 20),
        goVip = Kit.Icon("UI/vip", 60).Pinned(Anchor.TopRight, -2, 2));
}
