namespace Holdline.Workshop.Tables;

/// <summary>
/// The game's balance. Nearly everything hangs on <c>progress</c>, the number of campaign missions behind the player (0 to 180),
/// and on <see cref="Power"/>, the damage of a line that wins with ease by then. Monsters are measured in seconds
/// of that damage, so moving an anchor makes that stretch of the game harder or easier and leaves its battles as long as they were.
/// </summary>
static class Curves
{
    public const int TopHeroLevel = 80;
    public const int TopMonsterLevel = 99;
    public const int TopTechLevel = 30;
    public const int TopAccountLevel = 60;
    public const int ArmourTiers = 12;
    public const int PassLevels = 30;
    public const int TowerFloors = 50;

    // Difficulty

    /// <summary>
    /// In the summed Damage of the five heroes. A line that uses its skills scrapes by with 0.5 to 0.6 of it, which is where
    /// <c>./dev playthrough</c> finds a free player from mission 20 on; before that he is well ahead.
    /// </summary>
    static readonly (double Progress, double Power)[] PowerAnchors =
    [
        (0, 190), (1, 200), (2, 370), (3, 470), (4, 540), (5, 660), (6, 850), (8, 1150), (10, 1500), (12, 2100), (18, 3300),
        (30, 7000), (45, 13000), (60, 20000), (90, 33000), (120, 47000), (150, 64000), (180, 84000),
    ];

    static readonly (double Progress, double Level)[] LevelAnchors = [(0, 1), (30, 31), (60, 46), (180, TopMonsterLevel)];

    public static double Power(double progress) => Along(PowerAnchors, progress);

    public static int MonsterLevel(int progress) => (int)Along(LevelAnchors, progress);

    public static double PowerOfLevel(int level) =>
        Power(Along([.. LevelAnchors.Select(anchor => (anchor.Level, anchor.Progress))], level));

    /// <summary>A line has five times its Damage in HP, so one plain monster breaks a line that scrapes by in some ten blows.</summary>
    public const double MonsterAttackPerPower = 0.3;

    public const float SecondsBetweenWaves = 10;

    /// <summary>Long enough for any line that holds to clear the field: only that raises the warning and the HP bar.</summary>
    public const float SecondsBeforeLeader = 90;

    public const int EliteLevelBonus = 10;

    public static int Waves(int progress) => progress < Campaign.MissionsPerMode ? 5 : 6;

    /// <summary>A wave's weight in seconds of Power: gentle in the first missions, and swelling through each battle.</summary>
    public static double WaveSeconds(int progress, int wave) =>
        Along([(0, 10), (5, 11), (10, 15), (60, 15)], progress) * (0.85 + 0.08 * wave);

    /// <summary>
    /// The tower opens after mission 10, so its first floors stay within reach of the line that has just won it; from the tenth
    /// floor on they climb three and a half missions a floor, to the end of the campaign.
    /// </summary>
    public static int TowerProgress(int floor) => (int)Along([(1, 2), (2, 4), (4, 10), (10, 40), (TowerFloors, 180)], floor);

    public static readonly int[] MazeProgress = [16, 40, 100];

    // Income

    public const int MissionEnergy = 5;

    /// <summary>The share of a mission's gold and experience that one sweep pays.</summary>
    public const double SweepShare = 0.4;

    public const int ShardsWithRecruit = 25;

    public static double MissionGold(int progress) => Tidy(1500 + 140 * progress);

    public static double MissionExp(int progress) => Tidy(40 + 4 * progress);

    public static int MissionShards(int progress) => 6 + progress / 20;

    public static int SweepShards(int progress) => 2 + progress / 61;

    public static int BossManuals(int progress) => 5 + progress / 6;

    public static int Blueprints(int progress) => 3 + progress / 20;

    public static int ArmourTierFound(int progress) => 1 + progress / 22;

    public static int GoldPerRam(int progress) => (int)Tidy(MissionGold(progress) / 50);

    // Costs and growth

    public static long HeroLevelGold(int level) => (long)Tidy(120 + 80 * Math.Pow(level, 1.45) * (1 + Math.Pow(level / 38.0, 2)));

    public static long HeroLevelShards(int level) => 1 + level / 5;

    public static int ExpectedHeroLevel(int progress) => (int)Along([(0, 1), (12, 10), (60, 28), (180, 70)], progress);

    public static double TechBonus(int level) => Math.Round(0.05 * level, 2);

    /// <summary>A line unlocks by itself once it can be paid for, and unannounced if that is before research has opened.</summary>
    public static int TechBlueprints(int level) => level == 0 ? 8 : 2 + level + level * level / 10;

    public static double TechGold(int level) => Tidy(1000 + 600 * Math.Pow(level, 1.9));

    public static double ArmourDamage(int tier) => Tidy(12 * Math.Pow(1.5, tier - 1));

    public static double ArmourHp(int tier) => 8 * ArmourDamage(tier);

    public static double ArmourCrit(int tier) => 0.02 * tier;

    public static double CompoundGold(int tier) => Tidy(150 * Math.Pow(1.8, tier - 1));

    public static long AccountExp(int level) => (long)Tidy(60 + 12 * Math.Pow(level, 1.5));

    /// <summary>The daily chests hold 100 points, so a keen player finishes a 30-day season with a week to spare.</summary>
    public static int PassPoints(int level) => 80 * (level - 1);

    /// <summary>Rounds to two leading digits, the way a designer would write the number.</summary>
    public static double Tidy(double value)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 1));
        return Math.Round(value / step) * step;
    }

    /// <summary>Straight lines between anchors, and level beyond the last.</summary>
    static double Along((double X, double Y)[] anchors, double x)
    {
        foreach (var (from, to) in anchors.Zip(anchors.Skip(1)))
        {
            if (x <= to.X)
                return from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X);
        }
        return anchors[^1].Y;
    }
}
