using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>
/// The merged *.tsv files of one folder under content/strings. A file starts with <c>key</c> and any locale codes,
/// separated by tabs. In a text <c>\n</c> is a line feed; a line that starts with <c>#</c> is a comment.
/// </summary>
public sealed class StringTable
{
    private static readonly ConcurrentDictionary<string, StringTable> Loaded = new();

    private readonly Dictionary<(string Key, string Locale), string> texts = [];

    public IEnumerable<string> Keys => texts.Keys.Select(entry => entry.Key).Distinct();

    /// <summary>A table with no folder is empty.</summary>
    public static StringTable Named(string name) => Loaded.GetOrAdd(name, _ => Load(Content.PathOf($"strings/{name}")));

    /// <summary>The text in exactly this locale, or null.</summary>
    public string? Find(string key, Locale locale) => texts.GetValueOrDefault((key, locale.Code));

    /// <summary>The text in this locale, else in English, else the key itself.</summary>
    public string Get(string key, Locale locale) => Find(key, locale) ?? Find(key, Locale.English) ?? key;

    internal static StringTable Load(string folder)
    {
        var table = new StringTable();
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
                table.Merge(file);
        }
        return table;
    }

    private void Merge(string file)
    {
        string[][] rows = [.. File.ReadLines(file).Where(line => line is not ("" or ['#', ..])).Select(line => line.Split('\t'))];
        if (rows is not [["key", ..] header, ..] || header.Skip(1).Any(code => Locale.For(code).Code != code))
        {
            Log.Error($"{file} must start with \"key\" and locale codes, separated by tabs.");
            return;
        }
        foreach (var row in rows.Skip(1))
        {
            foreach (var (locale, text) in header.Zip(row).Skip(1).Where(cell => cell.Second != ""))
                texts.TryAdd((row[0], locale), text.Replace(@"\n", "\n"));
        }
    }
}
