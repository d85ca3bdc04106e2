/*
 * Plays the card board of the activity form: a prize is chosen, the cards turn face down, and each
 * card turned up costs one card point until the prize is found. Choose picks the prize and returns
 * while the cards are still moving, which some tests use and others wait out. FaceUp reads the
 * state of the board from the cards on screen.
 */
namespace Holdline.Tests;

public class CardScreenTests
{
    [Fact]
    public void A_floor_is_played_from_choosing_its_prize_to_finding_it_at_one_key_a_card()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.Data.CardPoint = 30;
        var cards = game.Open<FormActivity>().AllBelow<CardSlot>();
        // Without a chosen prize a card only asks for one.
        game.Tap(cards[3]);
        Assert.True(game.Shows("str_card_selecttarget"));

        Choose(game, "CardTargetRewardSelectSlot");
        // The cards are still moving here, so this tap must not cost any of the 30 points.
        game.TapAt(cards[0].Bounds.Centre);
        Assert.Equal(30, game.Data.CardPoint);
        game.Wait(3);
        Assert.All(cards, card => Assert.True(card.IsFaceDown));

        var turned = 0;
        // The prize may lie under any card, so cards are turned in order until the reward form
        // covers the board. Each is tapped twice but counted once: three cards would leave 27
        // points.
        while (game.Top is FormActivity)
            game.Tap(cards[turned++], times: 2);

        game.WaitFor<FormGetItem>();
        Assert.Equal(30 - turned, game.Data.CardPoint);
        Assert.Null(game.Data.GetCardData().curSelectTargetReward);
        Assert.DoesNotContain(cards, card => card.IsFaceDown);
    }

    [Fact]
    public void Turned_cards_stay_face_up_through_a_change_of_prize_and_a_restart()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        // One point pays for card 7 and leaves nothing for card 8, which must stay face down.
        game.Data.CardPoint = 1;
        game.Open<FormActivity>();
        Choose(game, "CardTargetRewardSelectSlot");
        // Leaving in the middle of the spiral must leave neither the mask nor a card half turned.
        game.ClosePopUps();
        var cards = game.Open<FormActivity>().AllBelow<CardSlot>();
        game.Tap(cards[7]);
        game.Tap(cards[8]);
        Assert.True(game.Shows("str_card_pointnotenough"));

        Choose(game, "CardTargetRewardSelectSlot(1)");
        game.Wait(2);
        Assert.Equal([7], FaceUp(game));
        game.Restart();
        game.ClosePopUps();
        game.Open<FormActivity>();

        Assert.Equal([7], FaceUp(game));
        Assert.True(game.Data.GetCardData().listTargetDrops[1].Equal(game.Data.GetCardData().curSelectTargetReward));
    }

    [Fact]
    public void The_board_can_also_be_turned_from_both_ends()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var board = game.Open<FormActivity>().GetBelow<CardBoard>()!;

        board.TurnToBack();
        game.Wait(2);

        Assert.Empty(FaceUp(game));
    }

    static void Choose(TestGame game, string row)
    {
        game.Tap("Choose");
        game.WaitFor<FormCardTargetRewardSelect>();
        game.Tap(row);
        // Long enough for the choice to take effect, too short for the board to settle; callers
        // that need it at rest wait longer.
        game.Wait(0.4);
    }

    static List<int> FaceUp(TestGame game) =>
        [.. game.Top!.AllBelow<CardSlot>().Where(card => !card.IsFaceDown).Select(card => card.nIndex)];
}
