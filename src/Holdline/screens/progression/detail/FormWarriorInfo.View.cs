/*
 * Lays out the whole hero page and holds the widgets, effect pools and badges that its logic works
 * on. Build stacks a backdrop, one column from the purse row down to the strip of heroes, and two
 * notes on top; the column calls the row builders, which assign their fields as they go. The page
 * shows no hero until a reset fills the widgets.
 */
namespace Holdline.Screens;

public sealed partial class FormWarriorInfo
{
    const float StageSize = 940;
    const float RestingYaw = 166;
    /// <summary>
    /// How many star pictures are built; a hero whose maximum is higher would show no more than
    /// six.
    /// </summary>
    const int MostStars = 6;

    /// <summary>
    /// Filled while the page is built; a badge left out would not follow the hero, as OnReset
    /// retargets the ones listed here.
    /// </summary>
    readonly List<RedDotItem> badges = [];
    /// <summary>
    /// One slot for each position that Stage builds: Head, Body, Leg and Foot. PlayArmorWearEff
    /// looks positions up directly, so an unbuilt one throws.
    /// </summary>
    readonly Dictionary<eArmorPosType, SimpleItemSlot> listArmorSlot = [];
    UpgradeBursts lvlupEffPool = null!;
    UpgradeBursts wearArmorEffPool = null!;

    Picture imgBackdrop = null!;
    Widget goHelpPanel = null!;
    Widget goNatureDescPanel = null!;
    Label mNatureDesc = null!;
    Picture mNature = null!;
    Widget namePlate = null!;
    Label mTxtName = null!;
    Label mTxtTitle = null!;
    Button btnWeapon = null!;
    Picture imgOwnWeapon = null!;
    WeaponTile weaponTile = null!;

    Picture imgModleBg = null!;
    ModelView model = null!;
    Widget transEffects = null!;
    Widget goEquipPanel = null!;
    Label mTxtFightingCapacity = null!;
    FightingValueTip goFightValUpTip = null!;

    UIItemGrid selectGrid = null!;
    ScrollView selectScroll = null!;

    protected override Widget Build()
    {
        lvlupEffPool = new(this, Theme.Highlight, 700);
        wearArmorEffPool = new(this, Theme.Cool, 300);
        // Later children lie over earlier ones, so the notes come last to cover the page and catch
        // the tap that closes them. The select handler is attached at the end, once selectGrid
        // exists.
        return Kit.Stack(
            imgBackdrop = Kit.Image().Covering().At(0, 60),
            Kit.Column(
                Kit.Row(
                    Kit.BackButton(OnClickClose),
                    Kit.Stack(Purse()).Growing(),
                    Kit.IconButton(Tone.Blue, "UI/help", OnClickOpenHelpPanel).Named("Help")).FullWidth(),
                NameRow(),
                Stage(),
                Kit.Column(InfoRow(), UpgradeRow()).FullWidth().Spaced(14).Padded(26, 26, 26, 36).On(Theme.Panel),
                Kit.Stack(selectScroll = Kit.SideScroll(selectGrid = Kit.Strip(() => new WarriorInfoSelectSlot())).Padded(22, 20))
                    .FullWidth().On(Theme.Inset)).Filling().Spaced(14).Padded(24),
            goNatureDescPanel = Note(OnClickNatureIcon, Anchor.TopLeft, -300, mNatureDesc = Kit.Paragraph(null, 34, Anchor.Left)),
            goHelpPanel = Note(OnClickOpenHelpPanel, Anchor.TopRight, -150, Kit.Paragraph("str_hero_help", 34, Anchor.Left)))
            .Filling().On(Plate.Flat(Theme.Night)).Also(_ => selectGrid._OnSelect = OnGridSelected);
    }

    /// <summary>A few lines under the button that asked for them; a tap anywhere puts them away.</summary>
    static Widget Note(Action dismiss, Anchor corner, float y, Label text) =>
        Kit.Stack(Kit.Stack(text).Wide(760).Padded(40, 34, 40, 44).On(Theme.Panel).Pinned(corner, -24 * corner.X, y))
            .Covering().OnTap(dismiss);

