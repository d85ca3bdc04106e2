namespace Holdline.Battle;

public sealed partial class FightingSceneBehaviour
{
    /// <summary>How long a bomb falls, from the start of its effect to its blast.</summary>
    public const float BombFallSeconds = 0.35f;

    const float FirstBombAt = 0.45f;
    const float BombSpacing = 0.2f;
    const int PilotId = 40013;

    public void doSkillKXZY(double damageValue, WarriorConfigData inWarriorConfig)
    {
        AntiStealth(false);
        FlyAirStrike(radius: 6, monster =>
        {
            Data.addWarriorDamage(PilotId, damageValue);
            monster.beHintByNature(damageValue, inWarriorConfig.warriorNature, eBeHitAniType.Down);
        });
    }

    /// <summary>Sends the plane up the lane, and returns the seconds until the dust of its last bomb settles.</summary>
    float FlyAirStrike(float radius, Action<MonsterBehaviour> blast)
    {
        BattleEffects.Play("air_strike_plane", ResouceType.Skill, mBulletRoot, FieldLayout.Line);
        BattleEffects.Sound("sound_ui_airplane");
        var dropAt = FirstBombAt;
        foreach (var point in FieldLayout.StrikePoints)
        {
            this.After(dropAt, () => DropBomb(point, radius, blast));
            dropAt += BombSpacing;
        }
        return dropAt + BombFallSeconds + BombSpacing;
    }

    void DropBomb(Vector3 point, float radius, Action<MonsterBehaviour> blast)
    {
        BattleEffects.Play("air_strike_bomb", ResouceType.Skill, mBulletRoot, point, Rotations.FromAngles(0, Dice.Range(0f, 360f), 0));
        this.After(BombFallSeconds, () =>
        {
            BattleEffects.Sound("sound_ui_boom");
            LiveMonstersAround(point, radius).ForEach(blast);
            BattleEffects.Shake(2);
        });
    }
}
