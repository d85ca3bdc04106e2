/*
 * Lists the spare armour for one hero and position, and puts on or takes off a piece. OnShow
 * stores the two arguments, which every later step reads, and OnReset builds the list and the worn
 * card from the player's data. A tap in the list leads to Wear, the button to Unwear; both change
 * the data first, then send events so that other forms redraw, and close this one.
 */
namespace Holdline.Screens;

/// <summary>Chooses what a hero wears in one position. Arguments: the <see cref="WarriorData"/>, the position.</summary>
public sealed partial class FormArmorList : Form
{
    const int PiecesInSuit = 3;

    WarriorData mOwnerWarrior = null!;
    eArmorPosType mTargetArmorType;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow() => (mOwnerWarrior, mTargetArmorType) = (Arg<WarriorData>(0), (eArmorPosType)Arg<int>(1));

    public override void OnReset()
    {
        var worn = Player.getWarriorArmorByType(mOwnerWarrior, mTargetArmorType);
        // One entry per kind, counting only pieces nobody wears: three owned with two worn shows
        // 1, and a kind with all its pieces worn is left out. Higher quality comes first, then
        // higher level within the same quality.
        mListItemGrid.DataProvider =
        [
            .. Player.GetAllOwnedArmorByPosType(mTargetArmorType)
                .GroupBy(piece => piece.Row!, (row, pieces) => new ArmorListItemData(row, pieces.Count(piece => !piece.IsWorn)))
                .Where(kind => kind.nCount > 0)
                .OrderByDescending(kind => (kind.mConfig.armorQuliaty, kind.mConfig.showLvl)),
        ];
        goCurArmorInfo.Active = worn != null;
        if (worn != null)
            ShowWorn(worn);
    }

    public override void OnClose() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);

    public void OnListItemGridSelect(UIItemSlot? selected)
    {
        Clicks.Act();
        if (selected?.GetItemData<ArmorListItemData>() is { } kind)
            Wear(kind.mConfig);
    }

    public void Wear(ArmorConfigData config)
    {
        Clicks.Act();
        // Nothing happens, and the form stays open, unless there is a piece of this kind that is
        // not worn.
        if (Player.GetFirstCanWearArmor(config.armorID) is not { IsWorn: false } piece)
            return;
        // The kind was only a choice of row; the piece's own index decides which copy the hero
        // gets.
        Player.UseArmor(mOwnerWarrior, piece.mIndex);
        FormMgr.Instance.SendUIEvent(GameEvent.WARRIORINFO_PLAYARMORWEAREFF, (int)mTargetArmorType);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        OnClickClose();
    }

    public void Unwear()
    {
        Clicks.Act();
        Player.UnuseArmor(mOwnerWarrior, mTargetArmorType);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        OnClickClose();
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_ARMORLIST, () => Dirty(true));

    void ShowWorn(ArmorData piece)
    {
        txtName.ShowName(piece.Row!);
        curArmorSlot.SetSlot(eRewardType.Armor, piece.mArmorID, -1);
        curArmorProp.SetArmor(piece.mArmorID);
        // The label is reused, so it is cleared before the early return; otherwise a piece without
        // a suit would keep the last suit's text.
        txtArmorSuitEff.Text = "";
        if (Player.GetArmorSuitEff(piece) is not { } suit)
            return;
        var progress = Player.GetWarroirSuitProgress(mOwnerWarrior, suit.ID);
        var set = Loc.Format("str_suit_progress", Loc.Get(suit.suitName), $"({progress}/{PiecesInSuit})");
        txtArmorSuitEff.Text = $"{set} {string.Join(' ', ArmourLook.EffectsOf(suit))}";
        // Green only for a full suit: progress 2 reads (2/3) in grey, 3 reads (3/3) in green.
        txtArmorSuitEff.Colour = progress == PiecesInSuit ? 0x44b73b : 0x9d9d9d;
    }
}
