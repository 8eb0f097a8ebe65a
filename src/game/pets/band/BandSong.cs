namespace Quorrel.Game;

/// <summary>An instrument's part in one version of the song. The clip's name is what a saved band keeps.</summary>
public sealed record VersionConfig(VersionMusic versionMusic, Sound clip) : IShared;

/// <summary>
/// The band's song. Each version is one score in content/music/band, in which a line such as "## Bass gain=0.6" heads
/// that instrument's part and says how loud it is.
/// </summary>
public sealed class BandSong
{
    /// <summary>The length of a version: eight bars at 120 beats a minute.</summary>
    public const float TurnSeconds = 16;

    private readonly ILookup<MusicalItemName, VersionConfig> parts =
        new[] { VersionMusic.Version1, VersionMusic.Version2 }.SelectMany(Read).ToLookup(part => part.Item, part => part.Config);

    public static Sound[] Clips => [.. Parts.SelectMany(versions => versions).Select(version => version.clip)];

    private static ILookup<MusicalItemName, VersionConfig> Parts => World.Get<BandSong>().parts;

    public static List<VersionConfig> PartsOf(MusicalItemName item) => [.. Parts[item]];

    /// <summary>The version of the turn that starts now, if any. With both, it leaves the other one as the next.</summary>
    public static VersionMusic? TakeTurn(StatePlayMusic mode, ref VersionMusic next)
    {
        if (mode == StatePlayMusic.None)
            return null;
        var isFirst = mode == StatePlayMusic.Only1 || (mode == StatePlayMusic.Both && next == VersionMusic.Version1);
        var now = isFirst ? VersionMusic.Version1 : VersionMusic.Version2;
        var other = isFirst ? VersionMusic.Version2 : VersionMusic.Version1;
        next = mode == StatePlayMusic.Both ? other : now;
        return now;
    }

    private static IEnumerable<(MusicalItemName Item, VersionConfig Config)> Read(VersionMusic version)
    {
        var number = (int)version + 1;
        var blocks = Content.ReadText($"music/band/version-{number}.txt").Split("\n## ");
        foreach (var lines in blocks.Skip(1).Select(block => block.Split('\n', 2)))
        {
            var heading = lines[0].Split(' ');
            var chords = blocks[0].Replace("\nchords ", $"\nchords {heading[1]} ");
            var clip = Music.FromScore($"{heading[0]}-{number}", $"{chords}\n{lines[1]}");
            yield return (Enum.Parse<MusicalItemName>(heading[0]), new(version, clip));
        }
    }
}
