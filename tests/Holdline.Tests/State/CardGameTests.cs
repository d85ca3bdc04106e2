/*
 * Checks the card game, in which a floor of face-down cards is turned for keys, one card being the
 * target chosen beforehand. Floor fetches the current card data at each use, so it also shows the
 * state after moving to the next floor. The tests set keys or diamonds on Player, call the Do
 * methods and look for changes in Floor and the balances.
 */
namespace Holdline.Tests;

public sealed class CardGameTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static CardData Floor => Player.GetCardData();

    [Fact]
    public void Turning_a_whole_floor_gives_every_card_once_and_then_nothing()
    {
        using var game = new StateGame();
        var target = Floor.listTargetDrops[0];
        Assert.Equal(Player.CardConfig.targetRewardCount, Floor.listTargetDrops.DistinctBy(drop => drop.ItemIndex).Count());
        Player.DoSelectTargetReward(target);
        Assert.Equal(1, Floor.listAllNormalDrops.Append(target).Sum(drop => drop.dropProp), 1e-4);

        Player.ModifyItem(ItemId.CardPoint, 1000);
        var found = 0;
        // Runs one place past the last card, so the final turn must find nothing.
        for (var place = 0; place <= Player.CardConfig.cardCount; place++)
            Player.DoTurnCard(place, _ => found++);

        // The callback runs for the target alone, not for every card turned.
        Assert.Equal(1, found);
        Assert.Equal(Rows(Floor.listAllNormalDrops.Append(target)), Rows(Floor.dictTurnCards.Values));
        Assert.Equal(Player.CardConfig.cardCount, Floor.dictTurnCards.Count);

        Player.DoCardGoNextFloor();
        Assert.Equal((null, null, 0), (Floor.curSelectTargetReward, Floor.curGettedTargetReward, Floor.dictTurnCards.Count));
        // One place on the floor is kept for the target.
        Assert.Equal(Player.CardConfig.cardCount - 1, Floor.listNormalDrops.Count);
    }

    [Fact]
    public void A_turn_needs_a_target_a_key_and_a_card_that_lies_face_down()
    {
        using var game = new StateGame();
        var cost = Player.CardConfig.pointCost;
        Player.CardPoint = cost;
        Player.DoTurnCard(3, null);
        Player.DoSelectTargetReward(Floor.listTargetDrops[0]);
        Player.CardPoint = cost - 1;
        Player.DoTurnCard(3, null);
        Assert.Empty(Floor.dictTurnCards);

        Player.CardPoint = 2 * cost;
        Player.DoTurnCard(3, null);
        var card = Floor.dictTurnCards[3];
        Player.DoTurnCard(3, null);
        Assert.Same(card, Floor.dictTurnCards[3]);
        // The second turn of the same place is free. A card may itself hold keys, which are then
        // added to what is left.
        Assert.Equal(cost + (card.ItemID == ItemId.CardPoint ? card.ItemCount : 0), Player.CardPoint);
    }

    [Fact]
    public void Keys_are_bought_only_for_the_whole_price_and_count_against_the_day()
    {
        using var game = new StateGame();
        var offer = Player.CardConfig;
        // With a price of 50 this is 99: one purchase leaves 49, and the second is refused.
        Player.Diamond = 2 * offer.exPointCostDiamond - 1;
        Player.DoGetCardExPoint_Diamond();
        Player.DoGetCardExPoint_Diamond();
        // exPoint holds the keys for a video at index 0 and for diamonds at index 1.
        Assert.Equal((offer.exPoint[1], offer.exPointCostDiamond - 1), (Player.CardPoint, Player.Diamond));

        Player.IsVip = true;
        Player.DoGetCardExPoint_Ad(null);
        Assert.Equal((offer.exPoint[1] + offer.exPoint[0], offer.diamondTimes - 1, offer.adsTimes - 1),
            (Player.DicOwnItem[ItemId.CardPoint], Player.RemainExPointTimes_Diamond_card, Player.RemainExPointTimes_Ad_card));
    }

    /// <summary>
    /// Sorting makes the order of turning irrelevant, while duplicates still count.
    /// </summary>
    static IEnumerable<(int, int)> Rows(IEnumerable<DropResult> drops) => drops.Select(drop => (drop.DropGroupID, drop.ItemIndex)).Order();
}
