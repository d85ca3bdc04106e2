namespace Holdline.Desktop;

/// <summary>
/// The tower's leaderboard: the highest floors won on this computer, and when. A score is the floor that the win opened, so the
/// floor won is the one below it.
/// </summary>
public sealed class LeaderboardSheet(IReadOnlyList<LeaderboardEntry> entries) : ServiceSheet
{
    static readonly Plate[] Medals =
        [Theme.Inked(0xffe066, 0xf5a01a, 60), Theme.Inked(0xf1f4ff, 0x9aa3c7, 60), Theme.Inked(0xf5b078, 0xb5622d, 60)];

    protected override Window Build() => new Window("str_records_title", Destroy).With(
        Kit.Stack(Kit.Rays(300), Kit.Icon("UI/trophy", 190)).Sized(300, 220),
        Kit.Inset(entries.Count == 0 ? [Kit.Empty("str_records_empty")] : entries.Select(Row)).Spaced(12),
        Kit.Paragraph("str_records_note", 32).Tinted(Theme.Mist));

    static Widget Row(LeaderboardEntry entry, int place) => Kit.Card(
            Text($"{place + 1}", 42).Sized(80).On(place < Medals.Length ? Medals[place] : Theme.Pill),
            Text(Loc.Format("str_records_floor", entry.Score - 1), 46),
            Kit.Spacer(),
            Text($"{entry.Reached:yyyy-MM-dd}", 32).Tinted(Theme.Mist))
        .On(place == 0 ? Theme.LitCard : Theme.Card);

    static Label Text(string text, float size) => Kit.Text(null, size).Also(label => label.Text = text);
}
