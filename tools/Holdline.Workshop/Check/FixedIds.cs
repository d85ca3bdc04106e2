/*
 * Holds shared id constants and small tests that sort ids by numeric range. Span includes both
 * ends, while the range tests leave theirs out.
 */
namespace Holdline.Workshop.Check;

/// <summary>Ids and ranges that the game's code takes for granted.</summary>
static class FixedIds
{
    public const int Modes = 3;
    public const int MissionsPerMode = 60;
    public const int ModeStride = 1000;
    public const int FirstMazeFight = 10000;
    public const int FirstTowerFight = 20000;
    public const int VipPurchase = 7;

    public static readonly int[] StartingHeroes = [40001, 40002];

    /// <summary>
    /// Four groups with gaps between them, 3 + 4 + 6 + 7 = 20 ids in rising order.
    /// </summary>
    public static readonly int[] Heroes = [.. Span(40001, 40003), .. Span(40011, 40014), .. Span(40021, 40026), .. Span(40031, 40037)];

    public static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// True for 1 to 9999; 0 and 10000 both fall outside.
    /// </summary>
    public static bool IsCampaign(MissionConfigData mission) => mission.MissionID is > 0 and < FirstMazeFight;

    public static bool IsBox(int item) => item is > 4000 and < 5000;

    /// <summary>The base id of a monster's level id.</summary>
    public static int KindOf(int monster) => monster > 50000 ? monster : monster / 1000 * 1000;
}
