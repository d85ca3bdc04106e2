/*
 * Runs the card-flip floor held in playerData.cardData, which is dealt when first asked for.
 * DealFloor draws the ordinary cards and the targets on offer, DoSelectTargetReward sets the
 * target, and only then does DoTurnCard accept a turn. Which card appears is rolled at the turn
 * among those left, not fixed by its place on the screen. Card points pay for turns, and adverts
 * or diamonds bring more of them.
 */
namespace Holdline.State;

// The card-flip game: a floor of face-down rewards, among them one target of the player's choice, which ends the floor.
public sealed partial class GameDataMgr
{
    public CardConfigData CardConfig => Tables.getCardConfigData(1) ?? throw new InvalidDataException("The card table has no row 1.");

    public int RemainExPointTimes_Ad_card => playerData.nRemainExPointTimes_Ad_card;

    public int RemainExPointTimes_Diamond_card => playerData.nRemainExPointTimes_Diamond_card;

    /// <summary>
    /// The offers come from the table's first row, whereas CardConfig looks up row 1 by its key;
    /// the two agree only if that row stands first.
    /// </summary>
    static CardConfigData KeyOffers => Tables.getAllCardConfigData()[0];

    /// <summary>
    /// DealFloor must work on the floor it is given: calling GetCardData inside it would recurse,
    /// as cardData is still null then.
    /// </summary>
    public CardData GetCardData() => playerData.cardData ??= DealFloor(new CardData());

    public void InitCardData() => GetCardData();

    public void ResetCardFloor() => DealFloor(GetCardData());

    public void DoCardGoNextFloor() => ResetCardFloor();

    /// <summary>Chooses the floor's target, and shows on every card its chance at the first turn.</summary>
    public void DoSelectTargetReward(DropResult dropResult)
    {
        var floor = GetCardData();
        floor.curSelectTargetReward = dropResult;
        // The list is new but holds the floor's own drop objects, so the chances land on the cards
        // themselves.
        ResetDropResultProb([.. floor.listAllNormalDrops, dropResult]);
    }

    /// <summary>Sets each entry's shown chance to its share of the list's weight.</summary>
    public void ResetDropResultProb(List<DropResult> listDropResults)
    {
        if (listDropResults.Exists(drop => drop.DropGroupID <= 0))
        {
            Debuger.Log("有DropResult的掉落组ID不正确！");
            return;
        }
        // Weights 30, 10 and 10 give chances 0.6, 0.2 and 0.2; a total of 0 gives 0 rather than a
        // division by zero.
        var total = listDropResults.Sum(WeightOf);
        foreach (var drop in listDropResults)
            drop.dropProp = total > 0 ? WeightOf(drop) / total : 0;
    }

    /// <summary>Pays for and turns the card at a place of the screen, unless it lies face up already.</summary>
    public void DoTurnCard(int nCardIndex, Action<bool>? OnGetTarget)
    {
        var floor = GetCardData();
        if (floor.dictTurnCards.ContainsKey(nCardIndex))
            return;
        if (CardPoint < CardConfig.pointCost)
        {
            ToolsMgr.ShowTipsByKey("str_card_pointnotenough");
            return;
        }
        if (floor.curSelectTargetReward is not { } target)
        {
            ToolsMgr.ShowTipsByKey("str_card_selecttarget");
            Debuger.Log("必须选择终极奖励");
            return;
        }
        // Rolled before payment, so a turn with nothing left to roll costs no points.
        if (RollCard(floor, target) is not [var card, ..] rewards)
            return;
        floor.dictTurnCards[nCardIndex] = card;
        ModifyItem(ItemId.CardPoint, -CardConfig.pointCost);
        if (card.Equal(target))
        {
            floor.curGettedTargetReward = card;
            floor.listTargetDrops.RemoveAll(card.Equal);
            ToolsMgr.ShowGetItemForm(rewards, isTargetReward: true);
            OnGetTarget?.Invoke(true);
            Debuger.Log("抽到终极奖励");
        }
        else
        {
            // Later rolls draw from this list, so the turned card cannot come up again; entries
            // equal to it go too.
            floor.listNormalDrops.RemoveAll(card.Equal);
            GetReward(rewards);
            ToolsMgr.ShowGetItemTips(rewards);
        }
    }

