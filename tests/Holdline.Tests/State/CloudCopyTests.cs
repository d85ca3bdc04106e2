/*
 * Checks how the local save and its cloud copy are reconciled by their save counters. Check writes
 * a cloud copy, logs in and runs the comparison; the tests then look at the slot's file, at the
 * dialog, or at the player after a reload. A newer cloud copy must wait for the player's choice,
 * which Choose makes by calling the dialog's action.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public sealed class CloudCopyTests : SampleGameTests
{
    const double LocalGold = 10000, CloudGold = 777;

    string Slot => Game.PathOf(Path.GetFileName(AccountService.PathOfSlot("gamesave")));

    /// <summary>
    /// Reads the file anew at each use, so it shows the latest upload.
    /// </summary>
    double? GoldInCloud => Player.GetPlayerDataFromJson(File.ReadAllText(Slot))?.mGold;

    [Theory]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(null)]
    public void A_cloud_copy_that_is_no_newer_is_replaced_without_asking(int? cloudCounter)
    {
        Check(cloudCounter);
        Assert.Null(StateGame.Opened<FormCommonDialog>());
        Assert.Equal(LocalGold, GoldInCloud);
    }

    [Fact]
    public void A_newer_cloud_copy_is_left_alone_until_the_player_keeps_the_local_one()
    {
        Check(130);
        // Even a forced save must not overwrite the cloud copy while the question is open.
        Player.SaveGameData(true);
        Assert.Equal(CloudGold, GoldInCloud);
        Choose(0);
        Assert.Equal(LocalGold, GoldInCloud);
    }

    [Fact]
    public void Choosing_the_cloud_copy_restarts_into_it()
    {
        Check(130);
        Choose(1);
        Assert.False(GameDataMgr.mIsInit);
        // Choosing the cloud copy dropped the loaded data, so the game must load again before
        // Player is read.
        Game.Load();
        Assert.Equal((CloudGold, 130, CloudGold), (Player.Gold, Record.mSaveVersion, GoldInCloud));
    }

    [Fact]
    public void Nothing_is_uploaded_without_a_login()
    {
        Player.SaveGameData(true);
        CloudDataMgr.LoadCloudData();
        Game.Step(2);
        CloudDataMgr.CheckCloudData();
        Assert.False(CloudDataMgr.bCheckComplete);
    }

    [Fact]
    public void Unforced_saves_upload_every_thirty_seconds()
    {
        Check(1);
        List<double?> uploaded = [];
        // The saves fall at 3, 23 and 34 seconds. The second comes 20 seconds after an upload and
        // is held back; the third comes 31 seconds after it and goes through. Gold tells which
        // save arrived.
        foreach (var seconds in new[] { 3, 20, 11 })
        {
            Game.Skip(TimeSpan.FromSeconds(seconds));
            Player.Gold = seconds;
            Player.SaveGameData(false);
            uploaded.Add(GoldInCloud);
        }
        Assert.Equal([3, 3, 11], uploaded);
    }

    /// <summary>Logs in with a local counter of 120 and checks a cloud copy; one without a counter is cut short.</summary>
    void Check(int? cloudCounter)
    {
        (Record.mSaveVersion, Record.mGold) = (cloudCounter ?? 999, CloudGold);
        // The copy is made from the live record, which therefore holds the cloud's values until
        // this is written and gets the local ones afterwards.
        File.WriteAllText(Slot, Player.GetJsonFromPlayerData()[..^(cloudCounter == null ? 9 : 0)]);
        (Record.mSaveVersion, Record.mGold) = (120, LocalGold);
        SDKMgr.Login(_ => CloudDataMgr.LoadCloudData());
        Game.Step(4);
        CloudDataMgr.CheckCloudData();
        Game.Step(2);
    }

    // The dialog's arguments are its three texts and then the action of each choice.
    void Choose(int choice)
    {
        ((Action)StateGame.Opened<FormCommonDialog>()![3 + choice]!)();
        Game.Step(2);
    }
}
