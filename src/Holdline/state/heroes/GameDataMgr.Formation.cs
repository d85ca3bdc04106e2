namespace Holdline.State;

public sealed partial class GameDataMgr
{
    public const int MaxWarriorInFighting = 5;

    /// <summary>What a slot of the line holds once its hero has moved away.</summary>
    public const int EmptySlot = -1;

    const int ThirdHeroSlot = 3;

    public double TotalWarriorFighting => SumOverLine(static hero => hero.FightingValue);

    Dictionary<int, int> Line => playerData.mDicWarriorOnbattle;

    /// <summary>The heroes on the line, by slot.</summary>
    public List<WarriorData> GetWarriorsOnbattle() => [.. Line.Keys.Order().Select(GetWarriorDataOnBattleByIndex).OfType<WarriorData>()];

    public WarriorData? GetWarriorDataOnBattleByIndex(int slot) => getOwnWarriorDataByID(Line.GetValueOrDefault(slot, EmptySlot));

    /// <summary>The hero's slot; -1 for one who is not on the line.</summary>
    public int GetIndexOnBattleByWarriorID(int warriorID)
    {
        foreach (var (slot, id) in Line)
        {
            if (id == warriorID)
                return slot;
        }
        return -1;
    }

    /// <summary>Puts a hero in a slot. Whoever stood there takes that hero's old place, on the line or off it.</summary>
    public void SetWarriorOnbattle(int slot, int warriorID)
    {
        var from = GetIndexOnBattleByWarriorID(warriorID);
        if (from < 0)
            Line[slot] = warriorID;
        else
            ExchangeWarriorOnBattle(slot, from);
    }

    public void ExchangeWarriorOnBattle(int a, int b) =>
        (Line[a], Line[b]) = (Line.GetValueOrDefault(b, EmptySlot), Line.GetValueOrDefault(a, EmptySlot));

    /// <summary>One above the average level of the line, rounded down.</summary>
    public int getWarriorAverageLvl() => GetWarriorsOnbattle() is [_, ..] line ? line.Sum(hero => hero.mLvl) / line.Count + 1 : 1;

    int? SlotForNewcomer()
    {
        if (DicWarriorData.Count == 3 && GetWarriorDataOnBattleByIndex(ThirdHeroSlot) == null)
            return ThirdHeroSlot;
        for (var slot = 0; slot < MaxWarriorInFighting; slot++)
        {
            if (GetWarriorDataOnBattleByIndex(slot) == null)
                return slot;
        }
        return null;
    }

    double SumOverLine(Func<WarriorData, double> stat)
    {
        var sum = 0.0;
        for (var slot = 0; slot < MaxWarriorInFighting; slot++)
        {
            if (GetWarriorDataOnBattleByIndex(slot) is { } hero)
                sum += stat(hero);
        }
        return sum;
    }
}
