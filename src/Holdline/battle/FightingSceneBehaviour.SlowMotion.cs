namespace Holdline.Battle;

// A skill's start and a hit-stop both write the time scale, and the last write wins.
public sealed partial class FightingSceneBehaviour
{
    public const float SkillTimeScale = 0.01f;

    readonly Node mObjSkillMask = new Node("SkillMask").With(new Veil(new Colour(0.05f, 0.03f, 0.14f, 0.62f))).Hidden();
    readonly HashSet<PlayerBehaviour> mDicPlayerUsingSkill = [];

    public bool IsSkillStarting => mDicPlayerUsingSkill.Count > 0;

    /// <summary>Dims and all but stops the world around a hero whose skill is starting, until the last such hero is through.</summary>
    public void setSkillMask(PlayerBehaviour hero, bool isShow)
    {
        hero.Node.SetLayerBelow(isShow ? Layers.SkillWarrior : Layers.Warrior);
        if (isShow)
        {
            mDicPlayerUsingSkill.Add(hero);
            GameTime.Scale = SkillTimeScale;
            mObjSkillMask.Active = true;
            return;
        }
        mDicPlayerUsingSkill.Remove(hero);
        if (mDicPlayerUsingSkill.Count == 0)
            EndSlowMotion();
    }

    /// <summary>The hit-stop of a heavy bullet.</summary>
    public void setSkillPause(BulletConfigData? row)
    {
        if (row == null || row.hintPauseDuring < 0.001f)
            return;
        GameTime.Scale = row.hintPauseRate;
        this.After(row.hintPauseRate * row.hintPauseDuring, static () => GameTime.Scale = 1);
    }

    void EndSlowMotion()
    {
        mDicPlayerUsingSkill.Clear();
        mObjSkillMask.Active = false;
        GameTime.Scale = 1;
    }
}
