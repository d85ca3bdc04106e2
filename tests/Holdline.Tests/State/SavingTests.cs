/*
 * Checks how the player's state gets into the save file and back: a new player's values, the
 * delayed load, the limits on unforced saves, and what loading does with a damaged, odd, locked or
 * staged file. Most of the file tests alter the folder inside the callback of Game.Restart, which
 * runs after the old game has quit and before the state loads again, then look at the loaded
 * Player and at the files left behind. Tests that provoke logged errors end by clearing
 * Game.Errors, because errors still listed there fail the test.
 */
using System.Text;

namespace Holdline.Tests;

public sealed class SavingTests : SampleGameTests
{
    string SavePath => Game.PathOf(SaveFiles.Local);

    [Fact]
    public void A_new_player_starts_with_two_heroes_a_home_and_a_first_day()
    {
        Assert.Equal((10000, 30, 1, 1), (Player.Gold, Player.Energy, Player.FightingMissionID, Record.nTotalSigninDays));
        Assert.Equal(new Dictionary<int, int> { [0] = 40001, [1] = 40002 }, Record.mDicWarriorOnbattle);
        Assert.Equal([0], Player.GetAllUnlockedBuildingIndex());
        // GetFields returns public fields only, so adding or removing a public instance field of
        // PlayerData breaks this count, while a private or static one does not.
        Assert.Equal(107, typeof(PlayerData).GetFields().Count(field => !field.IsStatic));
    }

    [Fact]
    public void The_load_answers_a_frame_later_and_only_the_first_caller()
    {
        List<string> calls = [];
        // Restarts the host alone, because Game.Restart would also call Init itself and take the
        // place of the first caller.
        Game.Host.Restart();
        GameDataMgr.OnInitCompleteMsg += () => calls.Add("signal");
        Player.Init(() => calls.Add("first"));
        Assert.True(!GameDataMgr.mIsInit && Player.IsGameBGMOpen && Player.IsGameSoundOpen);
        Game.Step();
        Player.Init(() => calls.Add("second"));
        Game.Step();
        Assert.Equal(["first", "signal"], calls);
    }

    /// <summary>
    /// The first save writes version 1, so the version in the file tells whether the second call
    /// wrote as well. Unforced, it is skipped after 1 second, or after 3 in the Drive scene;
    /// forced, it goes through even in a fight. A clock set back by an hour (-3600) must not block
    /// saving.
    /// </summary>
    [Theory]
    [InlineData(1, SceneType.Main, false, false)]
    [InlineData(1, SceneType.Main, true, true)]
    [InlineData(3, SceneType.Main, false, true)]
    [InlineData(3, SceneType.Drive, false, false)]
    [InlineData(3, SceneType.Fight, true, true)]
    [InlineData(-3600, SceneType.Main, false, true)]
    public void An_unforced_save_waits_two_seconds_and_for_the_action_to_end(int seconds, SceneType scene, bool forced, bool saves)
    {
        Player.SaveGameData(false);
        Game.Skip(TimeSpan.FromSeconds(seconds));
        SceneMgr.Instance.mType = scene;
        Player.SaveGameData(forced);
        Assert.Equal(saves ? 2 : 1, FileMgr.Instance.ReadFile(SaveFiles.Local, SaveJson.Reading)!.mSaveVersion);
    }

