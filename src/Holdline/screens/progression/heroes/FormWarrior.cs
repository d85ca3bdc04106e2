/*
 * Fills the hero tab and answers its taps, sorting and paging. OnReset splits the listed heroes
 * into reserve and notOwned, shows them with the battle line, and calls ShowMode to apply
 * formation mode. Those two lists are kept because the detail form, FormWarriorInfo, pages through
 * them: it is opened from here, and the WARRIORINFO events bring its next and previous requests
 * back to OpenNeighbour. Changing the sort type therefore changes the paging order too.
 */
namespace Holdline.Screens;

/// <summary>
/// The sort button steps through these by number, so their order is the order of the button and the
/// values must run from 0 without gaps.
/// </summary>
public enum eWarriorSortType
{
    Fighting,
    Quality,
    Lvl,
}

/// <summary>The home screen's hero tab: the battle line, the heroes in reserve and those who have yet to join.</summary>
public sealed partial class FormWarrior : Form
{
    List<WarriorOwnData> reserve = [];
    List<WarriorOwnData> notOwned = [];
    eWarriorSortType curSortType;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow()
    {
        bOnBattleMode = false;
        OfferFormationGuide();
    }

    public override void OnReset()
    {
        // Heroes without a fragment ID are left out of both grids and of the total.
        var listed = ConfigDataManager.Instance.getAllWarriorConfigData().Where(row => row.fragmentID != 0).ToList();
        txtDescOwned.Text = $"{Loc.Get("str_warrior_owned")} {Player.DicWarriorData.Count}/{listed.Count}";
        txtTotalFighting.Show(Player.TotalWarriorFighting);
        btnSort.Caption.Key = curSortType switch
        {
            eWarriorSortType.Fighting => "str_fighting_capacity",
            eWarriorSortType.Quality => "str_quality",
            _ => "str_lv",
        };

        mOwnGrid.DataProvider = reserve = [.. Sorted(InReserve(listed))];
        // Heroes with an unlock level come first, as false sorts before true; those shown only for
        // their shards follow.
        mNotOwnGrid.DataProvider = notOwned = [.. YetToJoin(listed)];
        rectLine.Active = notOwned.Count > 0;
        foreach (var (index, slot) in listOnbattleSlot.Index())
            slot.SetWarriorData(Player.GetWarriorDataOnBattleByIndex(index));
        // Comes last because it names the cards and makes them draggable, and puts active ones
        // first, so grids and line must already be filled.
        ShowMode();
    }

    public void OnOwnGridSelect(UIItemSlot? selected)
    {
        Clicks.Open();
        // In formation mode a tap opens nothing, as cards are there to be dragged.
        if (!bOnBattleMode && selected?.GetItemData<WarriorOwnData>() is { } hero)
            OpenWarriorInfo(hero);
    }

    public void OnFightingGridSelect(int i) => OnOwnGridSelect(listOnbattleSlot[i].ownSlot);

    public void OpenWarriorInfo(WarriorOwnData warriorData) => FormMgr.Instance.pushForm<FormWarriorInfo>(warriorData);

    public void OnOpenNextWarrior(bool bOwned) => OpenNeighbour(bOwned, forwards: true);

    public void OnOpenPreWarrior(bool bOwned) => OpenNeighbour(bOwned, forwards: false);

    /// <summary>
    /// The reserve in its sorted order, then the line by battle index; OfType drops the empty
    /// places.
    /// </summary>
    public List<WarriorOwnData> GetCurAllOwnedList() =>
        [.. reserve, .. listOnbattleSlot.Select(slot => slot.ownSlot.Hero).OfType<WarriorOwnData>()];

    public List<WarriorOwnData> GetCurAllNotOwnedList() => [.. notOwned];

    public void OnClickChangeSortType()
    {
        Clicks.Act();
        // Wraps round at the end: Lvl is 2, and (2 + 1) % 3 = 0 leads back to Fighting.
        curSortType = (eWarriorSortType)(((int)curSortType + 1) % Enum.GetValues<eWarriorSortType>().Length);
        this.RefreshInPlace(mNotOwnGrid);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_WARRIOR, () => Dirty(true));
        Listen(GameEvent.WARRIORINFO_OPEN_NEXT, () => OnOpenNextWarrior(true));
        Listen(GameEvent.WARRIORINFO_OPEN_PRE, () => OnOpenPreWarrior(true));
        Listen(GameEvent.WARRIORINFO_OPEN_NEXT_LOCK, () => OnOpenNextWarrior(false));
        Listen(GameEvent.WARRIORINFO_OPEN_PRE_LOCK, () => OnOpenPreWarrior(false));
    }

    /// <summary>
    /// OfType drops the heroes the player does not own, whose lookup gives null, and a battle index
    /// below 0 means not in the line.
    /// </summary>
    static IEnumerable<WarriorOwnData> InReserve(List<WarriorConfigData> listed) => listed
        .Select(row => Player.getOwnWarriorDataByID(row.warriorID)).OfType<WarriorData>()
        .Where(hero => Player.GetIndexOnBattleByWarriorID(hero.mWarriorID) < 0)
        .Select(hero => new WarriorOwnData(hero));

    // A hero who is not announced stays a secret until the first shard turns up.
    static IEnumerable<WarriorOwnData> YetToJoin(List<WarriorConfigData> listed) => listed
        .Where(row => !Player.DicWarriorData.ContainsKey(row.warriorID) && (row.unlockLv != 0 || Player.getItemCount(row.fragmentID) > 0))
        .OrderBy(row => row.unlockLv == 0)
        .Select(row => new WarriorOwnData(row, new WarriorData(row.warriorID, 1, 1)));

    IEnumerable<WarriorOwnData> Sorted(IEnumerable<WarriorOwnData> heroes) => heroes.OrderByDescending(hero =>
    {
        (double power, double quality, double level) = (hero.mInfo.FightingValue, hero.mInfo.NowQuality, hero.mInfo.mLvl);
        // Tuples compare item by item, so the later values only break ties: by quality, (3, 500,
        // 10) comes before (3, 400, 20), because power decides before level.
        return curSortType switch
        {
            eWarriorSortType.Fighting => (power, quality, level),
            eWarriorSortType.Quality => (quality, power, level),
            _ => (level, power, quality),
        };
    });

    // The place in the list comes from the hero on show, since the detail's own strip can switch heroes, and lists with them.
    void OpenNeighbour(bool owned, bool forwards)
    {
        // Asked for afresh on each step, so paging follows the current sort and line.
        var heroes = owned ? GetCurAllOwnedList() : GetCurAllNotOwnedList();
        if (heroes.Count == 0)
            return;
        var shown = FormMgr.Instance.GetFormFromStack<FormWarriorInfo>()?.mWarriorOwnData.Id;
        var index = heroes.FindIndex(hero => hero.Id == shown);
        // Wraps both ways: of 5 heroes, forwards from 4 gives 0, and backwards from 0 gives 4. If
        // the hero on show is not in the list, index is -1, so forwards gives the first hero and
        // backwards the last.
        OpenWarriorInfo(heroes[forwards ? (index + 1) % heroes.Count : index > 0 ? index - 1 : heroes.Count - 1]);
    }
}
