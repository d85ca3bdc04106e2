namespace Holdline.State;

public sealed partial class GameDataMgr
{
    readonly Dictionary<int, List<DropGroupConfigData>> dictGroupConfigs = [];

    /// <summary>How a drop row's amount is found: the second of its <c>drops</c>, which are id, rule, amount and upper amount.</summary>
    enum CountRule
    {
        Fixed = 1,
        PerMilleOfFighting,
        Range,
    }

    public void InitDropGroupDic()
    {
        dictGroupConfigs.Clear();
        foreach (var row in Tables.getAllDropGroupConfigData())
            dictGroupConfigs.GetOrAdd(row.dropGroupID).Add(row);
    }

    /// <summary>The rows of a group, in table order; none for an unknown group.</summary>
    public List<DropGroupConfigData> GetDropgroupAllDropsInfo(int groupId) => dictGroupConfigs.GetValueOrDefault(groupId) ?? [];

    /// <summary>Whether an item that holds this group opens the moment that it is gained.</summary>
    public bool isDropGroupOpenDirect(int groupId) => GetDropgroupAllDropsInfo(groupId) is [{ IsOpenDirect: 1 }, ..];

    /// <summary>Rolls a group; null when that gives nothing.</summary>
    public List<DropResult>? getDropItemListByID(int groupId, double countRate = 1) =>
        GetDropItemFromDropGroups(GetDropgroupAllDropsInfo(groupId), countRate);

    /// <summary>Rolls any rows, as often as the first of them says; null when that gives nothing.</summary>
    public List<DropResult>? GetDropItemFromDropGroups(IReadOnlyList<DropGroupConfigData> rows, double countRate = 1)
    {
        var picks = rows switch
        {
            [{ dropCount: [var count] }, ..] => count,
            [{ dropCount: [var fewest, var most, ..] }, ..] => Dice.Range(fewest, most + 1),
            _ => 0,
        };
        List<DropGroupConfigData> candidates = [.. rows];
        List<DropResult> drops = [];
        for (; picks > 0; picks--)
        {
            // A row without weight is a sure drop, and comes before any that is left to chance.
            if ((candidates.Find(row => row.weight == 0) ?? PickByWeight(candidates)) is not { } picked)
                continue;
            drops.Add(DropOf(picked, RollCount(picked, countRate)));
            if (picked.allowRepeat == 0)
                candidates.RemoveAll(row => row.dropIndex == picked.dropIndex);
        }
        return drops.Count > 0 ? drops : null;
    }

    /// <summary>Everything that a group can give, each with its chance; null for an unknown group.</summary>
    public List<DropResult>? getAllDropItemListByID(int groupId)
    {
        var rows = GetDropgroupAllDropsInfo(groupId);
        var total = TotalWeight(rows);
        return rows.Count == 0 ? null : rows.ConvertAll(row => DropOf(row, PreviewCount(row), total > 0 ? row.weight / total : 0));
    }

    /// <summary>The rewards that a group puts on show; null when it has none.</summary>
    public List<DropResult>? getExhibitiongDropItemListByID(int groupId)
    {
        var shown = GetDropgroupAllDropsInfo(groupId)
            .FindAll(row => row.IsExhibition == 1)
            .ConvertAll(row => DropOf(row, PreviewCount(row)));
        shown.ForEach(drop => drop.DropGroupID = -1);
        return shown.Count > 0 ? shown : null;
    }

    /// <summary>The key of one row of each group, drawn by weight.</summary>
    public List<int> GetDropGroupConfigIndexs(IEnumerable<int> groupIds)
    {
        List<int> keys = [];
        foreach (var groupId in groupIds)
        {
            if (!dictGroupConfigs.TryGetValue(groupId, out var rows))
                Debuger.Log($"不包含GroupID为{groupId}的掉落组！");
            else if (PickByWeight(rows) is { } row)
                keys.Add(row.dropIndex);
        }
        return keys;
    }

    static float TotalWeight(List<DropGroupConfigData> rows) => rows.Aggregate(0f, (sum, row) => sum + row.weight);

    static DropGroupConfigData? PickByWeight(List<DropGroupConfigData> rows)
    {
        var draw = Dice.Range(0f, TotalWeight(rows));
        var reached = 0f;
        return rows.Find(row => draw <= (reached += row.weight));
    }

    DropResult DropOf(DropGroupConfigData row, double count, float chance = 0) => new()
    {
        DropGroupID = row.dropGroupID,
        ItemIndex = GetDropgroupAllDropsInfo(row.dropGroupID).IndexOf(row),
        ItemType = (eRewardType)row.dropType,
        ItemID = (int)row.drops[0],
        ItemCount = count,
        dropProp = chance,
    };

    double RollCount(DropGroupConfigData row, double rate)
    {
        var amount = row.drops[2];
        var isSure = row.weight == 0;
        return (CountRule)row.drops[1] switch
        {
            CountRule.PerMilleOfFighting when isSure => TotalWarriorFighting * amount / 1000 * rate,
            CountRule.Fixed or CountRule.PerMilleOfFighting => amount * rate,
            CountRule.Range => Dice.Range((int)amount, (int)row.drops.GetOrLast(3) + 1),
            _ => isSure ? amount * rate : 0,
        };
    }

    double PreviewCount(DropGroupConfigData row) => (CountRule)row.drops[1] switch
    {
        CountRule.Fixed => row.drops[2],
        CountRule.PerMilleOfFighting => TotalWarriorFighting * row.drops[2] / 1000,
        _ => 0,
    };
}
