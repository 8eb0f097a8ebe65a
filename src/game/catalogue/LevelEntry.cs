using System.Reflection;
using Vantosh.SpecialLevels;

namespace Quorrel.Game;

/// <summary>One level of the <see cref="LevelCatalogue"/>.</summary>
public sealed record LevelEntry(int Number, string Title) : IShared
{
    private readonly Type? sceneType;

    /// <summary>A level whose scene class is loaded already, such as a test's own.</summary>
    public LevelEntry(int number, string title, Type sceneType)
        : this(number, title)
    {
        this.sceneType = sceneType;
        SceneAssembly = sceneType.Assembly.GetName().Name!;
        SceneClass = sceneType.FullName!;
        Pack = sceneType.GetCustomAttribute<PackAttribute>();
    }

    /// <summary>The class that builds its scene, loaded with its family's code where it is not already.</summary>
    public Type SceneType => sceneType ?? FamilyContexts.TypeOf(SceneAssembly, SceneClass);

    /// <summary>The name of the assembly of its scene's class.</summary>
    public string SceneAssembly { get; init; } = "";

    /// <summary>The full name of its scene's class.</summary>
    public string SceneClass { get; init; } = "";

    /// <summary>How the pack that offers it is described, where its scene's class says.</summary>
    public PackAttribute? Pack { get; init; }

    public Shelf On { get; init; }
    public string List { get; init; } = "";
    public int Variant { get; init; }
    public int Levels { get; init; }
    public bool EndsEarly { get; init; }
    public string Family { get; init; } = "";

    /// <summary>The content path of the level's art.</summary>
    public string Folder { get; init; } = "";

    public string SceneName => $"Level{Number}";

    /// <summary>
    /// Its title's key in the string table, whose English is the <see cref="Title"/> written in its scene. A copy under
    /// another number keeps it.
    /// </summary>
    public string TitleKey { get; init; } = $"LevelTitle_{Number}";
    public string ThumbnailKey => $"thumb-level-{Number}";
    public string HintKey => $"hint-level-{Number}";
    public string ThumbnailPath => $"{Folder}/thumb{Suffix}.webp";

    /// <summary>Names the run of its solution that the thumbnail and hints were taken from, so that stale ones show.</summary>
    public string PicturesRunPath => $"{Folder}/pictures{Suffix}.run";

    /// <summary>The baked hints, in the order of play.</summary>
    public IEnumerable<string> HintPaths => Enumerable.Range(0, LevelPictures.MaxHints).Select(HintPath).TakeWhile(Content.Exists);

    /// <summary>What tells its pictures from those of the other levels in its folder, when the variant does not.</summary>
    public string PicturesName { get; init; } = "";

    private string Suffix => (Variant == 0 ? "" : $"-v{Variant}") + PicturesName;

    public string HintPath(int index) => $"{Folder}/hint{Suffix}-{index}.webp";

    public override string ToString() => $"{Number} {Title}";
}
