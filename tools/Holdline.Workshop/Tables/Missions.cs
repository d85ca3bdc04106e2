/*
 * Builds the mission rows from the tutorial, at progress 0, to the end of the campaign. Mission
 * fills in the look, the unlocks and the payments, then passes the row to an Encounter, which adds
 * the id and the monsters and returns it with the rows of its waves. Rewards and Extras decide
 * what a pass pays; the two sweep methods serve the boss missions that end chapters.
 */
using static Holdline.Workshop.Tables.Campaign;

namespace Holdline.Workshop.Tables;

/// <summary>The tutorial and the 180 missions of the campaign, with what they pay.</summary>
static class Missions
{
    public static IEnumerable<object> Rows() => Enumerable.Range(0, LastProgress + 1).SelectMany(Mission);

    static IEnumerable<object> Mission(int progress)
    {
        // Chapters count from 0 here. The test for number > 0 is needed because 0 divides evenly
        // and would pass for a chapter's last mission.
        var (id, number) = (MissionId(progress), Number(progress));
        var chapter = Math.Max(0, number - 1) / MissionsPerChapter;
        var isBoss = number > 0 && number % MissionsPerChapter == 0;
        // On the map x swings from one side to the other over a chapter, so bosses stand in turn
        // at -260 and 260, while y grows by 150 a mission.
        var row = new MissionConfigData
        {
            MissionName = $"str_mission_{id}",
            bgIndex = Chapters[chapter].Stage,
            PassRewards = [.. Rewards(progress, isBoss)],
            MopupRewards = isBoss ? SweepRewards(progress, chapter) : [],
            MopupPropRewards = isBoss ? SweepChances(progress) : [],
            battleBeforeID = StoriesBefore.Contains(id) ? id * 100 + 1 : 0,
            battleAfterID = StoriesAfter.Contains(id) ? id * 100 + 51 : 0,
            NewMonsterID = Debuts.GetValueOrDefault(progress)?.Id ?? 0,
            unlockFunc = (int)Unlocks.GetValueOrDefault(progress),
            unlockBuilding = isBoss ? chapter + 1 : 0,
            localPosition = [(int)Math.Round(260 * Math.Cos(Math.PI * number / MissionsPerChapter)), 620 + 150 * number],
            energyCost = progress == 0 ? 0 : Curves.MissionEnergy,
        };
        return new Encounter(id, progress, isBoss ? Chapters[chapter].Boss : Elite(progress)).Rows(row);
    }

    /// <summary>Half way through every chapter but the first, the heaviest monster met so far leads the last wave.</summary>
    static Zuvada? Elite(int progress) =>
        progress > MissionsPerChapter && progress % MissionsPerChapter == 3 ? Tricksters(progress).MaxBy(kind => kind.Hp) : null;

    static IEnumerable<double[]> Rewards(int progress, bool isBoss)
    {
        if (Recruits.TryGetValue(progress, out var recruit))
        {
            yield return Prize.Recruit(recruit);
            yield return Prize.Shards(recruit, Curves.ShardsWithRecruit);
        }
        // A boss doubles the gold but not the Exp.
        yield return Prize.Gold(Curves.MissionGold(progress) * (isBoss ? 2 : 1));
        yield return Prize.Of(Goods.Exp, Curves.MissionExp(progress));

        // The newest heroes are the likeliest to stand on the line.
        var favourites = Convoy(progress).TakeLast(progress <= MissionsPerMode ? 5 : 7).ToList();
        // Two neighbours in the list are paid, and the next mission goes on from there: with five
        // favourites, progress 3 pays places 1 and 2, and progress 4 places 3 and 4.
        yield return Prize.Shards(favourites.InTurn(2 * progress), Curves.MissionShards(progress));
        yield return Prize.Shards(favourites.InTurn(2 * progress + 1), Curves.MissionShards(progress));

        foreach (var extra in Extras(progress, isBoss))
            yield return extra;
    }

    /// <summary>
    /// The order of the cases matters: progress 3 must be caught before the remainder of 3, and
    /// bosses before the remainders. Adding progress / 12 shifts the armour cycle, so turn 10 gives
    /// Foot, but progress 22 gives turn 23, Leg, instead of Foot again.
    /// </summary>
    static double[][] Extras(int progress, bool isBoss) => progress switch
    {
        < 3 => [],
        3 => [Prize.Of(Goods.WelcomeCrate)],
        _ when isBoss => [Prize.Diamonds(50), Prize.Of(Goods.Manual, Curves.BossManuals(progress)), Prize.Of(Goods.SweepTicket, 5)],
        _ => (progress % MissionsPerChapter) switch
        {
            1 => [Prize.Crate(progress)],
            2 => [Prize.Of(Goods.HeroParcel)],
            3 => [Prize.Of(Goods.Blueprint, 2 * Curves.Blueprints(progress))],
            _ => [Prize.Armour(Growth.Positions.InTurn(progress + progress / 12), Curves.ArmourTierFound(progress) + 1)],
        },
    };

    /// <summary>Each building is the home of two heroes' shards, so that any hero can be raised on purpose.</summary>
    static double[][] SweepRewards(int progress, int chapter)
    {
        // Each cell gets a fourth number, a little above its count. Chapter 3, counted from 0,
        // skips six heroes of the full convoy and pays shards of the seventh and eighth.
        var gold = Curves.MissionGold(progress) * Curves.SweepShare;
        var exp = Curves.Tidy(Curves.MissionExp(progress) * Curves.SweepShare);
        var shards = Curves.SweepShards(progress);
        return
        [
            [.. Prize.Gold(gold), Curves.Tidy(gold * 1.2)],
            [.. Prize.Of(Goods.Exp, exp), exp + 1],
            .. Convoy(LastProgress).Skip(2 * chapter).Take(2).Select(hero => (double[])[.. Prize.Shards(hero, shards), shards + 2]),
        ];
    }

    /// <summary>
    /// Manuals and Blueprints come singly up to progress 60, in twos from 61 and in threes from
    /// 122. The four armour positions share one weight, so none is favoured.
    /// </summary>
    static double[][] SweepChances(int progress)
    {
        const int EvenWeight = 25;
        return
        [
            [.. Prize.Of(Goods.Manual, 1 + progress / 61), 0.3],
            [.. Prize.Of(Goods.Blueprint, 1 + progress / 61), 0.3],
            .. Growth.Positions.Select(position => (double[])[.. Prize.Armour(position, Curves.ArmourTierFound(progress)), EvenWeight]),
        ];
    }
}
