/*
 * Fills the membership screen from the VIP table: the card's own row supplies the gift and the
 * details, and the other rows become the privilege list. VipOffer holds the buttons and closes the
 * form after a claim.
 */
namespace Holdline.Screens;

/// <summary>What the membership brings, and its daily gift.</summary>
public sealed class FormVIP : Form
{
    UIItemGrid privileges = null!;
    Widget gift = null!;
    Label txtDetails = null!;
    VipOffer offer = null!;

    public override void OnShow()
    {
        privileges.DataProvider =
            [.. ConfigDataManager.Instance.getAllVipConfigData().Where(row => row != VipOffer.Card).Select(row => new VIPItemData(row))];
        gift.Refill(VipOffer.DailyGift(100));
        // Index 2 of a reward row is its amount. The pattern needs at least three rows; with fewer
        // the text stays empty instead of failing on an index.
        txtDetails.Text = VipOffer.Card.reward is [var first, var second, var third, ..]
            ? Loc.Format(VipOffer.Card.name, ToolsMgr.CountToKorM(first[2]), ToolsMgr.CountToKorM(second[2]), third[2])
            : "";
        offer.Show();
    }

    /// <summary>
    /// VipOffer sends this event after a purchase or a claim, and running OnShow again refreshes
    /// the gift, the texts and the button.
    /// </summary>
    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_VIP, OnShow);

    protected override Widget Build() => PopUp("str_vip_title",
        GoalKit.Banner(GoalKit.Amber, Kit.Icon("UI/vip", 190), Kit.Paragraph("str_vip_pitch", 40, Anchor.Left)),
        Kit.Inset(privileges = Kit.Grid(() => new VIPSlot()).Spaced(6)),
        Kit.Inset(txtDetails = Kit.Paragraph(null, 32).Tinted(Theme.Mist), gift = Kit.Row()),
        offer = new VipOffer(OnClickClose).Sized(420, 128));
}
