namespace Quorrel.Game;

/// <summary>
/// Keeps the names of a row of buttons at one size, the size the longest shown one fits at, in the language shown, so
/// that one long name does not read smaller than its neighbours.
/// </summary>
internal sealed class NamesShareSize : Component
{
    public required IReadOnlyList<Label> Names { get; init; }

    /// <summary>The size the names are given before they fit.</summary>
    public required float Size { get; init; }

    private string? fitted;

    protected override void OnLateFrame()
    {
        var shown = Names.Where(name => name.Node.IsActiveInScene).ToList();
        var key = string.Join('\n', shown.Select(name => name.Text));
        if (key == fitted)
            return;
        fitted = key;
        Label.ShareSize(shown, Size);
    }
}
