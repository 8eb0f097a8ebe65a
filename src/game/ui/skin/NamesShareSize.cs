namespace Quorrel.Game;

/// <summary>
/// Keeps the names of a row of buttons at one size, the size the longest shown pair of neighbours fits at in the
/// language shown (or, with no <see cref="Pitch"/>, the smallest any name fits its own room at), so that one long name
/// does not read smaller than its neighbours.
/// </summary>
internal sealed class NamesShareSize : Component
{
    public required IReadOnlyList<Label> Names { get; init; }

    /// <summary>The size the names are given before they fit.</summary>
    public required float Size { get; init; }

    /// <summary>
    /// How far apart the middles of neighbouring names stand: a long name may reach into the room that a shorter
    /// neighbour leaves.
    /// </summary>
    public float? Pitch { get; init; }

    // Kept between neighbouring names that share their room; their outlines take part of it, and less reads as one word.
    private const float Gap = 28;

    private string? fitted;

    protected override void OnLateFrame()
    {
        var shown = Names.Where(name => name.Node.IsActiveInScene).ToList();
        // A name may choose between one line and two by itself, which changes the size it fits at.
        var key = string.Join('\n', shown.Select(name => $"{name.Text}{name.Style.Wrap}{name.Rect.Width}"));
        if (key == fitted)
            return;
        fitted = key;
        if (shown.Count > 0 && Pitch is { } pitch)
            ShareRoom(shown, pitch);
        Label.ShareSize(shown, Size);
    }

    // Each name gets its width at the size that the longest pair of neighbours fits at; the end ones may reach the row's edges.
    private void ShareRoom(List<Label> shown, float pitch)
    {
        var widths = shown.Select(name =>
        {
            name.FontSize = Size;
            return name.Measure().X;
        }).ToList();
        var scale = widths.Zip(widths.Skip(1), (left, right) => 2 * (pitch - Gap) / (left + right))
            .Append(pitch / widths[0]).Append(pitch / widths[^1]).Append(1).Min();
        foreach (var (name, width) in shown.Zip(widths))
            name.Rect.Width = width * scale + 2;
    }
}
