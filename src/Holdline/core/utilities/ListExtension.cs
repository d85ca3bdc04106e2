namespace Holdline.Core;

public static class ListExtension
{
    /// <summary>The element at the index, or the last one when the index is past the end; the default when there is none.</summary>
    public static T GetOrLast<T>(this IReadOnlyList<T> list, int index) =>
        list.Count == 0 ? default! : list[Math.Min(index, list.Count - 1)];

    /// <summary>The element at the index, or the first one when the index is past the end; the default when there is none.</summary>
    public static T GetOrFirst<T>(this IReadOnlyList<T> list, int index) =>
        list.Count == 0 ? default! : list[index < list.Count ? index : 0];

    public static T GetRandomChild<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>Picks <paramref name="count"/> elements at random, none twice. A list that is too short is returned itself.</summary>
    public static List<T> GetDistinctedSubList<T>(this List<T> list, int count)
    {
        if (list.Count < count)
            return list;
        HashSet<int> drawn = [];
        List<T> picks = [];
        while (picks.Count < count)
        {
            var index = Dice.Range(0, list.Count);
            if (drawn.Add(index))
                picks.Add(list[index]);
        }
        return picks;
    }
}
