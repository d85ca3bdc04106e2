namespace Holdline.Game;

public sealed partial class SceneMgr
{
    /// <summary>The battle object, which is kept for the whole run.</summary>
    public FightingSceneBehaviour mFighting => field ??= FightingSceneBehaviour.Create(World.Current.Scene);
}
