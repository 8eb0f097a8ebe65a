using System.Globalization;

namespace Quorrel.Engine;

/// <summary>The "name=value" words and bare flags on a line of a recipe or score.</summary>
internal sealed class Options(IEnumerable<string> words)
{
    private readonly Dictionary<string, string> unread = words
        .Select(word => word.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair.Length > 1 ? pair[1] : "");

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Hands the words of each line to a reader, and says where it was if the reader finds a fault.</summary>
    public static void ReadLines(string origin, string text, Action<string[], bool> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            try
            {
                read(words, char.IsWhiteSpace(line[0]));
            }
            catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                throw new FormatException($"{origin}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    public bool Flag(string name) => unread.Remove(name);

    public string? Text(string name) => unread.Remove(name, out var value) ? value : null;

    public float? Value(string name) => Text(name) is { } text ? Number(text) : null;

    public float[]? Values(string name) => Text(name) is { } text ? [.. text.Split(',').Select(Number)] : null;

    public Glide? Frequency(string name) => Text(name) is { } text ? Glide.Parse(text) : null;

    /// <summary>Refuses whatever was not asked for, so that a misspelt option is not silently lost.</summary>
    public void Finish()
    {
        if (unread.Count > 0)
            throw new FormatException($"Unknown option '{unread.Keys.First()}'.");
    }
}
