/*
 * Checks what the developer typed, then hands out the gift or passes the missions. On the gift
 * side Kind decides which table Rows reads, the highest count and the reward type. OnReset fills
 * the lists; OnClickGetItem validates and goes on to Refuse or Give.
 */
namespace Holdline.Screens;

/// <summary>The developer panel: gives any item, armour or hero, and passes missions.</summary>
public sealed partial class FormGM : Form
{
    /// <summary>The most of a thing that is only a number.</summary>
    const double MostCounted = 1e9;

    /// <summary>The most of a thing that is stored, queued or rolled one by one.</summary>
    const double MostSeparate = 999;

    /// <summary>
    /// The order must match the options set in OnReset, as Kind casts the drop-down's index to
    /// this.
    /// </summary>
    enum Gift
    {
        Item,
        Armour,
        Hero,
    }

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    Gift Kind => (Gift)dropdownType.Value;

    List<(int Id, string Note)> Rows => Kind switch
    {
        Gift.Item => [.. Tables.getAllItemConfigData().Select(row => (row.itemID, row.beizhu))],
        Gift.Armour => [.. Tables.getAllArmorConfigData().Select(row => (row.armorID, row.beizhu))],
        _ => [.. Tables.getAllWarriorConfigData().Select(row => (row.warriorID, row.beizhu))],
    };

    public override void OnReset()
    {
        dropdownType.Options = [Loc.Get("str_itemtype_item"), Loc.Get("str_itemtype_armor"), Loc.Get("str_qualityname_warroir")];
        dropdownItem.Options = [.. Rows.Select(row => row.Note)];
        // Brings the ID in line with the new list; an index past its end gives the default row,
        // written as 0.
        Pick(dropdownItem.Value);
    }

    // A refused gift clicks as any action does; a granted one closes the panel, with the close's click.
    public void OnClickGetItem()
    {
        // The ID is checked first, because the count's limit depends on it. A count that is zero
        // or negative passes both tests, and Give then closes the panel without a reward.
        if (!int.TryParse(mInputFieldItemID.Text, out var id) || !Rows.Exists(row => row.Id == id))
            Refuse(Loc.Get("str_gm_unknown_id"));
        else if (!double.TryParse(mInputFieldItemCount.Text, out var count) || !double.IsFinite(count) || count > MostOf(id))
            Refuse(Loc.Format("str_gm_bad_count", ToolsMgr.CountToKorM(MostOf(id))));
        else
            Give(id, count);
    }

    public void OnClickMissionPass()
    {
        Clicks.Act();
        if (!int.TryParse(mInputFieldMissionPassCount.Text, out var count) || count is < 0 or > GameDataMgr.MissionsPerMode)
        {
            ToolsMgr.ShowTips(Loc.Format("str_gm_bad_count", GameDataMgr.MissionsPerMode));
            return;
        }
        // The mission is looked up again on each turn, so the loop stops early once no row matches
        // FightingMissionID.
        for (; count > 0 && Tables.getMissionConfigData(Player.FightingMissionID) != null; count--)
            Player.doPassMission(true);
        foreach (var mission in Tables.getAllMissionConfigData())
            ToolsMgr.CheckUnlockFunc(mission.MissionID);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME);
    }

    static void Refuse(string tip)
    {
        Clicks.Act();
        ToolsMgr.ShowTips(tip);
    }

    void Pick(int index) => mInputFieldItemID.Text = $"{Rows.ElementAtOrDefault(index).Id}";

    /// <summary>
    /// A count of 5000 is accepted for a plain item but refused for armour, heroes, treasure boxes
    /// and usable items.
    /// </summary>
    double MostOf(int id) =>
        Kind != Gift.Item || ItemId.IsTreasureBox(id) || Tables.getItemConfigData(id)?.itemType == (int)eItemType.CanUse
            ? MostSeparate
            : MostCounted;

    void Give(int id, double count)
    {
        OnClickClose();
        if (count <= 0)
            return;
        // A hero is given once whatever the count, so 5 still gives 1.
        Player.GetReward(Kind switch
        {
            Gift.Item => Reward.Item(id, count),
            Gift.Armour => new Reward(eRewardType.Armor, id, count),
            _ => new Reward(eRewardType.Warrior, id, 1),
        });
    }
}
