namespace Quorrel.Engine;

/// <summary>The files that ship with the game, by paths such as "art/food.svg".</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Root, path);
    public static bool Exists(string path) => File.Exists(PathOf(path));
    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The content paths of a folder's files, in name order; none when there is no such folder.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)
            : [];
}
