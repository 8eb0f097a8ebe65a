namespace Quorrel.Game;

/// <summary>One level of the <see cref="LevelCatalogue"/>.</summary>
public sealed record LevelEntry(int Number, string Title, Type SceneType) : IShared
{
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
