/*
 * Checks the translation tables on disk, with one test case for each .tsv file under the strings
 * folder except the level titles. A case drops blank and comment lines, splits the rest at tabs,
 * then compares the first row with Header and each cell with the English one in its row.
 * Placeholders and Breaks reduce a text to what a translation has to keep, so two texts agree when
 * both results are equal.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Engine.Tests;

public sealed partial class LocalizeTablesTests
{
    private static readonly string[] Header = ["key", "en", "ar", "zh", "fr", "de", "id", "it", "ja", "ko", "pt", "ru", "es", "th", "vi"];

    private static string Folder => Content.PathOf("strings");

    // Level titles keep their English in their scenes, so the tests of the whole game check them against the levels.
    private const string LevelTitles = "Localize/level-titles.tsv";

    /// <summary>Every file of every table, such as "Localize/hud.tsv".</summary>
    public static TheoryData<string> Tables => [.. Directory.GetFiles(Folder, "*.tsv", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Where(table => table != LevelTitles).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryRowIsTranslatedIntoEveryLocaleAndKeepsItsPlaceholders(string table)
    {
        string[][] rows = [.. File.ReadLines(Path.Combine(Folder, table))
            .Where(line => line is not ("" or ['#', ..]))
            .Select(line => line.Split('\t'))];
        Assert.Equal(Header, rows[0]);
        Assert.True(rows.Length > 1, $"{table} has no texts");

        // Gathered first, so one run names every faulty cell.
        var faults = new List<string>();
        foreach (var row in rows.Skip(1))
        {
            // Zip stops at the shorter side, so a short row would pass with its last locales
            // unchecked. It is reported here and skipped instead.
            if (row.Length != Header.Length)
            {
                faults.Add($"{row[0]}: {row.Length} cells");
                continue;
            }
            var english = row[1];
            foreach (var (locale, text) in Header.Zip(row).Skip(1))
            {
                if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{row[0]} [{locale}]: empty");
                else if (Placeholders(text) != Placeholders(english) || Breaks(text) != Breaks(english))
                    faults.Add($"{row[0]} [{locale}]: \"{text}\" does not keep the placeholders of \"{english}\"");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may move or repeat a placeholder: "{1} {0} {0}"
    /// and "{0} {1}" both give "{0},{1}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// There is one more piece than there are breaks: "a[br]b" splits in two and gives 1.
    /// </summary>
    private static int Breaks(string text) => text.Split("[br]").Length - 1;

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
