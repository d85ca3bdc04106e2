/*
 * Builds the research screen's widgets and keeps references to those that the form's logic changes
 * later. Build lays the lines out in pairs above an inset that holds the chosen line's summary and
 * its price. Nothing here reads the player's data: texts and icons start empty, and OnReset and
 * ShowSelected fill them.
 */
namespace Holdline.Screens;

public sealed partial class FormTech
{
    /// <summary>
    /// Filled by Line while Build runs; OnReset walks it, and OnClickLvlup looks up the slot on
    /// which to play the burst.
    /// </summary>
    readonly Dictionary<eTechType, TechSlot> listTechSlots = [];
    UpgradeBursts lvlupEffPool = null!;
    Picture imgSelectIcon = null!;
    Label txtSelectName = null!;
    Label txtSelectLvl = null!;
    Label txtSelectCurDesc = null!;
    Widget price = null!;
    Picture imgCard = null!;
    Bar sliderSelectCardCost = null!;
    Picture goSliderEff = null!;
    Amount txtSelectGoldCost = null!;
    GlossButton goLvlupBtn = null!;
    Widget goLockedFlag = null!;
    Widget txtComplete = null!;

    protected override Widget Build()
    {
        lvlupEffPool = new(this, Theme.Cool, 420);
        return PopUp("str_tech_title",
            Kit.Column(Enum.GetValues<eTechType>().Chunk(2).Select(pair => Kit.Row(pair.Select(Line)).FullWidth().Spaced(16)))
                .FullWidth().Spaced(14),
            Kit.Inset(Summary(), Purchase()).Padded(28, 24).Spaced(14)).Wide(1000).Spaced(20).At(0, -20);
    }

    /// <summary>
    /// The type's number must start at 1 for the index to start at 0: type 1 gives nIndex 0 and the
    /// name Tech1.
    /// </summary>
    TechSlot Line(eTechType type) => listTechSlots[type] = new TechSlot { nIndex = (int)type - 1 }.Named($"Tech{(int)type}");

    Widget Summary() => Kit.Row(
        Kit.Stack(Kit.Rays(280).Tinted(Theme.Cool), imgSelectIcon = Kit.Icon(null, 190)).Padded(10),
        Kit.Column(
            Kit.Row(txtSelectName = Kit.LeftText(null, 48).Growing(),
                txtSelectLvl = Kit.Tag(Tone.Violet).Also(tag => tag.FontSize = 36)).FullWidth(),
            txtSelectCurDesc = Kit.Paragraph(null, 36, Anchor.TopLeft).High(110)).Spaced(8).Growing()).FullWidth().Spaced(28);

    /// <summary>
    /// The button, the lock pill and the complete pill share the right-hand end of the row, and
    /// ShowSelected decides which of them is active.
    /// </summary>
    Widget Purchase() => Kit.Row(
        price = Kit.Column(
            Kit.Row(
                imgCard = Kit.Icon(null, 64),
                sliderSelectCardCost = Kit.Bar(Tone.Blue).High(50)
                    .With(goSliderEff = Kit.Icon("UI/sparkle", 70).Pinned(Anchor.TopRight, 20, 26).With(new Breather(0.3f))))
                    .FullWidth().Spaced(10),
            txtSelectGoldCost = Kit.Cost("Icon/gold", 42).Aligned(Anchor.Left)).Spaced(6).Growing(),
        goLvlupBtn = Kit.MainButton("str_tech_research", OnClickLvlup).Wide(380).Named("Research"),
        goLockedFlag = Kit.Pill(Kit.Icon("UI/lock", 64), Kit.Text("str_tech_locked", 42)).Sized(380, 100),
        txtComplete = Kit.Pill(Kit.Icon("UI/check", 64), Kit.Text("str_tech_complete", 42)).Sized(480, 100))
            .FullWidth().High(134).Spaced(36);
}
