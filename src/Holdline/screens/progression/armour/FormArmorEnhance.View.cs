/*
 * Lays out the forge: the smithy with its cost and target slots, the counter, the forge buttons,
 * the position tabs and the recipe grid. Build makes the grid before it calls Frame, because the
 * grid is one of Frame's arguments, and the helper methods fill the remaining fields as they
 * create each widget. UpdateSelectGrid and UpdateInfo write to those fields, so they need Build to
 * have run. Frame is the one step a subclass replaces to put the same content elsewhere.
 */
namespace Holdline.Screens;

public partial class FormArmorEnhance
{
    /// <summary>
    /// The order must match CompoundBadges and the armour positions, since a tab is known only by
    /// its index.
    /// </summary>
    static readonly string[] TabKeys = ["str_armor_pos_head", "str_armor_pos_body", "str_armor_pos_foot", "str_armor_pos_leg"];

    UpgradeBursts compEffPool = null!;
    /// <summary>
    /// Holds both slots, the name and the property, so UpdateInfo can hide them together when no
    /// recipe is selected.
    /// </summary>
    Widget recipe = null!;
    Widget anvil = null!;
    SimpleItemSlot costArmorSlot = null!;
    SimpleItemSlot targetArmorSlot = null!;
    Label txtTargetName = null!;
    ArmorPropertyItemSlot targetProp = null!;
    Label txtTargetCount = null!;
    Amount txtGoldCount = null!;
    GlossButton btnCompound = null!;
    GlossButton btnCompoundAll = null!;
    UIItemGrid selectGrid = null!;
    TabGroup tabGroup = null!;

    protected override Widget Build()
    {
        compEffPool = new(this, 0xffb347, 520);
        selectGrid = Kit.Grid(() => new ArmorEnhanceSelectSlot(), 5, eSlotShowAnim.Scale).Also(grid => grid._OnSelect = OnItemSelect);
        return Frame(
            Kit.Column(Smithy(), Counter(), Actions()).FullWidth().Spaced(16).Padded(18, 18, 18, 34).On(Theme.Panel),
            PositionTabs(),
            Kit.Stack(Kit.Scroll(selectGrid).Padded(12, 20)).Filling().Padded(0, 4).On(Theme.Inset));
    }

    /// <summary>What surrounds the forge: a page of its own, or the home screen.</summary>
    protected virtual Widget Frame(params IEnumerable<Widget?> content) => Page("str_forge_title", content);

    Widget Smithy() => Kit.Stack(
        Kit.Image("UI/smithy").Covering().Also(picture => picture.Fit = PictureFit.Stretch),
        recipe = Kit.Stack(
            costArmorSlot = new SimpleItemSlot(170).Pinned(Anchor.Centre, -300, 18),
            Kit.Icon("UI/arrow", 96).Tinted(Theme.Highlight).Pinned(Anchor.Centre, -80, 18).With(new Breather(0.08f)),
            anvil = Kit.Stack(Kit.Rays(420).Tinted(0xffd27a), targetArmorSlot = new SimpleItemSlot(210)).Pinned(Anchor.Centre, 170, 38),
            Kit.Pill(txtTargetName = Kit.Text(null, 38), targetProp = new ArmorPropertyItemSlot()).Spaced(30).Padded(34, 8)
                .Pinned(Anchor.Top, 0, -18)).Covering()).FullWidth().High(500);

    /// <summary>
    /// Each button ends in SetCount. Minus stops at one, but plus has no upper limit: with 7 spare
    /// pieces max gives 7 / 3 = 2, and plus then gives 3, which needs 9 and turns the cost red.
    /// </summary>
    Widget Counter() => Kit.Row(
        Kit.Button(Tone.Violet, "str_count_min", OnMinClick).Small().Wide(180).Named("Min"),
        Kit.IconButton(Tone.Blue, "UI/minus", OnMinusClick, 94).Named("Minus"),
        Kit.Pill(txtTargetCount = Kit.Text(null, 52)).Sized(240, 88),
        Kit.IconButton(Tone.Blue, "UI/plus", OnAddClick, 94).Named("Plus"),
        Kit.Button(Tone.Violet, "str_count_max", OnMaxClick).Small().Wide(180).Named("Max"));

    Widget Actions() => Kit.Row(
        btnCompoundAll = Kit.Button(Tone.Green, "str_forge_all", OnClickOnekeyCompound).Named("CompoundAll"),
        btnCompound = Kit.MainButton("str_forge", OnCompoundClick).Wide(514).Named("Compound")
            .Also(button => button.Face.Spaced(24).Add(txtGoldCount = Kit.Cost("Icon/gold", 42))));

    TabGroup PositionTabs()
    {
        var tabs = tabGroup = Kit.Tabs(null, TabKeys);
        foreach (var (index, tab) in tabs.AllBelow<Tab>().Index())
        {
            // Tabs count from 0 and positions from 1, so tab 1 takes the icon of position 2, just
            // as RowsOfTab filters.
            tab.Padded(84, 6, 16, 14).Add(Kit.Icon(ArmourLook.IconOf((eArmorPosType)(index + 1)), 64).Pinned(Anchor.Left, 22, 4));
            tab.AddBadge(CompoundBadges[index]);
        }
        return tabs.Padded(0, 10, 0, 0);
    }
}
