using static Holdline.Config.eFuncUnlock;

namespace Holdline.Workshop.Tables;

// Inside the namespace, so that these names win over the recipes of the same monsters.
using static Holdline.Workshop.Tables.Zuvada;

/// <summary>The script of the campaign: what is met, won and opened at which mission. The harder modes walk the same road again.</summary>
static class Campaign
{
    public const int MissionsPerChapter = 6;
    public const int MissionsPerMode = 60;
    public const int LastProgress = 3 * MissionsPerMode;

    /// <summary>A chapter ends in a boss fight that frees its building.</summary>
    public static readonly (int Stage, Zuvada Boss)[] Chapters =
    [
        (1, Bolete), (8, Barnacle), (9, Gnarl), (7, Barnacle), (10, Bolete), (1, Gnarl), (8, Bolete), (6, Barnacle), (7, Gnarl), (2, Mycel),
    ];

    /// <summary>The mission that first shows each monster. Its counter joins one mission earlier.</summary>
    public static readonly SortedDictionary<int, Zuvada> Debuts = new()
    {
        [2] = Buckler,
        [3] = Skitter,
        [5] = Ghostcap,
        [6] = Bolete,
        [8] = Mossback,
        [10] = Splitcap,
        [12] = Barnacle,
        [14] = Puffer,
        [16] = Drillroot,
        [18] = Gnarl,
        [20] = Kegger,
        [23] = Spitter,
        [26] = Pearlsmith,
        [29] = Stinkhorn,
        [33] = Ramnut,
        [38] = Lanterncap,
        [41] = Broodpod,
        [45] = Tooter,
        [50] = Stumper,
        [53] = Veilcap,
        [60] = Mycel,
    };

    /// <summary>The mission whose victory brings each hero; the hero table's unlock hints name the same numbers.</summary>
    public static readonly SortedDictionary<int, Hero> Recruits = new()
    {
        [1] = Hero.Wren,
        [4] = Hero.Zip,
        [6] = Hero.Honey,
        [7] = Hero.Fizz,
        [9] = Hero.Gale,
        [11] = Hero.Dynah,
        [13] = Hero.Bruno,
        [17] = Hero.Saffron,
        [19] = Hero.Volta,
        [22] = Hero.Bramble,
        [25] = Hero.Anvil,
        [28] = Hero.Tempo,
        [32] = Hero.Patch,
        [37] = Hero.Whisper,
        [40] = Hero.Orbit,
        [44] = Hero.Robin,
        [49] = Hero.Sorbet,
        [52] = Hero.Finale,
    };

    public static readonly Dictionary<int, eFuncUnlock> Unlocks = new()
    {
        [1] = FuncUnlock_Warrior,
        [4] = FuncUnlock_ArmorCompound,
        [5] = FuncUnlock_Task,
        [6] = FuncUnlock_Signin,
        [7] = FuncUnlock_Shop,
        [8] = FuncUnlock_Tech,
        [9] = FuncUnlock_FirstPay,
        [10] = FuncUnlock_Tower,
        [11] = FuncUnlock_Welfare,
        [12] = FuncUnlock_Dispatch,
        [14] = FuncUnlock_Drive,
        [15] = FuncUnlock_Battlepass,
        [16] = FuncUnlock_Activity,
        [18] = FuncUnlock_Shoot,
        [20] = FuncUnlock_Maze,
    };

    /// <summary>Missions with a dialogue before the battle. Its first line has the id of the mission times 100, plus 1.</summary>
    public static readonly int[] StoriesBefore = [1, 6, 12, 18, 36, 60, 1001, 2001];

    /// <summary>Missions with a dialogue after the victory. Its first line has the id of the mission times 100, plus 51.</summary>
    public static readonly int[] StoriesAfter = [4, 6, 24, 30, 42, 48, 54, 60, 1060, 2060];

    public static int MissionId(int progress) => progress == 0 ? 0 : (progress - 1) / MissionsPerMode * 1000 + Number(progress);

    public static int ProgressOf(int missionId) => missionId / 1000 * MissionsPerMode + missionId % 1000;

    /// <summary>The mission's number within its mode.</summary>
    public static int Number(int progress) => progress == 0 ? 0 : (progress - 1) % MissionsPerMode + 1;

    /// <summary>The heroes who have joined before that mission, oldest first.</summary>
    public static List<Hero> Convoy(int progress) =>
        [Hero.Rook, Hero.Poppy, .. Recruits.Where(recruit => recruit.Key < progress).Select(recruit => recruit.Value)];

    /// <summary>The monsters with a trick that the player has met by then, bosses aside, oldest first.</summary>
    public static List<Zuvada> Tricksters(int progress) =>
        [.. Debuts.Where(debut => debut.Key <= progress && !debut.Value.IsBoss).Select(debut => debut.Value)];
}
