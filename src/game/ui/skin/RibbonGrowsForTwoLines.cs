namespace Quorrel.Game;

/// <summary>
/// Lets a popup's ribbon grow upwards, away from what stands under it, while its title in the language shown needs two
/// lines, so the two read nearer the size of a title on one.
/// </summary>
internal sealed class RibbonGrowsForTwoLines : Component
{
    // A title shrunk by less than this stays on one line in the ribbon as it was made.
    private const float Tolerance = 1.1f;

    private const float Growth = 52;

    public required UiImage Ribbon { get; init; }
    public required Label Words { get; init; }

    private (Place Place, TextStyle Style)? made;
    private string? fitted;

    protected override void OnLateFrame()
    {
        if (Words.Text == fitted)
            return;
        fitted = Words.Text;
        var (place, style) = made ??= (Ribbon.Rect.Place, Words.Style);
        (Ribbon.Rect.Place, Words.Style) = (place, style);
        if (Words.Measure().X <= Words.Rect.Width * Tolerance)
            return;
        // With the room, the two lines stand apart and keep off the band's lower edge.
        Ribbon.Rect.Place = place with { Position = place.Position + (0, Growth / 2), Size = place.Size + (0, Growth) };
        Words.Style = style with { LineSpacing = 1 };
    }
}
