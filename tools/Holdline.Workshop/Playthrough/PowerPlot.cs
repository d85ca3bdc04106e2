/*
 * Draws the same battles twice, against mission progress and against days. Chart sorts them into a
 * grid of cells with Cell, then prints it from the top row down, with Mark choosing one character
 * for each cell.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Charts of the line's power in plain text, in which a wall is a column of defeats and a flat stretch is flat.</summary>
static class PowerPlot
{
    const int Columns = 90;
    const int Rows = 16;

    /// <summary>
    /// No battles give an empty string, since Chart takes minima that need at least one. Day starts
    /// at 0 in the records, and 1 is added to count from the first day.
    /// </summary>
    public static string Of(IReadOnlyList<BattleRecord> battles) => battles.Count == 0 ? "" : string.Join('\n',
        [.. Chart(battles, "mission", battle => battle.Progress), "", .. Chart(battles, "day", battle => battle.Day + 1)]);

    // Power grows by factors, so the scale is logarithmic.
    static IEnumerable<string> Chart(IReadOnlyList<BattleRecord> battles, string axis, Func<BattleRecord, double> along)
    {
        var (left, right) = (battles.Min(along), battles.Max(along));
        var (low, high) = (Math.Log(battles.Min(battle => battle.Power)), Math.Log(battles.Max(battle => battle.Power)));
        // A lookup returns an empty group for a missing key, so blank cells need no special case.
        var cells = battles.ToLookup(battle => (Cell(along(battle), left, right, Columns), Cell(Math.Log(battle.Power), low, high, Rows)));

        yield return $"Power by {axis} (o won, x lost)";
        for (var row = Rows - 1; row >= 0; row--)
        {
            var marks = Enumerable.Range(0, Columns).Select(column => Mark(cells[(column, row)]));
            // The label undoes Cell's scaling: row 0 shows the lowest power and row 15 the
            // highest.
            yield return $"{Math.Exp(low + (high - low) * row / (Rows - 1)),8:0} |{string.Concat(marks).TrimEnd()}";
        }
        yield return $"{"",8} +{new string('-', Columns)}";
        // The three widths, 45, 22 and 23, add up to the 90 columns, so the right label ends where
        // the axis does.
        yield return $"{"",10}{left,-Columns / 2:0.#}{$"{(left + right) / 2:0.#}",-Columns / 4}{right,Columns / 4 + 1:0.#}";
    }

    /// <summary>
    /// One defeat is enough to mark a cell x, however many victories share it.
    /// </summary>
    static char Mark(IEnumerable<BattleRecord> battles) => !battles.Any() ? ' ' : battles.All(battle => battle.Won) ? 'o' : 'x';

    /// <summary>
    /// Maps from to the first cell and to to the last: 50 between 0 and 100 over 90 cells is 44.5,
    /// which Math.Round takes to the even 44. When all values are equal, everything lands in cell 0
    /// and no division by zero occurs.
    /// </summary>
    static int Cell(double value, double from, double to, int cells) =>
        to > from ? (int)Math.Round((value - from) / (to - from) * (cells - 1)) : 0;
}
