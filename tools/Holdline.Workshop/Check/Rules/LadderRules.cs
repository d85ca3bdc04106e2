/*
 * Checks the ladders that a player climbs: account levels, sign-in days and the battle pass each
 * need a least number of rows and keys that count up from 1. The battle pass has further demands
 * on its ends: its first row costs no points and names the goods to buy, and its last row must
 * give an item. Those ends are taken by position, so the order of the rows matters.
 */
namespace Holdline.Workshop.Check;

/// <summary>The reward ladders: account, levels, sign-in days and the battle pass.</summary>
sealed class LadderRules : IRule
{
    public void Check(Inspection content)
    {
        content.Table<AccountConfigData>().Column(row => row.requireMissionID).Name<MissionConfigData>();

        var levels = content.Table<AccountLvlConfigData>();
        levels.NeedsRows(60, "account levels");
        levels.Keys.CountFrom(1);
        levels.Must(level => level.accountLvl, level => level.accountLvl == level.id, "must equal id");
        levels.Column(level => level.AccLvlReward).HoldAtLeast(1);

        var days = content.Table<SignInConfigData>();
        days.NeedsRows(7, "sign-in days");
        days.Keys.CountFrom(1);
        days.Column(day => day.reward).HoldAtLeast(1);

        var pass = content.Table<BattlepassConfigData>();
        pass.NeedsRows(30, "pass levels");
        pass.Keys.CountFrom(1);
        pass.Column(level => level.survivalPointNeed).Rise();
        pass.First.Column(level => level.survivalPointNeed).Must(points => points == 0, "the first level needs 0 points");
        pass.First.Column(level => level.battlePassGoodsID).Whole().Name<InPurchaseGoodsConfigData>();
        // Prize.Of reads a missing number as 0, so an empty reward is judged as type 0 instead of
        // throwing.
        pass.Last.Column(level => level.rewardBattlepass)
            .Must(reward => Prize.Of(reward).Type == eRewardType.Item, "the final prize is shown as an item, so it must be one");
    }
}
