namespace Quorrel.Game;

/// <summary>Marks a card's name, which reads at one size with the other names of its row in a paged grid.</summary>
public sealed class RowName : Component
{
    /// <summary>The size the name is given before it fits.</summary>
    public required float Size { get; init; }
}

/// <summary>
/// Gives the marked names of each row of a grid's cards, or of a list's rows taken as one, one size, the smallest that any of them fits its own room at, so
/// that a long name does not read smaller than its neighbour.
/// </summary>
internal sealed class RowNamesShareSize : Component
{
    public required int Columns { get; init; }

    private string? fitted;

    protected override void OnLateFrame()
    {
        var names = Node.Children.Where(cell => cell.Active).Select(cell => cell.FindBelow<RowName>()).ToList();
        var key = string.Join('\n', names.Select(name => name is null ? "" : $"{Shown(name).Text}{Shown(name).Style.Wrap}{Shown(name).Rect.Size}"));
        if (key == fitted)
            return;
        fitted = key;
        foreach (var row in names.Chunk(Columns))
        {
            var shown = row.OfType<RowName>().ToList();
            if (shown.Count > 0)
                Label.ShareSize([.. shown.Select(Shown)], shown.Min(name => name.Size));
        }
    }

    private static Label Shown(RowName name) => name.Node.Get<Label>();
}
