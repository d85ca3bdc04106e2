/*
 * Presents a newly opened research line in a band that pops in over a dimmed screen. OnReset reads
 * the line's type from the first argument and fills icon, name and description from its current
 * row. A tap anywhere goes to OnClickClose, which asks the main screen to refresh and then closes
 * the form.
 */
namespace Holdline.Screens;

/// <summary>Announces a line of research that has opened. Argument: its <see cref="eTechType"/>.</summary>
public sealed class FormTechUnlock : Form
{
    Widget transBg = null!;
    Picture imgIcon = null!;
    Label txtName = null!;
    Label txtDesc = null!;

    public override void OnShow() => transBg.PopIn(0.2f);

    public override void OnReset()
    {
        // Convert accepts a boxed enum as well as a boxed int. If the line has no row, the widgets
        // stay as they are.
        if (GameDataMgr.Instance.GetCurTechConfigByType(Convert.ToInt32(param[0])) is { } row)
            (imgIcon.Sprite, txtName.Key, txtDesc.Text) = (TechSlot.IconOf(row), row.name, ToolsMgr.GetTechDesc(row));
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
            Kit.Ribbon(Tone.Violet, Kit.Headline("str_tech_unlocked")).Pinned(Anchor.Top, 0, 130)).Padded(80, 110, 80, 70))
        .Covering().On(Plate.Flat(Theme.Dimmer.Top.WithAlpha(0.8f)));
}
