namespace Quorrel.Game;

/// <summary>A level's card in the games room.</summary>
public sealed class LevelButton : Component
{
    public required UiImage icon;
    public required Button button;
    public required Label txtLevel;

    /// <summary>Marks the next level to play.</summary>
    public required Node iconPlay;
    public required UiGroup cvg;

    /// <summary>A level's number as the room writes it.</summary>
    public static string Caption(int level) => $"{level:000}";

    /// <param name="level">Counted from 1.</param>
    public static Sprite? ThumbnailOf(int level) =>
        LevelCatalogue.Find(LevelManager.Instance.GetLevelConfig(level - 1)) is { } entry
            ? Assets.Find<Sprite>(entry.ThumbnailKey)
            : null;
}
