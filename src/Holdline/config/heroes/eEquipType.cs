/*
 * Gives the numbers that equipType holds in both the weapon and the hero table.
 */
namespace Holdline.Config;

/// <summary>The kinds of weapon.</summary>
public enum eEquipType
{
    Null = 0,
    Pistol = 1,
    Submuchine = 2,
    RPG = 3,
    Sniper = 4,
    Rifle = 5,
    Gatlin = 6,
    Grenade = 7,
    Missile = 8,
    Ray = 9,
    Count = 10,
}
