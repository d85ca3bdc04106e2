// PENDING
namespace Holdline.UI;

public static partial class ToolsMgr
{
    /// <summary>
    /// Looks the key up first, so the log receives the localised text.
    /// </summary>
    public static void ShowTipsByKey(string key) => Log.Info(Loc.Get(key));
}
