namespace Holdline.Battle;

// Buffs expire by the wall clock, so they run on through slow motion and pauses.
public sealed partial class PlayerBehaviour
{
    const float SlowestAttack = 0.2f;

    readonly Dictionary<eBuffType, (float Value, DateTime End)> mDicBuff = [];
    readonly Dictionary<int, Node> mDicBuffEff = [];
    float mMazeAttackSpeedAddValue;

    /// <summary>The pace of the whole fire cycle.</summary>
    public float NowAnimatorSpeed => Math.Max(
        SlowestAttack,
        1 + getBufValue(eBuffType.AttackSpeedUpAndKill) + getBufValue(eBuffType.AttackSpeedUp)
            - getBufValue(eBuffType.AttackSpeedDown) + mMazeAttackSpeedAddValue);

    public float getBufValue(eBuffType type) => mDicBuff.GetValueOrDefault(type).Value;

    public void setMazeAttackSpeedValue(float share)
    {
        mMazeAttackSpeedAddValue = share;
        RefreshSpeed();
    }

    /// <summary>Replaces any buff of the same type, even a stronger or a longer one.</summary>
    public void addSkillBuf(BuffConfigData row, float rate, float seconds)
    {
        if (row.buffEffName.Length > 1)
            addBuffEff(row.BuffType, row.buffEffName);
        mDicBuff[(eBuffType)row.BuffType] = (rate, TimeHandler.Now.AddSeconds(seconds));
        RefreshSpeed();
    }

    public void addDebuf(BuffConfigData row, float seconds, float value) => addSkillBuf(row, value, seconds);

    public void addBuffEff(int buffType, string objEffName)
    {
        if (!mDicBuffEff.TryGetValue(buffType, out var effect))
        {
            if (BattleEffects.Build(objEffName, ResouceType.Buff) is not { } built)
                return;
            effect = mDicBuffEff[buffType] = Node.Add(built);
        }

        // Switching it off and on plays it from the start.
        effect.Active = false;
        effect.Active = true;
    }

    public void removeBuffEff(int type) => mDicBuffEff.GetValueOrDefault(type)?.Active = false;

    /// <summary>Ends at most one buff a frame.</summary>
    void updateBuff()
    {
        foreach (var (type, buff) in mDicBuff)
        {
            if (buff.End > TimeHandler.Now)
                continue;
            mDicBuff.Remove(type);
            removeBuffEff((int)type);
            RefreshSpeed();
            return;
        }
    }

    void ClearBuffs()
    {
        foreach (var effect in mDicBuffEff.Values)
            effect.Destroy();
        mDicBuffEff.Clear();
        mDicBuff.Clear();
    }

    void RefreshSpeed()
    {
        if (!skillIsStarting)
            mAnimator.Speed = NowAnimatorSpeed;
    }
}
