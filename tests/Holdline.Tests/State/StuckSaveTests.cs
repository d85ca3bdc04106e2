using System.Text;

namespace Holdline.Tests;

public sealed class StuckSaveTests
{
    const int LongestLinuxPath = 4095;

    [Theory]
    [InlineData("""{"mGold":5,"mModeFi""", "cannot be moved aside")]
    [InlineData("""{"mModeFightingMission":[4,1,1],"mDicWarriorData":{"40001":{},"7":{}}}""", "cannot be copied first")]
    public void A_damaged_save_that_cannot_be_kept_under_another_name_stops_the_game_and_is_left_alone(string text, string reason)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Permissions do not stop a superuser, but a path with room for the save's name and none for a longer one does.
        var pathLength = LongestLinuxPath - $"/{SaveFiles.Staged}".Length;
        using var game = new StateGame(SampleTables.Content, Encoding.UTF8.GetBytes(text), pathLength);
        Assert.Contains(reason, game.Host.World.Failure);
        Assert.False(GameDataMgr.mIsInit);

        GameDataMgr.Instance.SaveGameData(true);
        game.Host.Restart();
        Assert.Equal(text, File.ReadAllText(Assert.Single(game.Files(SaveFiles.Local + "*"))));
        game.Errors.Clear();
    }
}
