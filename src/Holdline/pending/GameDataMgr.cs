// PENDING
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>
    /// These three answers are constants and do not depend on the player's record.
    /// </summary>
    public bool IsGameSoundOpen => true;
    public bool IsGameBGMOpen => true;
    public bool IsVip => false;
    public void SetFirstPayPackCanget() { }
}
