/*
 * Loads an old save, whole or damaged, and checks that the game can go on with it. Two tests read
 * the intact file and compare its values and field names. Two others damage it at random, either
 * in its bytes or by replacing one JSON value, and hand the result to PlayOn. That method starts a
 * game on the save, requires that a save which was not taken over is kept on disk, and then runs
 * the operations most exposed to odd values.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Holdline.Tests;

/// <summary>
/// Fixtures/save-1.0.json is a save of version 1.0, in mid-game. It is never to be written anew: players have such files.
/// </summary>
public sealed class SaveFixtureTests
{
    /// <summary>
    /// Shared by the tests, so a test that damages it must work on a copy.
    /// </summary>
    static readonly byte[] Save = File.ReadAllBytes(SampleTables.FixturePath("save-1.0.json"));

    // The ends of a whole number are there for the counters that a day or a tap moves on by one.
    static readonly string[] WrongValues =
    [
        "null", "-1", "0", "1.5", "777777", "2147483646", "2147483647", "-2147483648", "1e300", "-1e300", "true", "\"x\"", "\"NaN\"",
        "[]", "{}", "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"",
    ];

    static readonly Gen<string> AnyWrongValue = Gen.Int[0, WrongValues.Length - 1].Select(index => WrongValues[index]);

    static GameDataMgr Player => GameDataMgr.Instance;

    [Fact]
    public void The_first_versions_save_still_loads()
    {
        using var game = new StateGame(save: Save);
        Assert.Equal((25, 123456, 789, "小坚 Ünal"), (Player.FightingMissionID, Player.Gold, Player.Diamond, Player.AccountName));
        Assert.Equal([40001, 40002, 40011, 40003, 40021], Player.GetWarriorsOnbattle().Select(hero => hero.mWarriorID));
        Assert.Equal((12, 2), (Player.DicWarriorData[40001].mLvl, Player.DicWarriorData[40001].mStar));
        Assert.Equal(4, Player.ListOwnArmor.Count(piece => piece.mWarriorID == 40001));
        Assert.Equal(1, Player.GetBuildingIndexByNpc(40031));
        Assert.Equal(250, Player.GetFactoryRewardsData()[new(eRewardType.Item, ItemId.Gold)]);
    }

    // A renamed field would load without complaint, and quietly lose what it held.
    [Fact]
    public void Every_name_in_that_save_is_still_written()
    {
        using var game = new StateGame(save: Save);
        // Deserialized directly, so that the names are compared without the repairs of the game's
        // own reading.
        Player.playerData = System.Text.Json.JsonSerializer.Deserialize(Save, SaveJson.Reading)!;
        // Paths include the field names and list positions, such as $.a[2].b. Those in the old
        // save but not in the new text are lost names; added ones are allowed.
        Assert.Empty(Paths(JsonNode.Parse(Save)!).Except(Paths(JsonNode.Parse(Player.GetJsonFromPlayerData())!)));

        static IEnumerable<string> Paths(JsonNode root) => Descendants(root).Select(node => node.GetPath());
    }

    [Fact]
    public void A_cut_or_bit_flipped_save_is_played_or_kept() =>
        Gen.Select(Gen.Int[0, Save.Length - 1], Gen.Int[0, 8]).Sample(iter: 80, threads: 1, assert: (place, bit) =>
        {
            // Bits 0 to 7 flip one bit at the place, and 8 stands for a cut there. Place 0 then
            // gives an empty save, and the last place drops one byte.
            var damaged = bit == 8 ? Save[..place] : [.. Save];
            if (bit < 8)
                damaged[place] ^= (byte)(1 << bit);
            PlayOn(damaged);
        });

    [Fact]
    public void A_save_with_any_value_replaced_is_played_or_kept() =>
        Gen.Select(Gen.Int[0, 9999], Gen.Int[0, 9999], AnyWrongValue).Sample(iter: 200, threads: 1, assert: (field, part, value) =>
        {
            // The field is chosen first, or the maze's many cells would draw nearly every case.
            var record = JsonNode.Parse(Save)!.AsObject();
            // Fields that are null are left out, as they have no node to replace.
            var fields = record.Select(member => member.Value).OfType<JsonNode>().ToList();
            var parts = Descendants(fields[field % fields.Count]).ToList();
            // The field itself is among its parts, so a whole table can be replaced too. The value
            // is parsed anew for each case, because a JsonNode can have just one parent.
            parts[part % parts.Count].ReplaceWith(JsonNode.Parse(value));
            PlayOn(Encoding.UTF8.GetBytes(record.ToJsonString()));
        });

    static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        // Gives the node itself first and then its descendants, depth first, without nulls.
        return children.OfType<JsonNode>().SelectMany(Descendants).Prepend(node);
    }

    static void PlayOn(byte[] save)
    {
        using var game = new StateGame(save: save);
        // Loading a damaged save may report errors, so those are dropped before play starts.
        game.Errors.Clear();
        Assert.True(GameDataMgr.mIsInit);
        // The intact save has at least five heroes, so fewer than three means that its heroes were
        // not taken over. The player's file must then still exist, byte for byte, under a damaged
        // name.
        if (Player.DicWarriorData.Count < 3)
            Assert.Equal(save, File.ReadAllBytes(Assert.Single(game.Files("*.damaged-*"))));

        RedDotMgr.Instance.NotifyAll();
        game.Step(40);
        // A new day makes the daily counters move on, which is where a number at the end of its
        // range would overflow.
        game.Skip(TimeSpan.FromDays(1));
        Player.CheckSignIn();
        Player.AddEnergy();
        Player.DateTime1(false);
        Player.DoTurnCard(0, null);
        Player.DoGetDispatchReward([0]);
        Player.RemoveTreasure(1, 0);
        Player.doPassMission(true);
        Player.shopData.getRefreshCost((int)eShopType.PropShop);
        Assert.True(Player.TotalWarriorFighting > 0);
        // Whatever the damage did, the record must still be one that can be written and read
        // again.
        Assert.NotNull(Player.GetPlayerDataFromJson(Player.GetJsonFromPlayerData()));
    }
}
