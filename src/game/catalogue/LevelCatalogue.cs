using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Vantosh.SpecialLevels;

namespace Quorrel.Game;

/// <summary>Every level that was built into this program, found by its <see cref="LevelAttribute"/>.</summary>
public static class LevelCatalogue
{
    private static readonly Lazy<LevelEntry[]> ShippedLevels = new(() =>
        [.. Directory.GetFiles(AppContext.BaseDirectory, "Quorrel.Levels.*.dll")
            .Where(file => !file.EndsWith(".Tests.dll", StringComparison.Ordinal))
            .SelectMany(DeclaredIn)
            .OrderBy(level => level.Number)
            .GroupBy(level => (level.Folder, level.Variant))
            .SelectMany(OwnPictures)
            .OrderBy(level => level.Number)]);

    private static readonly Lazy<int[]> ShippedSequence = new(() => ReadSequence("level-sequence.txt"));

    /// <summary>The levels that were built in, in order of scene number. Unlike the rest, it needs no running world.</summary>
    public static IReadOnlyList<LevelEntry> Shipped => ShippedLevels.Value;

    /// <summary>In order of scene number.</summary>
    public static IEnumerable<LevelEntry> All => Levels.Values;

    /// <summary>The scene numbers of the normal sequence as it ships.</summary>
    public static IReadOnlyList<int> Sequence => ShippedSequence.Value;

    /// <summary>Scene numbers listed one a line in a content file, with comments after a hash.</summary>
    public static int[] ReadSequence(string path) =>
        [.. Content.ReadText(path).Split('\n')
            .Select(line => line.Split('#')[0].Trim())
            .Where(number => number.Length > 0)
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    private static SortedDictionary<int, LevelEntry> Levels => World.Get<Index>().Levels;

    public static LevelEntry? Find(int number) => Levels.GetValueOrDefault(number);
    public static LevelEntry? FindScene(string sceneName) => All.FirstOrDefault(level => level.SceneName == sceneName);

    /// <summary>Starts compiling a level's code as soon as it is known to open, while the screen covers for it.</summary>
    public static void WarmUp(string sceneName)
    {
        if (FindScene(sceneName) is { } level)
            Scenes.WarmUp(() => level.SceneType);
    }

    public static IReadOnlyList<LevelEntry> On(Shelf shelf) => [.. All.Where(level => level.On == shelf)];
    public static IReadOnlyList<LevelEntry> On(Shelf shelf, string list) => [.. On(shelf).Where(level => level.List == list)];

    /// <summary>The ids of a shelf's lists that hold a level.</summary>
    public static IReadOnlyList<string> Lists(Shelf shelf) => [.. On(shelf).Select(level => level.List).Distinct()];

    /// <summary>Makes the shipped levels' scenes, thumbnails and hints loadable by name.</summary>
    public static void Register() => World.Get<Index>();

    /// <summary>Adds a level for this run. A number that is taken is refused.</summary>
    public static void Add(LevelEntry level) => World.Get<Index>().Add(level);

    // Scenes that share a folder and a variant, and so its art, each keep pictures of their own: the first by the usual
    // names, the others by their numbers.
    private static IEnumerable<LevelEntry> OwnPictures(IEnumerable<LevelEntry> sharing) =>
        sharing.Select((level, index) => index == 0 ? level : level with { PicturesName = $"-{level.Number}" });

    /// <summary>
    /// The levels that an assembly's classes mark, read from its metadata so that none of its code is loaded until a level
    /// of it opens, and then in its family's context.
    /// </summary>
    private static List<LevelEntry> DeclaredIn(string file)
    {
        using var image = new PEReader(File.OpenRead(file));
        var metadata = image.GetMetadataReader();
        var assembly = metadata.GetString(metadata.GetAssemblyDefinition().Name);
        var reader = new ClassMarks(metadata, [typeof(LevelAttribute), typeof(PackAttribute)]);
        List<LevelEntry> found = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            var marks = reader.Of(type);
            found.AddRange(from mark in marks.OfType<LevelAttribute>()
                           select new LevelEntry(mark.Number, mark.Title)
                           {
                               SceneAssembly = assembly,
                               SceneClass = reader.FullName(type),
                               Pack = marks.OfType<PackAttribute>().FirstOrDefault(),
                               On = mark.On,
                               List = mark.List,
                               Variant = mark.Variant,
                               Levels = mark.Levels,
                               EndsEarly = mark.EndsEarly,
                               Family = mark.Home.Family,
                               Folder = $"levels/{mark.Home.Family}/{mark.Home.Folder}",
                           });
        }
        return found;
    }

    private sealed class Index
    {
        public Index()
        {
            foreach (var level in Shipped)
                Add(level);
            // As a scene opens alone, such as the home or the next level, the code of the levels that closed may go.
            Scenes.SceneLoaded.Bind((_, mode) =>
            {
                if (mode == LoadMode.Single)
                    FamilyContexts.LetGoUnused();
            });
        }

        public SortedDictionary<int, LevelEntry> Levels { get; } = [];

        public void Add(LevelEntry level)
        {
            if (!Levels.TryAdd(level.Number, level))
                throw new InvalidOperationException($"'{level}' and '{Levels[level.Number]}' have the same scene number.");

            Strings.SetEnglish(level.TitleKey, level.Title);
            Scenes.Register(level.SceneName, () => ((ILevelScene)Activator.CreateInstance(level.SceneType)!).Build(level));
            // A level is playable before its pictures are baked; the sweep is what insists on them.
            Assets.Register(level.ThumbnailKey, () => Content.Exists(level.ThumbnailPath) ? LevelPictures.Thumbnail(level) : Unbaked);
            Assets.Register(level.HintKey, () => level.HintPaths.Any() ? LevelPictures.Hint(level) : Unbaked);
        }

        private static Sprite Unbaked => Art.Get("icons/camera");
    }
}
