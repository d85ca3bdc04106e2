namespace Holdline.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void A_full_disk_is_told_once_in_a_notice_that_waits_for_OK_and_so_is_the_first_save_that_works_again()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(8);
        var draft = Path.Combine(game.DataFolder, SaveFiles.Local + ".tmp");
        var isFull = false;
        List<string> told = [];
        var wasShowing = (Full: false, Again: false);
        game.Stepped += () =>
        {
            // A failed write clears its draft away, so the disk is filled again for each one.
            if (isFull && !File.Exists(draft))
                File.CreateSymbolicLink(draft, "/dev/full");
            var showing = (Full: game.Shows("str_save_failed_full"), Again: game.Shows("str_save_again"));
            if (showing.Full && !wasShowing.Full)
                told.Add("full");
            if (showing.Again && !wasShowing.Again)
                told.Add("again");
            wasShowing = showing;
        };

        game.Wait(1);
        game.Tap("Tab_Warrior");
        // The disk fills once the player is busy elsewhere, so that no notice can come before the tap.
        isFull = true;
        PlayWithTheDisk(10);
        Assert.Equal(["full"], told);
        Assert.True(game.Shows("str_save_failed_full"), "the notice passed by before the player answered it");
        game.Tap("btnClose");
        PlayWithTheDisk(4);
        Assert.Equal(["full"], told);

        isFull = false;
        PlayWithTheDisk(6);
        Assert.Equal(["full", "again"], told);

        // The writes run beside the game; each second waits for them, as the disk would have answered by then.
        void PlayWithTheDisk(int seconds)
        {
            for (; seconds > 0; seconds--)
            {
                game.Wait(1);
                FileMgr.Instance.Flush();
            }
        }
    }
}
