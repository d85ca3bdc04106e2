/*
 * Checks treasures, shops, dispatches, cards and the maze of a loaded record against the config
 * tables. Run calls these methods after unknown heroes are gone, which the dispatch check needs.
 * Treasures and dispatches are dropped one by one, but a shop's stock, the card floor and the maze
 * maps go as a whole when one part is bad. Each removal marks the record as changed, so that Run
 * reports a repair.
 */
namespace Holdline.State;

sealed partial class SaveRepair
{
    void MendTreasures()
    {
        record.mShowBoxNum = Clamped(record.mShowBoxNum, Global.showBoxNum, GameDataMgr.MaxTreasuresPerType);
        Drop(record.dicTreasureData);
        // Null queues are gone by now, so a type that had one gets an empty queue here, as does a
        // type that was missing.
        for (var type = 1; type <= GameDataMgr.TreasureTypeCount; type++)
            changed |= record.dicTreasureData.TryAdd(type, []);
        foreach (var (type, queue) in record.dicTreasureData)
        {
            Drop(queue, box => Tables.getTreasureConfigData(box.nItemID)?.type != type);
            // Numbered after the bad boxes are out, so places have no gaps: if the second of three
            // boxes was dropped, the third moves from index 2 to 1.
            foreach (var (place, box) in queue.Index())
            {
                Set(ref box.type, type);
                Set(ref box.index, place);
            }
        }
    }

    void MendShops()
    {
        // A shop is stocked anew when it has no refresh record.
        Drop(record.mDictShoptypeItemdata, (shop, stock) => stock.Exists(slot => GoodsOf(slot)?.shopID != shop));
        // Must follow the stock check: a shop whose stock was just dropped loses its refresh
        // record too. A shop without goods in the table keeps its record, as having no stock is
        // normal there.
        Drop(record.mDictShoptypeRefresh, (shop, refresh) =>
            refresh.refreshCount < 0 || (!record.mDictShoptypeItemdata.ContainsKey(shop) && HasGoods(shop)));
        Drop(record.dicShopItemCountDown);
        foreach (var (shop, fresh) in GameDataMgr.NewShopCountDowns())
        {
            // The negated comparison also catches a missing list, whose null count compares as
            // false. A prop shop list of 5 is replaced by the fresh 8, while a longer one is kept,
            // since ItemCountDown may have extended it.
            if (!(record.dicShopItemCountDown.GetValueOrDefault(shop)?.Count >= fresh.Count))
                (record.dicShopItemCountDown[shop], changed) = (fresh, true);
        }
        if (record.listBuyItemTimes.Count < Global.buyAdsLImitTimes.Length)
            Set(ref record.listBuyItemTimes, [.. Global.buyAdsLImitTimes]);
        Drop(record.dicGiftPackData, (id, pack) => pack.nPackId != id || Tables.getGiftPackConfigData(id) == null);
        Drop(record.listLimitActivityID, _ => false);
        Drop(record.mDicEventStore, (_, stock) => stock.Exists(slot => GoodsOf(slot) == null));

        // Null for an empty slot, a negative count or an unknown row; one such slot makes either
        // caller drop the whole stock.
        static ShopItemConfigData? GoodsOf(ShopItemData? slot) => slot is { mCount: >= 0 } ? Tables.getShopItemConfigData(slot.mID) : null;

        static bool HasGoods(int shop) => Tables.getAllShopItemConfigData().Any(goods => goods.shopID == shop);
    }

    void MendDispatches()
    {
        Drop(record.mDicEventDispatchData);
        // A mission must still match its table row. The length of each reward row is tested before
        // Reward.FromRow reads it.
        Drop(record.dicDispatchData, (slot, mission) =>
            mission.nDispatchIndex != slot
            || Tables.getDispatchConfigData(mission.nDispatchConfigID) is not { } row
            || mission.nStar != row.star
            || mission.nRequireWarriorQulity != row.requireQuality
            || !row.requireWarriorNum.Contains(mission.nRequireWarriorNum)
            || !mission.listDispatchedWarrior.TrueForAll(IsOwned)
            || !mission.reward.All(reward => reward is { Length: 3 } && IsReward(Reward.FromRow(reward))));
    }

    void MendCards()
    {
        if (record.cardData is not { } floor)
            return;
        // Either target may be absent, so OfType skips nulls here, whereas a null in the floor's
        // own lists fails IsCard.
        DropResult?[] targets = [floor.curSelectTargetReward, floor.curGettedTargetReward];
        DropResult?[] cards =
        [
            .. floor.listAllNormalDrops, .. floor.listNormalDrops, .. floor.listTargetDrops, .. floor.dictTurnCards.Values,
            .. targets.OfType<DropResult>(),
        ];
        var groups = Tables.getAllDropGroupConfigData().ToLookup(row => row.dropGroupID);
        if (floor.listAllNormalDrops.Count == 0 || !cards.All(IsCard))
            Set(ref record.cardData, null);

        // ItemIndex is a place within the group's rows, so 2 means the third. An unknown group or
        // a place out of range yields null, which equals no item.
        bool IsCard(DropResult? card) =>
            card != null && IsReward(card.ToReward())
            && groups[card.DropGroupID].ElementAtOrDefault(card.ItemIndex)?.drops[0] == card.ItemID;
    }

    void MendMaze()
    {
        var maps = record.mDicNowMaze;
        Drop(record.mDicMazeBuff, (type, value) => !IsAmount(value) || Tables.getAllBuffConfigData().All(buff => buff.BuffType != type));
        // The order matters: each numbering test proves that entries are not null before the next
        // test looks inside them.
        var isWhole = Tables.getMazeConfigData(record.mNowMazeID) is { } maze
            && IsNumbered(maps, maze.AreaCount)
            && maps.Values.All(map => IsNumbered(map, maze.MapWidth * maze.MapHeight))
            && maps.Values.All(map => map.All(cell => IsCell(cell.Key, cell.Value, map.Count)))
            && maps.GetValueOrDefault(record.mNowMazeMapIndex)?.ContainsKey(record.mNowMazeSlotIndex) == true
            && IsAmount(record.mMazeProcess);
        // Maps that were empty already fail the test too, but nothing is removed then, so that is
        // no repair.
        if (!isWhole)
            Drop(maps, (_, _) => true);

        // Distinct keys, as many as the count and all below it, leave no gap: a count of 3 allows
        // just 0, 1 and 2.
        static bool IsNumbered<T>(Dictionary<int, T> map, int count) =>
            map.Count == count && map.All(entry => entry.Key >= 0 && entry.Key < count && entry.Value != null);
    }

    static bool IsCell(int index, MazeSlotInfo cell, int cellCount) =>
        cell.mIndex == index
        && cell.mNeighborIndexs.Length == 4 && cell.mNeighborIndexs.All(neighbour => neighbour >= -1 && neighbour < cellCount)
        && Enum.IsDefined(cell.mStatus) && IsAmount(cell.mProgress)
        && (cell.mazeGridGroupID == 0 || Tables.getMazeGridGroupConfigData(cell.mazeGridGroupID) != null)
        && cell.mType switch
        {
            eMazeGridType.Monster => Tables.getMissionConfigData(cell.mParam) != null,
            eMazeGridType.Dialogue => Tables.getEventOptionConfigData(cell.mParam) != null,
            var type => Enum.IsDefined(type),
        };
}
