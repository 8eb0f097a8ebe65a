using System.Globalization;

namespace Quorrel.Game;

/// <summary>Ad capping by level, from a text like "0:0;10:2;50:3": each entry caps the levels since the entry before.</summary>
public sealed class RemoteInterCappingByLevel
{
    private readonly (int level, int capping)[] entries;

    /// <exception cref="FormatException">An entry is not two whole numbers joined by a colon.</exception>
    public RemoteInterCappingByLevel(string text)
    {
        var parts = text.Split(';');
        entries = parts.Length < 2 ? [] : Array.ConvertAll(parts, ParseEntry);
    }

    /// <summary>0 for a level that no range covers; where ranges overlap, the later one counts.</summary>
    public int GetInterCappingLevel(int level)
    {
        for (var i = entries.Length - 1; i > 0; i--)
        {
            if (level >= entries[i - 1].level && level < entries[i].level)
                return entries[i].capping;
        }
        return 0;
    }

    private static (int, int) ParseEntry(string entry) =>
        entry.Split(':') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var level)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var capping)
            ? (level, capping)
            : throw new FormatException($"\"{entry}\" is not a level and a capping.");
}
