namespace Holdline.State;

/// <summary>
/// Warns the player, once and until they answer OK, that the save cannot be written and why, and tells them with a toast when it
/// can again. The game plays on in the meantime and the last good save stays, but a player who is not told, or who misses a
/// passing toast, would quit believing that everything since was kept.
/// </summary>
sealed class SaveNotice
{
    bool isFailing;
    int writesSeen;

    /// <summary>Looks at the save's last write whenever a write has ended; asked every frame.</summary>
    public void Check()
    {
        if (FileMgr.Instance.WritesEnded == writesSeen)
            return;
        writesSeen = FileMgr.Instance.WritesEnded;
        var failure = FileMgr.Instance.WriteFailure(SaveFiles.Local);
        if ((failure != null) == isFailing)
            return;
        isFailing = failure != null;
        if (failure == null)
            ToolsMgr.ShowTipsByKey("str_save_again");
        else
            ToolsMgr.ShowNotice("str_save_failed_title", ReasonOf(failure));
    }

    static string ReasonOf(Exception failure) => failure switch
    {
        _ when FileUtils.IsDiskFull(failure) => "str_save_failed_full",
        UnauthorizedAccessException => "str_save_failed_denied",
        _ => "str_save_failed",
    };
}
