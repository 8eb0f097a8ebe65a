namespace Quorrel.Engine;

/// <summary>The tunes in content/music. Each is also an asset, keyed by its file's name: "BGM1" to "BGM7".</summary>
public static class Music
{
    private static readonly Dictionary<string, Sound> Tunes = [];

    internal static string[] Names { get; } = [.. Content.List("music", "*.txt").Select(Path.GetFileNameWithoutExtension)!];

    /// <summary>A missing or broken tune is logged as an error and gives null.</summary>
    public static Sound? Named(string name) => Assets.Find<Sound>(name);

    /// <summary>A tune from a score written or generated in code; see docs/sound.md.</summary>
    /// <exception cref="FormatException">The score has a fault.</exception>
    public static Sound FromScore(string name, string score) => new(name, new Score(name, score, Sounds.FindRecipe));

    internal static void RegisterAssets()
    {
        foreach (var name in Names)
            Assets.Register(name, () => Read(name));
    }

    private static Sound Read(string name) =>
        Tunes.GetValueOrDefault(name) ?? (Tunes[name] = FromScore(name, Content.ReadText($"music/{name}.txt")));
}
