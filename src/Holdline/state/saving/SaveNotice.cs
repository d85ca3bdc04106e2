namespace Holdline.State;

/// <summary>
/// Warns the player, once and until they answer OK, that the save cannot be written and why. The last good save stays, and the
/// game goes on once the warning is answered; a fight or a run under it holds until then, as its pause would, since the warning's
/// OK is all that the player can tap. A player who is not told, or who misses a passing toast, would quit believing that
/// everything since was kept. A save that works again says nothing; one that fails after it warns anew.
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
        // A warning still waiting for its answer already says all that a new one would.
        if (failure != null && !FormMgr.Instance.IsNoticeShowing)
            ToolsMgr.ShowNotice("str_save_failed_title", ReasonOf(failure));
    }

    static string ReasonOf(Exception failure) => failure switch
    {
        _ when FileUtils.IsDiskFull(failure) => "str_save_failed_full",
        UnauthorizedAccessException => "str_save_failed_denied",
        _ => "str_save_failed",
    };
}
