/*
 * Adds up what the battle pass gives of each kind and holds it against the counts that its
 * purchase form shows, then against the words beside them. Check builds the totals, Differences
 * compares them in both directions, and NameEachKind reads the form's text in each language. The
 * icon of an item joins the two sides: rewards are totalled by icon because the form lists icons,
 * not item IDs. An icon's position in battlepassIcon is also the number of its placeholder in the
 * text.
 */
namespace Holdline.Workshop.Check;

/// <summary>What a screen promises in numbers, held against what its tables give.</summary>
sealed class PromiseRules : IRule
{
    const string PassList = "str_battlepass_rewardlist";

    public void Check(Inspection content)
    {
        var items = content.Table<ItemConfigData>();
        var form = content.Table<GlobalConfigData>();
        // The third number of a reward is its amount, or 0 if it is missing. Rewards of 100 and 50
        // with one icon make a total of 150.
        var given = content.Table<BattlepassConfigData>().Rows.Select(level => level.rewardBattlepass)
            .GroupBy(reward => IconOf(reward, items)).ToDictionary(kind => kind.Key, kind => kind.Sum(reward => reward.ElementAtOrDefault(2)));
        // Zip stops at the shorter list, so an icon without a count is treated as not shown. Each
        // difference is already a finished message, and the test that always fails merely passes
        // it on.
        form.Derive(row => row.battlepassCount, row => Differences([.. row.battlepassIcon.Zip(row.battlepassCount)], given))
            .SelectMany(differences => differences).Must(_ => false, difference => difference);
        // An icon that no item has yields null instead of being dropped, which keeps the later
        // names at their right places.
        foreach (var row in form.Rows)
            NameEachKind(content, [.. row.battlepassIcon.Select(icon => items.Rows.FirstOrDefault(item => item.itemIcon == icon)?.itemName)]);
    }

    // The pass's purchase form shows, kind by kind, what the paid rewards of a whole season come to.
    static IEnumerable<string> Differences(List<(string Icon, int Count)> shown, Dictionary<string, double> given)
    {
        // An icon that the pass does not give counts as 0, so showing 0 of it is no difference.
        foreach (var (icon, count) in shown.Where(entry => given.GetValueOrDefault(entry.Icon) != entry.Count))
            yield return $"shows {count} of {icon}, where the pass gives {given.GetValueOrDefault(icon)} in all";
        foreach (var (icon, total) in given.Where(kind => !shown.Exists(entry => entry.Icon == kind.Key)))
            yield return $"leaves out the {total} of {icon} that the pass gives";
    }

    /// <summary>
    /// A reward that is no known item has no icon; the text of its prize serves as the key instead,
    /// so that it still enters the totals.
    /// </summary>
    static string IconOf(double[] reward, Sheet<ItemConfigData> items) =>
        Prize.Of(reward) is { Type: eRewardType.Item } prize && items.Find(prize.Id) is { } item ? item.itemIcon : $"{Prize.Of(reward)}";

    // Its words name the kind of each count beside it, before or after it as the language has it: between the counts on either side.
    static void NameEachKind(Inspection content, List<string?> nameKeys)
    {
        var texts = TextTable.Of(content.Folder);
        if (texts.Entries.FirstOrDefault(entry => entry.Key == PassList) is not { } entry)
            return;
        foreach (var language in Enum.GetValues<Language>())
        {
            var words = Plain(entry.Texts.ElementAtOrDefault((int)language));
            foreach (var (place, key) in nameKeys.Index())
            {
                var name = Plain(key == null ? null : texts.Find(key, language));
                // The window for {1} in '{0} gold, {1} gems, {2} keys' is ' gold, {1} gems, '. The
                // first place finds no {-1} and starts at the beginning of the text; the last
                // finds no follower and runs to the end.
                var before = words.IndexOf($"{{{place - 1}}}", StringComparison.Ordinal);
                var from = before < 0 ? 0 : before + $"{{{place - 1}}}".Length;
                var until = words.IndexOf($"{{{place + 1}}}", from, StringComparison.Ordinal);
                // An empty name is caught first, because Contains finds an empty string in any
                // text and the missing name would go by unseen.
                if (name.Length == 0 || !words[from..(until < 0 ? words.Length : until)].Contains(name, StringComparison.Ordinal))
                {
                    content.Report(new Place(content.Folder.NameOf(entry.File), entry.Line, $"{language}"),
                        $"'{PassList}' does not name {(name.Length == 0 ? "an item" : name)} beside {{{place}}}");
                }
            }
        }
    }

    /// <summary>
    /// Names and text both pass through here, so joiners, fixed spaces and capitals make no
    /// difference to the ordinal comparison. Null becomes empty.
    /// </summary>
    static string Plain(string? text) =>
        (text ?? "").Replace($"{Breaks.Joiner}", "").Replace(Breaks.FixedSpace, ' ').ToLowerInvariant();
}
