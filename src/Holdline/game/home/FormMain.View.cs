/*
 * Builds the home screen: a wide panel of tabs at the back, the two top bars and the tab bar over
 * it, and a hidden icon for unlock flights. The map's bar also carries the player card, while the
 * other holds only a wallet. Tabs fills mListChildForm, which the rest of the class indexes by
 * tab.
 */
namespace Holdline.Game;

public sealed partial class FormMain
{
    readonly FormMainGame map = new();
    Widget mFormPanel = null!;
    TopBar goTopPanel_Main = null!;
    TopBar goTopPanel = null!;
    PlayerCard playerCard = null!;
    Wallet mainWallet = null!;
    Wallet wallet = null!;
    TabBar tabBar = null!;
    Button mBtnGM = null!;
    Picture imgFuncUnlockIcon = null!;

    protected override Widget Build() => Kit.Stack(
        mFormPanel = Tabs(new FormWarrior(), new FormArmorTab(), map, new FormShop(), new FormTreasureBox()),
        goTopPanel_Main = new TopBar(TopBar.MapHeight).With(
            playerCard = new PlayerCard(OnClickHeadIcon).Pinned(Anchor.Left, 18, 4),
            mainWallet = NewWallet().Wide(860).Pinned(Anchor.TopRight, -14, -16)),
        goTopPanel = new TopBar(TopBarHeight).Hidden().With(wallet = NewWallet().Wide(1010).Pinned(Anchor.Top, 0, -20)),
        tabBar = new TabBar(OnClickBottomBtn).Aligned(Anchor.Bottom),
        mBtnGM = Kit.IconButton(Tone.Grey, "UI/settings", OnClickGM, 84).Named("btnGM").Pinned(Anchor.Top, -280, -220),
        imgFuncUnlockIcon = Kit.Image().Pinned(Anchor.Centre).Hidden()).Filling();

    Widget Tabs(params Form[] forms)
    {
        // The order of the forms must match the values of MainFormSwitchType, which serve as
        // indexes into this list.
        mListChildForm.AddRange(forms);
        // Each form stands one screen width after the last, and the panel is shifted back to show
        // the map. At a width of 1000 the map, at index 2, stands at 2000 and the panel at -2000.
        return Kit.Stack(forms.Select((form, index) => form.At(index * Canvas.Extent.X, 0))).Covering().At(-map.LocalX, 0);
    }

    Wallet NewWallet() => new(OnClickGoldAdd, OnClickDiamondAdd, OnClickEnergyAdd);
}
