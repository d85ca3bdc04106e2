/*
 * Holds the roster of monster kinds and turns each into one table row per level. A kind's
 * strengths are multiples of a power figure, so LevelRows scales them by the power of each level
 * and one change to the curve moves them all. Ids tie it together: AtLevel adds the level to the
 * kind's id, and OfLevelRow strips it off again to find the kind. That round trip needs kind ids
 * to be distinct multiples of 1000 and levels to stay under 1000.
 */
namespace Holdline.Workshop.Tables;

/// <summary>How strong a kind of monster is. Its looks and its trick are in the hand-written table of kinds.</summary>
/// <param name="Hp">In seconds of <see cref="Curves.Power"/>, as are <paramref name="Armour"/> and <paramref name="Trick"/>.</param>
/// <param name="Attack">Times a plain monster's.</param>
/// <param name="Trick">What its brood, healing or speed adds to its weight in a wave.</param>
/// <param name="Most">The most that one wave holds.</param>
sealed record Zuvada(int Id, string Name, double Hp, double Armour = 0, double Attack = 1, double Trick = 0, int Most = 8)
{
    public static readonly Zuvada Capling = new(1000, "capling", Hp: 1.2);
    public static readonly Zuvada Buckler = new(2000, "buckler", Hp: 0.8, Armour: 1.2);
    public static readonly Zuvada Skitter = new(3000, "skitter", Hp: 0.7, Attack: 0.8, Trick: 0.3);
    public static readonly Zuvada Puffer = new(4000, "puffer", Hp: 0.9, Attack: 2, Trick: 0.4);
    public static readonly Zuvada Drillroot = new(5000, "drillroot", Hp: 1.3, Trick: 0.7, Most: 4);
    public static readonly Zuvada Mossback = new(6000, "mossback", Hp: 2.2, Trick: 0.5);
    public static readonly Zuvada Kegger = new(7000, "kegger", Hp: 1, Armour: 1.2, Trick: 0.5, Most: 3);
    public static readonly Zuvada Splitcap = new(8000, "splitcap", Hp: 1.4, Trick: 1.2);
    public static readonly Zuvada Sporeling = new(9000, "sporeling", Hp: 0.4, Attack: 0.6);
    public static readonly Zuvada Ghostcap = new(10000, "ghostcap", Hp: 1, Attack: 0.8, Trick: 0.7, Most: 4);
    public static readonly Zuvada Spitter = new(11000, "spitter", Hp: 1.4, Attack: 0.6, Trick: 1, Most: 2);
    public static readonly Zuvada Lanterncap = new(12000, "lanterncap", Hp: 2, Attack: 0.6, Trick: 1.5, Most: 2);
    public static readonly Zuvada Tooter = new(13000, "tooter", Hp: 1.5, Armour: 0.5, Trick: 1.5, Most: 1);
    public static readonly Zuvada Ramnut = new(14000, "ramnut", Hp: 1.8, Trick: 0.8, Most: 3);
    public static readonly Zuvada Pearlsmith = new(15000, "pearlsmith", Hp: 1.2, Armour: 1, Trick: 1.5, Most: 2);
    public static readonly Zuvada Broodpod = new(16000, "broodpod", Hp: 2.4, Trick: 1.6, Most: 2);
    public static readonly Zuvada Stumper = new(17000, "stumper", Hp: 4.5, Attack: 1.6, Most: 2);
    public static readonly Zuvada Veilcap = new(18000, "veilcap", Hp: 2, Trick: 1.8, Most: 2);
    public static readonly Zuvada Wispling = new(19000, "wispling", Hp: 0.4, Attack: 0.6);
    public static readonly Zuvada Stinkhorn = new(20000, "stinkhorn", Hp: 3, Attack: 0.7);
    public static readonly Zuvada Bolete = new(31000, "bolete", Hp: 17, Attack: 2.5);
    public static readonly Zuvada Barnacle = new(32000, "barnacle", Hp: 10, Armour: 6, Attack: 2.5);
    public static readonly Zuvada Gnarl = new(33000, "gnarl", Hp: 15, Attack: 2.5);
    public static readonly Zuvada Mycel = new(34000, "mycel", Hp: 21, Attack: 3);

    /// <summary>
    /// Static fields are set in textual order, so this array must stay below the kinds it lists or
    /// it would hold nulls. A kind left out gets no level rows, and OfLevelRow throws on its ids.
    /// </summary>
    static readonly Zuvada[] Kinds =
    [
        Capling, Buckler, Skitter, Puffer, Drillroot, Mossback, Kegger, Splitcap, Sporeling, Ghostcap, Spitter, Lanterncap,
        Tooter, Ramnut, Pearlsmith, Broodpod, Stumper, Veilcap, Wispling, Stinkhorn, Bolete, Barnacle, Gnarl, Mycel,
    ];

    /// <summary>
    /// Rests on id order alone: an ordinary kind must have an id below 31000, and a boss that or
    /// more.
    /// </summary>
    public bool IsBoss => Id >= Bolete.Id;

    /// <summary>
    /// Attack is left out, so a puffer weighs 0.9 + 0.4 = 1.3 despite its double attack.
    /// </summary>
    public double Weight => Hp + Armour + Trick;

    public string Model => "monster_" + Name;

    /// <summary>
    /// Levels above the top are capped, so callers can pass any high level and still get an id that
    /// LevelRows writes. There is no lower cap: level 0 gives the kind's own id, which has no row.
    /// </summary>
    public int AtLevel(int level) => Id + Math.Min(level, Curves.TopMonsterLevel);

    /// <summary>The kind of a monster's level row, whose id is the kind's plus the level.</summary>
    public static Zuvada OfLevelRow(int id) => Kinds.Single(kind => kind.Id == id - id % 1000);

    /// <summary>
    /// Levels start at 1 and every kind gets the same number of rows. Math.Round sends exact halves
    /// to the even number, so 2.5 becomes 2, and a small enough product becomes 0.
    /// </summary>
    public static IEnumerable<MonsterLvConfigData> LevelRows() =>
        from kind in Kinds
        from level in Enumerable.Range(1, Curves.TopMonsterLevel)
        let power = Curves.PowerOfLevel(level)
        select new MonsterLvConfigData
        {
            // Uses the same sum that other tables use to name a monster, so their references
            // match. Barnacle at level 45 would be 32045, and OfLevelRow takes off the 45 to get
            // back to 32000.
            ID = kind.AtLevel(level),
            Lvl = level,
            beizhu11 = kind.Name,
            Hp = (float)Math.Round(kind.Hp * power),
            Armor = (float)Math.Round(kind.Armour * power),
            attack = (float)Math.Round(kind.Attack * power * Curves.MonsterAttackPerPower),
        };
}
