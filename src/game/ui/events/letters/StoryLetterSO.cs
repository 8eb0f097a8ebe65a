namespace Quorrel.Narrative;

/// <summary>A letter that the player reads before a level. Only the first one met is ever shown.</summary>
public sealed class StoryLetterSO : IShared
{
    /// <summary>Covers the level while the letter loads.</summary>
    public Color themeColor = Color.Black;

    /// <summary>At least one page. They are shown as they are, and not looked up.</summary>
    public required IReadOnlyList<string> letterPageContents;

    /// <summary>Asset key of a <see cref="UIStoryLettersFrame"/> to use in place of the usual one.</summary>
    public string? assetCustomUI;
}
