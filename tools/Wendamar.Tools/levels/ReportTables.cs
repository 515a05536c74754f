/*
 * Formats the figures of a playtest as two tables, one row for each level and one for each band,
 * for LevelsReportCommand to print. Both take their columns from Headed and their shares from
 * StarShare and Percent, so equal headings mean the same in both.
 */
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary>The level report's two tables.</summary>
static class ReportTables
{
    public static Table ByLevel(IEnumerable<LevelFigures> figures)
    {
        var table = Headed("level", "band", "stack", "wins", "blown", "2+", "3", "fair stars");
        foreach (var level in figures)
        {
            // The name is escaped because the cells are read as markup, where square brackets
            // would be taken for styles. The win rate always ends in one visible place, a mark or
            // a space, so the figures line up in their right-aligned column.
            table.AddRow(
                Markup.Escape($"{level.Source.Number,3} {level.Source.Name}"),
                level.Band.Name,
                $"{level.Source.Level.stackCount}",
                Percent(level.WinRate) + (level.IsMiss ? "[red]![/]" : level.IsInBand ? " " : "[yellow]?[/]"),
                level.Attempts.Count(play => play.Exploded) is > 0 and var blown
                    ? Percent((double)blown / level.Attempts.Count)
                    : "",
                StarShare([level], 2),
                StarShare([level], 3),
                string.Join(',', level.FairStarScores));
        }
        return table.Caption("? outside its band, ! by more than sampling explains; 2+, 3: stars of wins");
    }

    public static Table ByBand(IReadOnlyList<LevelFigures> figures)
    {
        var table = Headed("band", "allowed", "levels", "wins", "mean", "?", "!", "2+", "3");
        foreach (var band in Band.All)
            AddRow(band.Name, Span(band.Low, band.High), [.. figures.Where(level => level.Band == band)]);
        // The last row covers all levels, whatever their band.
        AddRow("all", "", figures);
        return table;

        void AddRow(string name, string allowed, IReadOnlyList<LevelFigures> levels)
        {
            // A band without levels gets no row; Min, Max and Average would throw on it.
            if (levels is [])
                return;
            // The mean gives each level the same weight. The "?" column leaves out the misses,
            // which are counted under "!", so no level is in both.
            table.AddRow(
                name,
                allowed,
                $"{levels.Count}",
                Span(levels.Min(level => level.WinRate), levels.Max(level => level.WinRate)),
                Percent(levels.Average(level => level.WinRate)),
                $"{levels.Count(level => !level.IsInBand && !level.IsMiss)}",
                $"{levels.Count(level => level.IsMiss)}",
                StarShare(levels, 2),
                StarShare(levels, 3));
        }
    }

    static Table Headed(string first, params string[] figures) => new Table().Border(TableBorder.Simple)
        .AddColumn(first)
        .AddColumns([.. figures.Select(heading => new TableColumn(heading).RightAligned().NoWrap().Padding(0, 0))]);

    /// <summary>
    /// The share is of wins, not of plays: with 120 wins, 90 of them with two stars, it is 75%.
    /// Wins are summed over the levels before dividing, so a level won more often weighs more.
    /// Without a win the cell stays empty, which avoids dividing by zero.
    /// </summary>
    static string StarShare(IReadOnlyList<LevelFigures> levels, int stars) =>
        levels.Sum(level => level.WinsWith(stars: 1)) is > 0 and var wins
            ? Percent((double)levels.Sum(level => level.WinsWith(stars)) / wins)
            : "";

    /// <summary>
    /// Only the upper end carries the sign: 0.4 and 0.65 give "40-65%".
    /// </summary>
    static string Span(double low, double high) => $"{low * 100:0}-{Percent(high)}";

    static string Percent(double share) => $"{share:0%}";
}
