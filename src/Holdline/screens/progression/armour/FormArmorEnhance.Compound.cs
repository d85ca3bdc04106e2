namespace Holdline.Screens;

// The two ways to forge. Both grant first and take the price afterwards, and neither touches a piece that is worn.
public partial class FormArmorEnhance
{
    /// <summary>Forges the chosen number of the chosen kind.</summary>
    public void OnCompoundClick()
    {
        if (curSelectedArmorConfig is not { } row)
        {
            ShowOutcome();
            return;
        }
        var count = nCurTargetCount;
        var lack = Player.Gold < row.compCostGold * count ? "str_bullet_not_enough"
            : Spare(row.compCostArmorID) < COMPCOSTCOUNT * count ? "str_armor_notenough"
            : null;
        if (lack != null)
        {
            ToolsMgr.ShowTipsByKey(lack);
            return;
        }
        Forge(row, count);
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, row.armorID, count);
        Record(count, notify: true);
        Player.NotifyArmorRedDot((eArmorPosType)row.armorType);
        Strike();
        curSelectedArmorConfig = null;
        ShowOutcome();
        // The forge chooses again, and may put another recipe, or another number of pieces, under the finger that forged this
        // one: the button takes no tap of the burst until what it would forge now has been seen.
        if (curSelectedArmorConfig != row || nCurTargetCount != count)
            btnCompound.Settle(QuietSeconds);
    }

    /// <summary>Forges all that the tab allows, lowest tier first, so that each tier feeds the next.</summary>
    public void OnClickOnekeyCompound()
    {
        var before = RowsOfTab.Select(row => (Id: row.armorID, Count: Spare(row.armorID))).ToList();
        foreach (var row in Recipes)
        {
            var made = 0;
            for (; Spare(row.compCostArmorID) >= COMPCOSTCOUNT && Player.Gold > row.compCostGold; made++)
                Forge(row, 1);
            if (made > 0)
                Record(made, notify: false);
        }

        var gains = before.Select(kind => new Reward(eRewardType.Armor, kind.Id, Spare(kind.Id) - kind.Count))
            .Where(gain => gain.Count > 0).ToList();
        if (gains.Count == 0)
        {
            ToolsMgr.ShowTipsByKey("str_armor_notenough");
            return;
        }
        ToolsMgr.ShowGetItemTips(gains);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Achivement_UnGetReward);
        ToolsMgr.NotifyArmorRedDot();
        Strike();
        ShowOutcome();
    }

    static void Forge(ArmorConfigData row, int count)
    {
        Player.AddArmor(row.armorID, count, false);
        Player.DeleteArmorByID(row.compCostArmorID, COMPCOSTCOUNT * count, false);
        Player.Gold -= row.compCostGold * count;
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_armorcompound, $"armorID_{row.armorID}");
    }

    static void Record(int pieces, bool notify)
    {
        Player.AddDailyTaskProgress(DailyTaskType.ArmorCompound, pieces, false);
        Player.Statistics(StatisticsType.ArmorCompound, pieces, notify);
    }

    void Strike()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_equip_compound");
        compEffPool.PlayOn(anvil);
    }

    void ShowOutcome()
    {
        this.RefreshInPlace(selectGrid);
        targetArmorSlot.PopIn();
    }
}
