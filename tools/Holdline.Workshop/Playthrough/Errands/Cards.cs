/*
 * Run turns cards for as long as the points cover pointCost, reading both afresh each time, while
 * NextCard readies the floor and picks the card to tap.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Spends card keys: chooses each floor's prize, and turns cards until it shows.</summary>
sealed class Cards : IErrand
{
    const double ShuffleSeconds = 3;

    public void Run(Robot robot)
    {
        var data = robot.Data;
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Activity) || data.CardPoint < data.CardConfig.pointCost)
            return;
        robot.Visit("btnActivity");
        robot.TapEvery(() => data.CardPoint < data.CardConfig.pointCost ? null : NextCard(robot));
    }

    static CardSlot? NextCard(Robot robot)
    {
        // Without a target no card is turned yet: the first prize on offer is taken, and the wait
        // passes before the cards are searched.
        if (robot.Data.GetCardData().curSelectTargetReward == null)
        {
            robot.Tap("Choose");
            robot.Tap(robot.All<CardTargetRewardSelectSlot>().First().goBg);
            robot.Game.Wait(ShuffleSeconds);
        }
        return robot.All<CardSlot>().FirstOrDefault(card => card.IsFaceDown);
    }
}
