/*
 * Numbers the states listed in MonsterBaseConfigData.ImmuneStatus. The numbering is separate from
 * eMonsterSkill although CureAll and CureRange agree: 1 is Vertigo here but CureSelf there, so a
 * cast between the two misleads.
 */
namespace Holdline.Config;

/// <summary>A lasting state of a monster.</summary>
public enum eMonsterStatus
{
    Null = 0,
    Vertigo = 1,
    SpeedUp = 2,
    SpeedDown = 3,
    ContinuousDamage1 = 4,
    IceFrozen = 5,
    InBlackHole = 6,
    IceSlow = 7,
    ContinuousDamage2 = 8,
    ContinuousDamage3 = 9,
    ContinuousDamage4 = 10,
    CureAll = 17,
    CureRange = 18,
    UnderGround = 100,
    Nothingness = 101,
    RushBoom = 102,
    SuperArmor = 103,
    CureSelf = 104,
    SoundWave = 105,
    BarrelRolling = 106,
    AirWave = 107,
    CallMonster = 108,
    HaveCall = 109,
    Attack = 110,
    CallXXD = 111,
    Division = 112,
    DeadBoom = 113,
}
