using System.Text.Json.Serialization;

namespace Holdline.Desktop;

/// <summary>A score of a leaderboard, and when it was first reached.</summary>
public sealed record LeaderboardEntry(string Board, long Score, DateTime Reached);

/// <summary>The best scores made on this computer. There is no other player to rank against, and none is invented.</summary>
public static partial class Leaderboard
{
    public const string FileName = "leaderboard.json";
    const int Places = 6;

    /// <summary>A board's scores, best first.</summary>
    public static List<LeaderboardEntry> Best(string board) => [.. ReadAll().Where(entry => entry.Board == board)];

    public static void Submit(string board, long score)
    {
        List<LeaderboardEntry> entries = [.. ReadAll().Append(new(board, score, TimeHandler.Now))
            .GroupBy(entry => entry.Board)
            .SelectMany(scores => scores.DistinctBy(entry => entry.Score).OrderByDescending(entry => entry.Score).Take(Places))];
        FileMgr.Instance.WriteFile(entries, FileName, LeaderboardJson.Default.ListLeaderboardEntry);
    }

    static IEnumerable<LeaderboardEntry> ReadAll()
    {
        if (FileMgr.Instance.Read(FileName, LeaderboardJson.Default.ListLeaderboardEntry, out var entries) == FileState.Damaged)
            FileMgr.Instance.SetAside(FileName);
        return entries?.Where(entry => entry is { Board: not null }) ?? [];
    }

    [JsonSerializable(typeof(List<LeaderboardEntry>))]
    sealed partial class LeaderboardJson : JsonSerializerContext;
}
