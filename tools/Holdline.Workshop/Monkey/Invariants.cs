using System.Reflection;

namespace Holdline.Workshop;

/// <summary>What holds of the player's record and of the screen, whatever was played. Each breach is told in a sentence.</summary>
static class Invariants
{
    /// <summary>The counters in which -1 says "not yet".</summary>
    static readonly string[] Unset = [nameof(PlayerData.nTotalSighinDaysAfterFirstPay), nameof(PlayerData.mDailyGiftPackDay)];

    static readonly FieldInfo[] Amounts = FieldsOf(typeof(double), typeof(float), typeof(long));
    static readonly FieldInfo[] Counters = FieldsOf(typeof(int));

    /// <param name="countersToo">Also asks the plain counters not to be negative, which a damaged save may leave them.</param>
    public static IEnumerable<string> OfRecord(PlayerData record, bool countersToo)
    {
        foreach (var field in countersToo ? Amounts.Concat(Counters) : Amounts)
        {
            if (!IsAmount(Convert.ToDouble(field.GetValue(record))))
                yield return $"{field.Name} is negative or no number.";
        }
        if (!record.mDicOwnItem.Values.Concat(record.mDicStatistics.Values).All(IsAmount))
            yield return "An item or a statistic is negative or no number.";
        if (!ArmourAgrees(record))
            yield return "Heroes and armour disagree on who wears what.";
        var line = record.mDicWarriorOnbattle.Values.Where(hero => hero != GameDataMgr.EmptySlot).ToList();
        if (line.Count == 0 || line.Distinct().Count(record.mDicWarriorData.ContainsKey) != line.Count)
            yield return "The line is empty, or holds a hero twice or one that the player lacks.";
    }

    public static IEnumerable<string> OfScreen(IEnumerable<Widget> shown) =>
        from widget in shown
        where !float.IsFinite(widget.LocalPosition.LengthSquared()) || (widget is Label label && IsNoNumber(label.Text))
        select $"{widget.GetAbove<Form>()?.Name} shows no number: {(widget as Label)?.Text ?? widget.Name}";

    /// <summary>A hero's slot names a piece of that position whose wearer he is, and no other piece is worn.</summary>
    public static bool ArmourAgrees(PlayerData record)
    {
        var pieces = record.mListOwnArmor;
        var byHeroes = record.mDicWarriorData.Values.SelectMany(hero => hero.mDicArmor
            .Where(slot => slot.Value != GameDataMgr.None).Select(slot => (hero.mWarriorID, slot.Key, slot.Value)));
        var byPieces = pieces.Where(piece => piece.mWarriorID != GameDataMgr.None)
            .Select(piece => (piece.mWarriorID, ConfigDataManager.Instance.getArmorConfigData(piece.mArmorID)!.armorType, piece.mIndex));
        return byPieces.Order().SequenceEqual(byHeroes.Order()) && pieces.DistinctBy(piece => piece.mIndex).Count() == pieces.Count;
    }

    static bool IsAmount(double amount) => amount >= 0 && double.IsFinite(amount);

    static bool IsNoNumber(string text) => text.Contains("NaN") || text.Contains("Infinity");

    static FieldInfo[] FieldsOf(params Type[] types) =>
        [.. typeof(PlayerData).GetFields().Where(field => types.Contains(field.FieldType) && !Unset.Contains(field.Name))];
}