    [Fact]
    public void Quitting_on_the_result_form_keeps_the_victory()
    {
        Player.SaveGameData(true);
        // An unforced save is held back in this scene and the test asks for none after the win, so
        // mission 2 returns only if passing the mission or quitting writes it anyway.
        SceneMgr.Instance.mType = SceneType.Fight;
        Player.doPassMission(true);
        Game.Restart();
        Assert.Equal(2, Player.FightingMissionID);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"mGold":5,"mModeFightingMission":[1,1""")]
    [InlineData("""{"mModeFightingMission":[4],"mDicWarriorData":{"40001":{}}}""")]
    [InlineData("""{"mModeFightingMission":[4,1,1],"mDicWarriorData":{"7":{}}}""")]
    [InlineData("""{"mModeFightingMission":[4,1,1],"mDicWarriorData":{"40001":{}},"mListOwnArmor":null}""")]
    [InlineData("""{"mModeFightingMission":[4,1,1],"mDicWarriorData":{"40001":{}},"mDicFactoryReward":{"[]":1}}""")]
    public void An_unreadable_save_is_set_aside_and_never_over_an_earlier_one(string text)
    {
        Game.Restart(() => File.WriteAllText(SavePath, text));
        // The second round meets the copy set aside by the first; finding the text twice below
        // proves that the new copy took another name.
        Game.Restart(() => File.WriteAllText(SavePath, text));
        Assert.Equal(1, Player.FightingMissionID);
        Assert.Equal([text, text], Game.Files("*.damaged-*").Select(File.ReadAllText));
        Assert.Null(Player.GetPlayerDataFromJson(text));
        Game.Errors.Clear();
    }

    [Fact]
    public void A_save_that_names_unknown_things_is_repaired_and_the_original_kept()
    {
        const string text = """
            {
              "mModeFightingMission": [4, 1, 1], "mGold": -5, "mDiamond": 70, "listShowedNewWarriors": null, "unheardOf": 1,
              "mDicWarriorData": { "7": {}, "40001": { "mLvl": 6, "mDicArmor": { "1": 0, "2": 1 } }, "40002": null },
              "mDicWarriorOnbattle": { "0": 7, "9": 40001 },
              "mListOwnArmor": [{ "mArmorID": 101, "mWarriorID": 40001 }, { "mArmorID": 9, "mIndex": 1, "mWarriorID": 40001 }, null],
              "dicTreasureData": { "1": [{ "nItemID": 4998 }, { "nItemID": 4101, "index": 1 }] }
            }
            """;
        Game.Restart(() => File.WriteAllText(SavePath, text));
        // Negative gold becomes 0 while valid values stay. Hero 7 and the null hero go, which
        // leaves 40001 at level 6 in the field, and the one armour piece left is the one that hero
        // wears on the head. Of the two boxes one stays, with index 0.
        Assert.Equal((4, 0, 70), (Player.FightingMissionID, Player.Gold, Player.Diamond));
        Assert.Equal(6, Assert.Single(Player.GetWarriorsOnbattle()).mLvl);
        Assert.Same(Assert.Single(Player.ListOwnArmor), Player.getWarriorArmorByType(Hero(40001), eArmorPosType.Head));
        Assert.Equal(0, Assert.Single(Player.GetTreasureDatas(1)).index);

        // Loads the repaired save; a single damaged copy afterwards shows that the repair needed
        // no second one.
        Game.Restart();
        Assert.Equal(text, File.ReadAllText(Assert.Single(Game.Files("*.damaged-*"))));
    }

    [Fact]
    public void A_locked_save_stops_the_game_and_is_left_alone()
    {
        Player.Gold = 123;
        FileStream? holder = null;
        Game.Restart(() => holder = File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None));
        // With the lock gone the forced save below could write, so gold still being 123 shows that
        // nothing is saved after a failed load.
        holder!.Dispose();
        Assert.Contains(SavePath, Game.Host.World.Failure);
        Assert.False(GameDataMgr.mIsInit);

        Player.SaveGameData(true);
        Game.Restart();
        Assert.Equal(123, Player.Gold);
        Game.Errors.Clear();
    }

    [Theory]
    [InlineData(true, 777)]
    [InlineData(false, 1)]
    public void A_staged_copy_replaces_the_save_if_it_can_be_read(bool isWhole, double gold)
    {
        Player.Gold = 777;
        var staged = Encoding.UTF8.GetBytes(Player.GetJsonFromPlayerData());
        Player.Gold = 1;
        // Quitting leaves 1 gold in the save before the staged copy is written. The whole copy
        // brings 777; one cut to 100 bytes cannot be read, so the save's 1 stands.
        Game.Restart(() => File.WriteAllBytes(Game.PathOf(SaveFiles.Staged), isWhole ? staged : staged[..100]));
        Assert.Equal(gold, Player.Gold);
        Assert.False(File.Exists(Game.PathOf(SaveFiles.Staged)));
        // No save has been made yet, so a crash now must still find the chosen copy.
        Assert.Equal(gold, FileMgr.Instance.ReadFile(SaveFiles.Local, SaveJson.Reading)!.mGold);
        Game.Errors.Clear();
    }
}
