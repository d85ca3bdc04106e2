namespace Holdline.Game;

/// <summary>The rewards of one sweep of a building's mission.</summary>
public static class SweepRoll
{
    const int Odds = 3;

    /// <summary>Every sure reward, each chance reward that comes up, and one of the weighted rewards.</summary>
    public static IEnumerable<Reward> Of(MissionConfigData mission)
    {
        foreach (var row in mission.MopupRewards.Where(row => row.Length > 2))
        {
            var least = Reward.FromRow(row);
            yield return least with { Count = Dice.Range((int)least.Count, (int)row[^1]) };
            foreach (var extra in VipBonus.On(least))
                yield return extra;
        }

        // Odds up to 1 are a chance of their own; above 1 they are a weight against each other.
        var byWeight = mission.MopupPropRewards.Where(row => row.Length > Odds).ToLookup(row => row[Odds] > 1);
        foreach (var row in byWeight[false].Where(row => row[Odds] >= Dice.Value))
            yield return Reward.FromRow(row);

        var draw = Dice.Value * byWeight[true].Sum(row => row[Odds]);
        if (byWeight[true].FirstOrDefault(row => (draw -= row[Odds]) <= 0) is { } drawn)
            yield return Reward.FromRow(drawn);
    }
}
