/*
 * Derives a hero's fighting figures afresh on each read from the config row, level, star, tech and
 * worn armor. Armor is added after growth, so level, star and tech do not multiply it. A hero
 * without a config row has 0 damage, HP and crit.
 */
namespace Holdline.State;

public sealed partial class WarriorData
{
    const float GrowthPerLevel = 0.1f;
    const float HpShareOfFightingValue = 0.2f;

    public double Damage => Row is { } row
        ? Worn(static piece => piece.getArmorDamage()) + Grown(row, row.baseDamage, eTechType.Warroir_AddDamage)
        : 0;

    public double HP => Row is { } row
        ? Worn(static piece => piece.getArmorHp()) + Grown(row, row.baseHp, eTechType.DefenseLine_AddLife)
        : 0;

    /// <summary>The chance of a critical hit.</summary>
    public float Crit => Row is { } row ? Worn(static piece => piece.getArmorCrit()) + row.baseCriticalRate.GetOrLast(mStar - 1) : 0;

    public float FireRate => GameDataMgr.Instance.getWarriorEquipData(mWarriorID)?.getEquipFireRate() ?? 0;

    public double Attack => Damage * FireRate;

    /// <summary>An <see cref="eQuality"/>: each star after the first raises it by one.</summary>
    public int NowQuality => (Row?.warriorQuality ?? 0) + Math.Max(mStar - 1, 0);

    /// <summary>
    /// HP 1000, damage 200 and crit 0.5 give 200 + 300 = 500; the fire rate plays no part.
    /// </summary>
    public double FightingValue => Math.Round(HP * HpShareOfFightingValue + Damage * (1 + Crit), MidpointRounding.ToEven);

    public float SkillRate => GameDataMgr.Instance.GetWarriorSkill(mWarriorID)?.SkillParam is [var rate, ..] ? rate : 0;

    public double SkillDamage => Attack * SkillRate;

    WarriorConfigData? Row => ConfigDataManager.Instance.getWarriorConfigData(mWarriorID);

    double Grown(WarriorConfigData row, double[] byStar, eTechType tech)
    {
        var start = byStar.GetOrLast(mStar - 1);
        var techFactor = (float)GameDataMgr.Instance.GetTechEffect(tech) + 1;
        // Levels add a tenth of the start value each, without compounding: a start of 100 at level
        // 11 gives 200, and a star factor of 1.5 with a tech effect of 0.2 makes it 360.
        return (start + start * (mLvl - 1) * GrowthPerLevel) * row.starupParam.GetOrLast(mStar - 1) * techFactor;
    }

    T Worn<T>(Func<ArmorData, T> stat) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var position in GameDataMgr.ArmorPositions)
        {
            if (GameDataMgr.Instance.getWarriorArmorByType(this, position) is { } piece)
                sum += stat(piece);
        }
        return sum;
    }
}
