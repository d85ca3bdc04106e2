/*
 * Works the developer panel, FormGM, by tapping its lists and typing into its fields, in a game at
 * mission 12. The constructor opens the panel before each test. Holdings gathers gold, items,
 * armour and mission into one value, so that comparing it before and after shows whether a refused
 * input changed any of them.
 */
namespace Holdline.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    readonly TestGame game = TestGame.AtMission(12);

    public DeveloperPanelTests() => game.Open<FormGM>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bad_input_is_refused_and_changes_nothing()
    {
        var before = Holdings();
        (string Id, string Count)[] gifts =
            [("gold", "5"), ("999999", "5"), ("30101", "5"), ("1", ""), ("1", "NaN"), ("1", "1e300"),
                ("3002", "1000000"), ("4101", "5000")];
        foreach (var (id, count) in gifts)
        {
            Fill("Id", id);
            Fill("Count", count);
            game.Tap("Give");
        }
        // 99999999999 is above the largest int, so it has to be refused like text that is no
        // number.
        foreach (var count in (string[])["", "many", "-1", "2.5", "99999999999"])
        {
            Fill("Missions", count);
            game.Tap("Pass");
        }

        Assert.Equal(before, Holdings());
        Assert.IsType<FormGM>(game.Top);
    }

    [Fact]
    public void A_row_picked_from_the_lists_is_given_once()
    {
        game.Tap("Kind");
        game.Tap("str_itemtype_armor");
        game.Tap("Row");
        game.Tap("Head tier 6");
        Fill("Count", "4");

        game.Tap("Give", times: 2);

        Assert.Equal(4, game.Data.GetArmorCountByID(30106, true));
    }

    [Fact]
    public void Passing_missions_stops_at_the_last_and_brings_every_hero_on_the_way()
    {
        var missions = game.Data.getAllMissionConfig().FindAll(row => game.Data.isMissionInGameMode(row.MissionID));
        var heroes = missions.SelectMany(row => Reward.FromRows(row.PassRewards)).Where(reward => reward.Type == eRewardType.Warrior);
        Fill("Missions", "500");

        game.Tap("Pass");

        // 500 asks for more missions than there are, and the mission to fight next ends one past
        // the last.
        Assert.Equal(missions[^1].MissionID + 1, game.Data.FightingMissionID);
        Assert.All(heroes, hero => Assert.Contains(hero.Id, game.Data.DicWarriorData.Keys));
    }

    (double, double, int, int) Holdings() =>
        (game.Gold, game.Data.DicOwnItem.Values.Sum(), game.Data.ListOwnArmor.Count, game.Data.FightingMissionID);

    void Fill(string field, string text)
    {
        game.Tap(field);
        // Erases up to 40 characters first, or the text would be added to what the previous round
        // left in the field.
        game.Type(new string(Keyboard.Backspace, 40) + text);
    }
}
