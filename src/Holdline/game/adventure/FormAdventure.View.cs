/*
 * Lays out the list of modes and, in the same stack, the description panel that UpdateDescribe
 * fills and switches on.
 */
namespace Holdline.Game;

public sealed partial class FormAdventure
{
    UIItemGrid grid = null!;
    Widget goDescribe = null!;
    Window describeWindow = null!;
    Picture imgDescribe = null!;
    Label txtDescribe = null!;

    protected override Widget Build() => Kit.Stack(
        PopUp("str_adventure_title", grid = Kit.Grid(() => new AdventureSlot(this), animation: eSlotShowAnim.Scale)),
        goDescribe = DescribePanel()).Filling();

    /// <summary>
    /// Both the window and the pop-up around it get OnClickCloseDescribe, so either way of closing
    /// ends in the same handler.
    /// </summary>
    Widget DescribePanel() => new InnerPopUp(
        describeWindow = new Window(null, OnClickCloseDescribe).With(
            imgDescribe = Kit.Image().Sized(AdventureSlot.BannerWidth, AdventureSlot.BannerHeight),
            Kit.Inset(txtDescribe = Kit.Paragraph(null, 38, Anchor.Left)).Padded(36)),
        OnClickCloseDescribe);
}
