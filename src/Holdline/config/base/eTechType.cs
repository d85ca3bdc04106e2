/*
 * Numbers the research lines as TechConfigData.techType stores them; 0 names no line.
 */
namespace Holdline.Config;

/// <summary>The lines of research.</summary>
public enum eTechType
{
    DefenseLine_AddLife = 1,
    FactoryReward_AddTimeMax = 2,
    Warroir_AddDamage = 3,
    Building_AddGoldIncome = 4,
    Building_AddExpIncome = 5,
    Building_LvlMax = 6,
}
