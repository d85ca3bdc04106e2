namespace Holdline.Workshop.Check;

/// <summary>The words that rules are written in.</summary>
static class Demands
{
    /// <summary>The elements of each list.</summary>
    public static Cells<T> Each<T>(this Cells<T[]> lists) => lists.SelectMany(list => list);

    /// <summary>One position of each list that is long enough to have it.</summary>
    public static Cells<T> At<T>(this Cells<T[]> lists, int position) => lists.SelectMany(list => list.Skip(position).Take(1));

    /// <summary>The ids that are given, where 0 or less stands for none.</summary>
    public static Cells<int> IfSet(this Cells<int> ids) => ids.Where(id => id > 0);

    /// <summary>The names that are given, where a shorter one stands for none.</summary>
    public static Cells<string> IfSet(this Cells<string> names, int shortest = 1) => names.Where(name => name.Length >= shortest);

    /// <summary>Ids that the table keeps as real numbers.</summary>
    public static Cells<int> Whole<T>(this Cells<T> ids) where T : INumber<T> => ids.Select(int.CreateSaturating);

    public static Cells<T[]> Hold<T>(this Cells<T[]> lists, int count) =>
        lists.Must(list => list.Length == count, list => $"needs exactly {count} values, and has {list.Length}");

    public static Cells<T[]> HoldAtLeast<T>(this Cells<T[]> lists, int count) =>
        lists.Must(list => list.Length >= count, list => $"needs at least {count} values, and has {list.Length}");

    public static Cells<T> Positive<T>(this Cells<T> numbers) where T : INumber<T> =>
        numbers.Must(number => number > T.Zero, number => $"{number} is not above 0");

    public static Cells<T> Between<T>(this Cells<T> numbers, T least, T most) where T : INumber<T> =>
        numbers.Must(number => number >= least && number <= most, number => $"{number} is outside {least} to {most}");

    /// <summary>The numbers run <paramref name="first"/>, <paramref name="first"/> + 1 and so on.</summary>
    public static Cells<int> CountFrom(this Cells<int> numbers, int first)
    {
        var next = first;
        return numbers.Must(number => number == next++, number => $"{number} stands where {next - 1} should");
    }

    /// <summary>Each number is a value of the enumeration, and not its end marker.</summary>
    public static Cells<int> Are<TEnum>(this Cells<int> numbers) where TEnum : struct, Enum =>
        numbers.Must(number => Enum.GetName(typeof(TEnum), number) is not (null or "Count" or "Max"),
            number => $"{number} is no {typeof(TEnum).Name}");

    /// <summary>Every value of the enumeration but its end marker occurs.</summary>
    public static void Cover<TEnum>(this Cells<int> numbers, params TEnum[] except) where TEnum : struct, Enum =>
        numbers.Select(number => (TEnum)(object)number)
            .Include(Enum.GetValues<TEnum>().Except(except).Where(value => $"{value}" != "Count"));

    /// <summary>Each id is the key of a row.</summary>
    public static Cells<int> Name<TRow>(this Cells<int> ids) where TRow : class
    {
        var table = ids.Content.Table<TRow>();
        return ids.Must(table.Has, id => $"{table.Name} has no row {id}");
    }

    public static Cells<int> NameDropGroups(this Cells<int> ids)
    {
        var groups = ids.Content.Table<DropGroupConfigData>().Rows.Select(drop => drop.dropGroupID).ToHashSet();
        return ids.Must(groups.Contains, id => $"there is no drop group {id}");
    }

    public static Cells<string> NameTexts(this Cells<string> keys)
    {
        var texts = TextTable.Of(keys.Content.Folder);
        return keys.Must(key => texts.Find(key, Language.English) != null, key => $"there is no text '{key}'");
    }

    public static Cells<string> NamePictures(this Cells<string> names, string kind) =>
        names.Must(name => Art.Of(names.Content.Folder).Find($"{kind}/{name}") != null, name => $"there is no picture '{kind}/{name}'");

    /// <summary>Recipes are code, so they are this build's whichever folder is checked.</summary>
    public static Cells<string> NameTemplates(this Cells<string> names, string kind) =>
        names.Must(name => ResourceMgr.Library.Find($"Prefab/{kind}/{name}") != null, name => $"there is no template '{kind}/{name}'");

    public static Cells<int> NameStages(this Cells<int> indices) =>
        indices.Must(index => ResourceMgr.Library.Find($"Scene/{index}") != null, index => $"there is no stage {index}");

    public static Cells<string> NameSounds(this Cells<string> names)
    {
        var sounds = names.Content.Table<SoundConfigData>().Rows.Select(sound => sound.name).ToHashSet();
        return names.Must(sounds.Contains, name => $"there is no sound '{name}'");
    }
}
