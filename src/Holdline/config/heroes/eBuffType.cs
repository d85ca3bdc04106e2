namespace Holdline.Config;

/// <summary>What a buff changes. Values from <see cref="DebufBegin"/> on are debuffs.</summary>
public enum eBuffType
{
    Null = 0,
    DamageUp = 1,
    AttackSpeedUp = 2,
    AttackSpeedUpAndKill = 100,
    MazAttackSpeedUp = 5000,
    MazDamageUp = 5001,
    DamageDown = 10000,
    DebufBegin = DamageDown,
    AttackSpeedDown = 10010,
}
