namespace Holdline.Core;

public static class DictionaryExtension
{
    /// <summary>The value under the key, which is first given a new one if it has none.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    /// <summary>Removes the entries that match, and returns how many there were.</summary>
    public static int RemoveWhere<TKey, TValue>(this Dictionary<TKey, TValue> map, Func<TKey, TValue, bool> match) where TKey : notnull
    {
        var before = map.Count;
        foreach (var (key, value) in map)
        {
            if (match(key, value))
                map.Remove(key);
        }
        return before - map.Count;
    }
}
