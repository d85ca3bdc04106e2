namespace Holdline.UI;

/// <summary>Shows its button only while one of its functions is open. With no functions it leaves the button alone.</summary>
public sealed class FuncUnlockAttachBtn(params eFuncUnlock[] funcUnlockType) : Component
{
    /// <summary>Whether the button belongs on the screen now.</summary>
    public bool IsOpen =>
        (Node.Name is not ("btnVip" or "btnBattlepass") || ToolsMgr.IsShowInpurchase())
        && funcUnlockType.Any(function => GameDataMgr.Instance.IsFuncUnlock(function, false));

    public void Refresh()
    {
        if (funcUnlockType.Length > 0)
            Node.Active = IsOpen;
    }
}
