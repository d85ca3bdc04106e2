/*
 * Numbers the skills stored in MonsterBaseConfigData.skillType; ConstHandler lists the members
 * through Enum.GetValues, so a new one joins that array by itself.
 */
namespace Holdline.Config;

/// <summary>A monster's trick.</summary>
public enum eMonsterSkill
{
    Null = 0,
    CureSelf = 1,
    AddDebuff = 2,
    UnderGround = 3,
    Nothingness = 4,
    Division = 5,
    SpeedUp = 6,
    AllSpeedUp = 7,
    Rush2Boom = 8,
    AddAllArmor = 9,
    BeCall = 10,
    BarrelRolling = 11,
    CallMonster = 12,
    Attack = 13,
    SuperArmor = 14,
    CallXXD = 15,
    DeadBoom = 16,
    CureAll = 17,
    CureRange = 18,
}
