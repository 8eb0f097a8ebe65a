using System.Globalization;

namespace Quorrel.Game;

/// <summary>
/// The level manager's three lookups, parsed together so that a bad text replaces none of them. Each text is a list
/// separated by commas, in which an empty entry is skipped but keeps its place.
/// </summary>
internal sealed class LevelTables
{
    /// <exception cref="Exception">An entry is malformed, or a scene has two time limits.</exception>
    public LevelTables(string sequence, string timeLimits, string starRequirements, int specialLevelInterval)
    {
        SceneByLevel = Entries(sequence).ToDictionary(entry => entry.Index, entry => ParseInt(entry.Text));
        TimeLimitByScene = Entries(timeLimits).Select(entry => ParseTimeLimit(entry.Text)).ToDictionary();
        foreach (var (index, text) in Entries(starRequirements))
            StarsBySpecialLevel[(index + 1) * specialLevelInterval - 1] = ParseInt(text);
    }

    public Dictionary<int, int> SceneByLevel { get; }
    public Dictionary<int, float> TimeLimitByScene { get; }
    public OrderedDictionary<int, int> StarsBySpecialLevel { get; } = [];

    public static IEnumerable<(int Index, string Text)> Entries(string list) =>
        list.Split(',', StringSplitOptions.TrimEntries).Index().Where(entry => entry.Item != "");

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static (int, float) ParseTimeLimit(string entry) => entry.Split(':') is [var scene, var seconds]
        ? (ParseInt(scene), float.Parse(seconds, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{entry}\" is not a scene number and a time limit.");
}
