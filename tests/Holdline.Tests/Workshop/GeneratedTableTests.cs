/*
 * Holds the campaign's plan, the generated tables and the config data in agreement, so that a
 * change to one without the others fails here.
 */
using Holdline.Workshop.Tables;

namespace Holdline.Tests;

public sealed class GeneratedTableTests
{
    [Fact]
    public void The_committed_tables_are_what_the_curves_give() =>
        Assert.Empty(GeneratedTable.All().Where(table => table.IsStale).Select(table => $"{table.Name}: run ./dev tables"));

    [Fact]
    public void Every_new_monster_meets_a_hero_who_counters_it()
    {
        using var world = new World(new WorldOptions());
        Assert.All(Campaign.Debuts, debut =>
        {
            // Only the first hero in the list counts as the counter, and he must be in the convoy
            // of the mission where the monster first appears.
            var counters = ConfigDataManager.Instance.getMonsterBaseConfigData(debut.Value.Id)!.RestrainHeros;
            Assert.Contains((Hero)counters[0], Campaign.Convoy(debut.Key));
        });
    }

    [Fact]
    public void A_hero_joins_at_the_mission_that_the_hint_names()
    {
        using var world = new World(new WorldOptions());
        // A hero who joins at mission 5 must have the hint "str_joins_5".
        Assert.All(Campaign.Recruits, recruit =>
            Assert.Equal($"str_joins_{recruit.Key}", ConfigDataManager.Instance.getWarriorConfigData((int)recruit.Value)!.unlockDesc));
    }
}