    /// <summary>
    /// Holds the picture of what belongs here, seen while the tile stacked over it is inactive.
    /// </summary>
    static Widget Socket(Picture ghost) => Kit.Stack(ghost).Sized(144).On(Theme.Inked(Theme.Night.WithAlpha(0.8f), Theme.Inset.Bottom, 28));

    Widget NameRow() => Kit.Stack(
        Kit.Tappable(OnClickNatureIcon, mNature = Kit.Icon(null, 120)).Named("Nature").Pinned(Anchor.Left, 22),
        namePlate = Kit.Column(mTxtName = Kit.Text(null, 76), mTxtTitle = Kit.Text(null, 38)).Spaced(-6),
        btnWeapon = Kit.Tappable(OnClickEquipChange, Socket(imgOwnWeapon = Kit.Icon(null, 104)), weaponTile = new WeaponTile(156))
            .Named("Weapon").Pinned(Anchor.Right, -10)).FullWidth().High(150);

    /// <summary>
    /// Arguments run in order, so model is assigned before FingerMoveTouch takes its Turntable;
    /// moving the drag area ahead of it would read null. The equipment panel and the arrows come
    /// after the drag area, so that it does not cover their taps. Bursts for a new level play on
    /// transEffects, which also holds the model.
    /// </summary>
    Widget Stage() => Kit.Stack(
        transEffects = Kit.Stack(imgModleBg = Kit.Icon(null, StageSize), model = new ModelView(StageSize)).Pinned(Anchor.Bottom, 0, 20),
        new Widget().Sized(560, 640).Pinned(Anchor.Centre, 0, 40).With(new FingerMoveTouch { transRotateTarget = model.Turntable }),
        goEquipPanel = Kit.Stack(
            Kit.Column(ArmourButton(eArmorPosType.Head), ArmourButton(eArmorPosType.Body)).Pinned(Anchor.TopLeft, 4, -20),
            Kit.Column(ArmourButton(eArmorPosType.Leg), ArmourButton(eArmorPosType.Foot)).Pinned(Anchor.TopRight, -4, -20),
            Kit.Button(Tone.Blue, "str_onekey_unwear", OnClickOnekeyUnwear).Small().Wide(280).Named("TakeOffAll").Pinned(Anchor.BottomLeft),
            Kit.Button(Tone.Green, "str_onekey_wear", OnClickOnekeyWear).Small().Wide(280).Named("WearAll").Pinned(Anchor.BottomRight))
            .Covering(),
        Kit.IconButton(Tone.Violet, "UI/arrow", OnClickPre, 96).Also(button => button.Icon.LocalScale = new(-1, 1, 1))
            .Named("Previous").Pinned(Anchor.BottomLeft, 34, 200),
        Kit.IconButton(Tone.Violet, "UI/arrow", OnClickNext, 96).Named("Next").Pinned(Anchor.BottomRight, -34, 200),
        Kit.Pill(Kit.Icon("UI/power", 76), mTxtFightingCapacity = Kit.Text(null, 58).Also(label => label.LetterShade = FontGradient.Golden))
            .Wide(380).Pinned(Anchor.Bottom, 0, 6),
        goFightValUpTip = new FightingValueTip().Pinned(Anchor.Bottom, 0, 130)).Filling();

    Button ArmourButton(eArmorPosType position)
    {
        var ghost = Kit.Icon(ArmourLook.IconOf(position), 100).Also(icon => (icon.Grey, icon.Opacity) = (true, 0.4f));
        var slot = listArmorSlot[position] = new SimpleItemSlot(156) { bCanClickShowInfo = false };
        var button = Kit.Tappable(() => OnClickArmorChange(position), Socket(ghost), slot).Sized(156).Named($"Armour_{position}");
        // BetterArmour is indexed from 0 and the positions count from 1, so position 1 takes the
        // badge at index 0.
        badges.Add(button.AddBadge(HeroBadges.BetterArmour[(int)position - 1]));
        return button;
    }
}
