/*
 * Offers the heroes' heads as avatars. OnReset turns the hero table into HeadChooseData with an
 * owned flag, and HeadChooseSlot draws each one. A tap travels through the grid's select callback
 * to OnListItemGridSelect, which stores the hero's id in AccountHeadWarriorID, notifies the other
 * screens and closes the form. The slots compare their own id with that stored one to place the
 * check mark.
 */
namespace Holdline.Screens;

/// <summary>The choice of an avatar among the heroes; those not yet owned follow in grey.</summary>
public sealed class FormHeadChoose : Form
{
    UIItemGrid headGrid = null!;

    /// <summary>
    /// Heroes whose fragmentID is 0 are left out. Descending order puts true before false, and the
    /// sort is stable, so owned and unowned heroes each keep the table's order.
    /// </summary>
    public override void OnReset() => headGrid.DataProvider =
    [
        .. ConfigDataManager.Instance.getAllWarriorConfigData().Where(hero => hero.fragmentID != 0)
            .Select(hero => new HeadChooseData(hero.warriorID, GameDataMgr.Instance.DicWarriorData.ContainsKey(hero.warriorID)))
            .OrderByDescending(head => head.bExist),
    ];

    public void OnListItemGridSelect(UIItemSlot? slot)
    {
        // A null slot, or one without head data, leaves the avatar and the form unchanged.
        if (slot?.GetItemData<HeadChooseData>() is not { } head)
            return;
        Clicks.Act();
        GameDataMgr.Instance.AccountHeadWarriorID = head.nHeadWarriorID;
        // The id is already stored at this point, because the listeners need the new avatar when
        // they redraw.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACCOUNTINFO);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.LVLSELECTION);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        Dirty(true);
        CloseAnimated();
    }

    protected override Widget Build() => PopUp("str_head_title",
        Kit.List(headGrid = Kit.Grid(() => new HeadChooseSlot(), perLine: 4).Also(grid => grid._OnSelect = OnListItemGridSelect),
            "str_task_empty"),
        Kit.Text("str_head_line", 34).Tinted(Theme.Mist)).High(1270);
}

public sealed class HeadChooseData(int hero, bool owned) : UIItemData
{
    public int nHeadWarriorID => hero;

    public bool bExist => owned;
}

/// <summary>One hero's head, to choose as the avatar.</summary>
public sealed class HeadChooseSlot : UIItemSlot
{
    Button btnHead = null!;
    Picture imgQuality = null!;
    Picture imgHead = null!;
    Widget goSelect = null!;

    /// <summary>
    /// A hero not yet owned stays visible, but grey, at 0.6 opacity and not interactable, so it
    /// cannot be chosen.
    /// </summary>
    public override void OnReset()
    {
        base.OnReset();
        var head = GetItemData<HeadChooseData>()!;
        ToolsMgr.GetRewardInfo(eRewardType.Warrior, head.nHeadWarriorID, out var portrait, out var frame);
        (imgHead.Sprite, imgQuality.Sprite) = (portrait, frame);
        (btnHead.Interactable, btnHead.Grey, btnHead.Opacity) = (head.bExist, !head.bExist, head.bExist ? 1 : 0.6f);
        goSelect.Active = head.nHeadWarriorID == GameDataMgr.Instance.AccountHeadWarriorID;
    }

    protected override Widget Build() => btnHead = Kit.Tappable(OnClickItem,
        imgQuality = Kit.Icon(null, 188),
        imgHead = Kit.Icon(null, 162),
        goSelect = Kit.Stack(Kit.Icon("UI/check", 72).Pinned(Anchor.BottomRight, 6, -4)).Covering().On(Theme.Selection));
}
