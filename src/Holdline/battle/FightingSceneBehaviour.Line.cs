namespace Holdline.Battle;

public sealed partial class FightingSceneBehaviour
{
    float mFailLineHp;
    float mFailLineArmor;
    bool reviving;

    public Barricade Barricade { get; private set; } = null!;

    /// <summary>The line's bars stay away until its HP first changes.</summary>
    public bool ShowsLineHp { get; private set; }

    /// <summary>The game time at which the HP bar last began to jolt under a blow.</summary>
    public double LineJoltedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether this battle has used its one revive.</summary>
    public bool bHaveResetFight { get; private set; }

    /// <summary>A loss is taken by the armour first.</summary>
    public float FailLineHp
    {
        get => mFailLineHp;
        set
        {
            if (value < mFailLineHp)
            {
                var armourLeft = mFailLineArmor + value - mFailLineHp;
                FailLineArmor = armourLeft;
                value = mFailLineHp + Math.Min(armourLeft, 0);
                if (armourLeft < 0 && GameTime.Now - LineJoltedAt > LineBars.JoltSeconds)
                    LineJoltedAt = GameTime.Now;
            }
            mFailLineHp = value <= 0.001f ? 0 : Math.Min(value, Data.mMaxFailLineHp);
            ShowsLineHp = true;
        }
    }

    public float FailLineArmor
    {
        get => mFailLineArmor;
        set
        {
            if (mFailLineArmor > 0 && value <= 0)
                Barricade.BreakArmour();
            mFailLineArmor = Math.Clamp(value, 0, Data.MaxFailLineArmor);
            Barricade.ShowArmour(mFailLineArmor > 0);
        }
    }

    public void doFailLineCureAnimation() => Barricade.BeginCure();

    public void endFailLineCureAnimation() => Barricade.EndCure();

    /// <summary>The revive: a harmless air strike throws the monsters back, and then the line stands again at full HP.</summary>
    public void ResetFighting()
    {
        bHaveResetFight = reviving = true;
        var seconds = FlyAirStrike(radius: 20, monster =>
        {
            monster.hintBack(0.01f, Dice.Range(3f, 6f), isForce: true);
            monster.pauseMonster(false);
        });
        this.After(seconds, RestoreLine);
    }

    bool RaiseBarricade(int kind)
    {
        if (kind is >= 0 and < Barricade.Kinds)
        {
            Barricade?.Node.Destroy();
            Barricade = Barricade.Create(Node, kind);
        }
        return Barricade != null;
    }

    void RestoreLine()
    {
        mFailLineHp = Data.mMaxFailLineHp;
        Barricade.ShowArmour(mFailLineArmor > 0);
        Barricade.IsDown = ShowsLineHp = reviving = mFightingPause = false;
    }

    /// <summary>Lets the monsters at the line wear it down, and tells whether it still stands.</summary>
    bool updateMonsterFighting()
    {
        var (shelled, damagePerSecond) = (false, 0f);
        foreach (var group in mDicMonsterGroup)
        {
            // However many of a wave crowd the line, only its first one gets a blow in.
            foreach (var monster in group.mListCMonster)
            {
                if (monster.mHp <= 0)
                    continue;
                if (monster.isHaveStatus(eMonsterStatus.Attack))
                {
                    shelled = true;
                }
                else if (monster.IsStrikingLine)
                {
                    damagePerSecond += monster.mAttack;
                    break;
                }
            }
        }
        Barricade.IsUnderAttack = shelled || damagePerSecond > 0;
        if (Barricade.IsUnderAttack)
            FailLineHp -= damagePerSecond * GameTime.Delta;
        if (mFailLineHp > 0 || reviving)
            return true;
        (Barricade.IsUnderAttack, Barricade.IsDown) = (false, true);
        SceneMgr.Instance.EndFighting(FormEndType.Fail, EndFailType.BlockDown);
        return false;
    }
}
