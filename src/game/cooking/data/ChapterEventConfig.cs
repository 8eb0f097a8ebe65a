namespace Quorrel.Cooking;

/// <summary>The dates of a chapter event, from its remote key.</summary>
public sealed class ChapterEventConfig
{
    public string? dateStart;
    public string? dateEnd;

    public static ChapterEventConfig Default => new();
}
