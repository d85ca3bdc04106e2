namespace Holdline.State;

/// <summary>So many of one thing.</summary>
public readonly record struct Reward(eRewardType Type, int Id, double Count)
{
    public static Reward Item(int id, double count) => new(eRewardType.Item, id, count);

    /// <summary>Reads a table's row of type, id and count.</summary>
    public static Reward FromRow(IReadOnlyList<double> row) => new((eRewardType)(int)row[0], (int)row[1], row[2]);

    /// <summary>Reads a table's reward cell. A row too short to be a reward is how a table says "none".</summary>
    public static List<Reward> FromRows(IEnumerable<double[]> rows) => [.. rows.Where(row => row.Length >= 3).Select(FromRow)];

    /// <summary>The rewards of a roll; none for a roll that gave nothing.</summary>
    public static List<Reward> FromDrops(IEnumerable<DropResult>? drops) => [.. drops?.Select(drop => drop.ToReward()) ?? []];

    public double[] ToRow() => [(int)Type, Id, Count];
}