    public bool CangetCardExPoint_Ad() => RemainExPointTimes_Ad_card > 0;

    public bool CangetCardExPoint_Diamond() => RemainExPointTimes_Diamond_card > 0;

    /// <summary>
    /// The count is spent inside the callback, so merely asking for the advert uses none up.
    /// </summary>
    public void DoGetCardExPoint_Ad(Action? OnReward) => ToolsMgr.ShowRewardVideo(() =>
    {
        playerData.nRemainExPointTimes_Ad_card--;
        AddCardKeys(KeyOffers.exPoint[0]);
        SaveGameData(true);
        OnReward?.Invoke();
    }, SubEventId_AD.cardexpoint);

    public void DoGetCardExPoint_Diamond()
    {
        if (!TryPayDiamonds(KeyOffers.exPointCostDiamond, "getCardExPoint"))
            return;
        playerData.nRemainExPointTimes_Diamond_card--;
        AddCardKeys(KeyOffers.exPoint[1]);
        SaveGameData(false);
    }

    CardData DealFloor(CardData floor)
    {
        var ordinary = getAllDropItemListByID(CardConfig.normalRewardDropGroupID) ?? [];
        floor.curSelectTargetReward = null;
        floor.curGettedTargetReward = null;
        // One fewer than cardCount, leaving room for the target: 9 cards would mean 8 ordinary
        // ones.
        floor.listAllNormalDrops = ordinary.GetDistinctedSubList(CardConfig.cardCount - 1);
        ResetDropResultProb(floor.listAllNormalDrops);
        // A separate list, since this one shrinks as cards are turned while listAllNormalDrops
        // keeps the whole floor for the chances.
        floor.listNormalDrops = [.. floor.listAllNormalDrops];
        floor.dictTurnCards.Clear();
        floor.listTargetDrops = DrawTargets();
        return floor;
    }

    List<DropResult> DrawTargets()
    {
        var candidates = getAllDropItemListByID(CardConfig.targetRewardDropGroupID) ?? [];
        List<DropResult> offered = [];
        while (offered.Count < CardConfig.targetRewardCount && candidates.Count > 0)
        {
            // Weights are cut to whole numbers for this draw, so 0.5 counts as 0.
            var index = ToolsMgr.GetTargetIndexByWeights([.. candidates.Select(target => (int)WeightOf(target))]);
            offered.Add(candidates[index]);
            // Removal keeps an entry from being drawn twice, and ends the loop early when
            // candidates run out.
            candidates.RemoveAt(index);
        }
        return offered;
    }

    /// <summary>One roll among the cards that still lie face down.</summary>
    List<DropResult>? RollCard(CardData floor, DropResult target)
    {
        IEnumerable<DropResult> hidden = floor.listNormalDrops.OrderBy(drop => drop.ItemIndex);
        // Once won, the target no longer takes part in the roll.
        if (floor.curGettedTargetReward == null)
            hidden = hidden.Append(target);
        // Drops without a table row are left out here.
        var rows = hidden.Select(RowOf).OfType<DropGroupConfigData>().ToList();
        return rows.Count > 0 ? GetDropItemFromDropGroups(rows, 1) : null;
    }

    DropGroupConfigData? RowOf(DropResult drop) => GetDropgroupAllDropsInfo(drop.DropGroupID).ElementAtOrDefault(drop.ItemIndex);

    float WeightOf(DropResult drop) => RowOf(drop)?.weight ?? 0;

    void AddCardKeys(double count)
    {
        ModifyItem(ItemId.CardPoint, count);
        ToolsMgr.ShowGetItemTips(eRewardType.Item, ItemId.CardPoint, count);
    }
}
