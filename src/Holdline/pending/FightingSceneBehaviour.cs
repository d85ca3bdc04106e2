// PENDING
namespace Holdline.Battle;

public sealed class FightingSceneBehaviour : Component
{
    /// <summary>
    /// EndFighting calls this first, then stopAllWarriorFire, both with true.
    /// </summary>
    public void PauseFighting(bool pause) { }
    public void stopAllWarriorFire(bool stop) { }
}
