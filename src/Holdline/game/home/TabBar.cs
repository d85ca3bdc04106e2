/*
 * Divides the width of the screen between ordinary tabs and one wider, selected tab, and keeps a
 * highlight under the latter. A tap only reports the tab's index through onClick; nothing moves
 * until the owner calls Select, which shifts the highlight and passes the choice on to each tab.
 */
using static Holdline.State.eRedDotType;

namespace Holdline.Game;

/// <summary>The five tabs, in the order of <see cref="MainFormSwitchType"/>, and the highlight that slides behind them.</summary>
public sealed class TabBar : Widget
{
    const float HighlightHeight = 260;

    /// <summary>
    /// The position in this array is the tab's identity: the indexer, the names and the index given
    /// to onClick rely on it, so a reordering must be matched in the enum.
    /// </summary>
    readonly HomeTab[] tabs =
    [
        new("UI/tab_heroes", "str_home_tab_heroes", eFuncUnlock.FuncUnlock_Warrior,
            Warrior_CanLvlup, Warrior_CanStarup, Warrior_NewArmor_Head, Warrior_NewArmor_Body, Warrior_NewArmor_Foot, Warrior_NewArmor_Leg),
        new("UI/tab_armour", "str_home_tab_armour", eFuncUnlock.FuncUnlock_ArmorCompound,
            ArmorEnhance_CanCompound_Head, ArmorEnhance_CanCompound_Body, ArmorEnhance_CanCompound_Foot, ArmorEnhance_CanCompound_Leg),
        new("UI/tab_battle", "str_home_tab_battle", gate: null),
        new("UI/tab_shop", "str_home_tab_shop", eFuncUnlock.FuncUnlock_Shop, Shop_DailySuppliesCanGet, Shop_Canget),
        new("UI/tab_storage", "str_home_tab_storage", gate: null, Storage_HaveCanUseItem, Treasure_Canget),
    ];

    readonly Widget mSelect;

    public TabBar(Action<int> onClick)
    {
        (Background, Solid) = (new(0x454d92, 0x272b5c), true);
        foreach (var (index, tab) in tabs.Index())
            (tab.Name, tab.OnClick) = ($"Tab_{(MainFormSwitchType)index}", () => onClick(index));
        this.FullWidth().High(FormMain.TabBarHeight).With(
            new Widget().FullWidth().High(8).Pinned(Anchor.Top).On(Plate.Flat(Theme.Ink)),
            mSelect = new Widget().Sized(TabWidth * HomeTab.SelectedShare - 10, HighlightHeight).Pinned(Anchor.BottomLeft, 0, -34)
                .On(Theme.Button(Tone.Violet) with { Radius = 36, Outline = 8, Lip = 0 }),
            Kit.Row(tabs).Spaced(0).Filling());
    }

    /// <summary>
    /// One tab counts as SelectedShare ordinary ones. With a share of 1.5 and a width of 1100, five
    /// tabs give 1100 / 5.5 = 200.
    /// </summary>
    float TabWidth => Canvas.Extent.X / (tabs.Length - 1 + HomeTab.SelectedShare);

    public HomeTab this[MainFormSwitchType type] => tabs[(int)type];

    /// <summary>Lays the bar out around the selected tab; 0 seconds snaps it.</summary>
    public void Select(MainFormSwitchType selected, float seconds)
    {
        // The tabs left of the selected one are ordinary, so its left edge is a plain multiple.
        // The 5 is half of the 10 taken off the highlight's width, which centres it.
        var x = (int)selected * TabWidth + 5;
        // A slide still under way would otherwise go on moving the highlight after a snap.
        mSelect.CancelTweens();
        if (seconds > 0)
            mSelect.MoveX(x, seconds).Eased(Ease.Linear);
        else
            mSelect.LocalX = x;
        foreach (var tab in tabs)
            tab.Select(tab == this[selected], seconds);
    }

    public void ShowLocks()
    {
        foreach (var tab in tabs)
            tab.ShowLock();
    }
}
