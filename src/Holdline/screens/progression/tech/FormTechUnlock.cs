namespace Holdline.Screens;

/// <summary>Announces a line of research that has opened. Argument: its <see cref="eTechType"/>.</summary>
public sealed class FormTechUnlock : Form
{
    Widget transBg = null!;
    Picture imgIcon = null!;
    Label txtName = null!;
    Label txtDesc = null!;
    Label txtPaid = null!;

    public override void OnShow() => transBg.PopIn(0.2f);

    public override void OnReset()
    {
        var player = GameDataMgr.Instance;
        var type = Convert.ToInt32(param[0]);
        if (player.GetCurTechConfigByType(type) is { } row)
            (imgIcon.Sprite, txtName.Key, txtDesc.Text) = (TechSlot.IconOf(row), row.name, ToolsMgr.GetTechDesc(row));
        // The line opened by itself the moment it could be paid for, so the price says where those blueprints and gold went.
        var opening = player.TechRow(type, 0);
        txtPaid.Text = opening == null ? "" : Loc.Format("str_tech_unlock_paid",
            ToolsMgr.CountToKorM(opening.techCardCost[1]), ToolsMgr.CountToKorM(opening.goldCost));
    }

    public override void OnClickClose()
    {
        Clicks.Close();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        CloseSelf();
    }

    protected override Widget Build() => Kit.Stack(
        new TapAnywhere(OnClickClose),
        transBg = Kit.Band(
            Kit.Stack(Kit.Rays(620).Tinted(Theme.Cool), imgIcon = Kit.Icon(null, 320), new Twinkles().Sized(640, 380)).Padded(0, 50),
            txtName = Kit.Text(null, 64).Tinted(Theme.Highlight),
            txtDesc = Kit.Paragraph(null, 40),
            txtPaid = Kit.Paragraph(null, 34).Tinted(Theme.Mist),
            Kit.Ribbon(Tone.Violet, Kit.Headline("str_tech_unlocked")).Pinned(Anchor.Top, 0, 130)).Padded(80, 110, 80, 70))
        .Covering().On(Plate.Flat(Theme.Dimmer.Top.WithAlpha(0.8f)));
}
