/*
 * Counts, adds, takes and opens items by id. ModifyItem is the way in for a change, and the item's
 * configured type decides where it lands: in a currency property, in a drop roll that is shown at
 * once, or in DicOwnItem. UseItem rolls what the items hold, shows it in a form and then takes the
 * items through ModifyItem. Keys and tickets live in their properties, and DicOwnItem holds only a
 * copy that must be renewed after each change.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>Less than this of an item is rounding dust, and counts as none.</summary>
    const double SmallestItemCount = 0.99;

    const int GuideAfterTutorialBox = 503;

    /// <summary>Counts by item id. Keys, recruit tickets and sweep tickets are copied in, so that the storage shows them.</summary>
    public Dictionary<int, double> DicOwnItem => playerData.mDicOwnItem;

    /// <summary>
    /// Currencies are read from their properties and not from the copies in DicOwnItem. An id
    /// without a config row counts as 0, as does an item that was never stored.
    /// </summary>
    public double getItemCount(int itemID) => (eItemType?)Tables.getItemConfigData(itemID)?.itemType switch
    {
        null => 0,
        eItemType.Gold => Gold,
        eItemType.Diamond => Diamond,
        eItemType.Liveness => Liveness,
        eItemType.SurvivalPoint => SurvivalPoint,
        eItemType.CardPoint => CardPoint,
        eItemType.RecruitTicket => RecruitTicket,
        eItemType.Carnet => Carnet,
        eItemType.Energy => Energy,
        _ => DicOwnItem.GetValueOrDefault(itemID),
    };

    public bool IsItemEnough(int itemID, double count) => count <= getItemCount(itemID);

    /// <summary>
    /// Adds to an item or, with a negative amount, takes from it. Of the currencies only keys and tickets can be taken this way;
    /// the others are paid through their properties.
    /// </summary>
    public void ModifyItem(int itemID, double amount)
    {
        if (Tables.getItemConfigData(itemID) is not { } item)
            return;
        var type = (eItemType)item.itemType;
        if (type is > eItemType.CanNotUse and < eItemType.WarriorFrag)
        {
            // A refused payment changes nothing and reports nothing.
            if (amount < 0 && type is not (eItemType.CardPoint or eItemType.RecruitTicket or eItemType.Carnet))
                return;
            ModifyCurrency(itemID, type, amount);
        }
        else if (type == eItemType.CanUse && amount > 0 && isDropGroupOpenDirect((int)item.itemParam))
        {
            // The amount scales a single roll instead of repeating it: 3 of the item make one roll
            // with a rate of 3.
            if (getDropItemListByID((int)item.itemParam, amount) is { } drops)
                ToolsMgr.ShowGetItemForm(drops, true, null, false, 1);
            // The item itself never enters the storage, so the notices below are skipped too.
            return;
        }
        else
        {
            var count = ValidAmount(DicOwnItem.GetValueOrDefault(itemID) + amount);
            // Taking 2 from 2.5 leaves 0.5, which is stored as 0; taking more than is there also
            // ends at 0.
            DicOwnItem[itemID] = count < SmallestItemCount ? 0 : count;
            // A negative amount comes out of WholeUnits as 0, so taking boxes from the storage
            // leaves their queue alone.
            if (ItemId.IsTreasureBox(itemID))
                QueueTreasures(itemID, WholeUnits(amount));
        }

        if (type == eItemType.WarriorFrag)
            CountFragments((eQuality)item.itemQuality, amount);
        RedDotMgr.Instance.Notify(eRedDotType.Treasure_Canget);
        if (!IsInActionScene && !FormGuide.mIsInGuide)
            CheckTechUnlock();
    }

    /// <summary>Opens usable items. The form that shows what they held is what grants it.</summary>
    public void UseItem(int itemID, long count, bool needMerge, bool bPlayBoxOpenAnim)
    {
        if (count <= 0 || Tables.getItemConfigData(itemID) is not { itemType: (int)eItemType.CanUse } item)
            return;
        // An item without a drop group is still used up below, but opens no form.
        if (item.itemParam > 0)
        {
            List<DropResult> drops = [];
            // Each item gets its own roll at rate 1, so five boxes can give five different
            // results. A roll that gives nothing adds nothing.
            for (var opened = 0L; opened < count; opened++)
                drops.AddRange(getDropItemListByID((int)item.itemParam, 1) ?? []);
            if (bPlayBoxOpenAnim)
                ToolsMgr.ShowOpenBoxForm(itemID, drops, needMerge, OnBoxClosed, false, 1);
            else
                ToolsMgr.ShowGetItemForm(drops, needMerge, null, false, 1);
        }
        // Being negative, the amount passes by the branch that opens an item on gain and reaches
        // the stored count.
        ModifyItem(itemID, -count);

        void OnBoxClosed()
        {
            if (itemID == ItemId.TutorialBox)
                ToolsMgr.ShowGuide(GuideAfterTutorialBox);
        }
    }

    /// <summary>
    /// Only missing entries are filled in; a count that is already stored stays as it is.
    /// </summary>
    void InitStorage()
    {
        DicOwnItem.TryAdd(ItemId.CardPoint, CardPoint);
        DicOwnItem.TryAdd(ItemId.RecruitTicket, RecruitTicket);
        DicOwnItem.TryAdd(ItemId.Carnet, Carnet);
    }

    /// <summary>
    /// Adds a signed amount to the matching property, whose setter turns an invalid sum into 0. A
    /// type without a case is ignored.
    /// </summary>
    void ModifyCurrency(int itemID, eItemType type, double amount)
    {
        switch (type)
        {
            case eItemType.Gold:
                Gold += amount;
                break;
            case eItemType.Diamond:
                Diamond += amount;
                break;
            case eItemType.Liveness:
                Liveness += amount;
                break;
            case eItemType.SurvivalPoint:
                // Points earned after a season's end belong to the next season, so the one that has ended closes first.
                DateTime1(false);
                SurvivalPoint += amount;
                break;
            case eItemType.CardPoint:
                CardPoint += amount;
                // The property is read back, so the copy gets the corrected balance and not the
                // raw sum.
                DicOwnItem[itemID] = CardPoint;
                break;
            case eItemType.RecruitTicket:
                RecruitTicket += amount;
                DicOwnItem[itemID] = RecruitTicket;
                break;
            case eItemType.Carnet:
                Carnet += amount;
                DicOwnItem[itemID] = Carnet;
                break;
            case eItemType.Energy:
                Energy += amount;
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_ENERGY);
                break;
        }
    }

    void CountFragments(eQuality quality, double amount)
    {
        StatisticsType? statistic = quality switch
        {
            eQuality.Green => StatisticsType.GetWarriorFrag_Green,
            eQuality.Blue => StatisticsType.GetWarriorFrag_Blue,
            eQuality.Purple => StatisticsType.GetWarriorFrag_Purple,
            eQuality.Orange => StatisticsType.GetWarriorFrag_Orange,
            _ => null,
        };
        // Only gains enter the statistics, and only for the four qualities above; the red dot is
        // refreshed after a loss as well.
        if (amount > 0 && statistic != null)
            Statistics(statistic.Value, amount, false);
        RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup);
    }
}
