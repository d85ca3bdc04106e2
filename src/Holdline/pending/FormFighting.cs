// PENDING
namespace Holdline.Game;

/// <summary>
/// EnterFight pushes this with the mission; EndFighting shows no result unless it is topmost.
/// </summary>
public sealed class FormFighting : Form
{
    public void doBossComing(int inType) { }
}
