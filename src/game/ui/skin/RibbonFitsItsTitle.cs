namespace Quorrel.Game;

/// <summary>
/// Makes room on a ribbon for its title in the language shown, rather than letting the title shrink: first the ribbon
/// widens as far as <see cref="MostWidth"/>; if one line still does not fit, it grows upwards, away from what stands
/// under it, for two lines, unless one line shrunk across the widened ribbon reads nearly as large.
/// </summary>
internal sealed class RibbonFitsItsTitle : Component
{
    // A title shrunk by less than this stays on one line in the ribbon as it was made.
    private const float Tolerance = 1.1f;

    // A title without spaces, which two lines would break inside a word, may shrink this much on one line instead.
    private const float UnbrokenTolerance = 1.25f;

    // One line across the widest ribbon is kept while it reads at least this part of the size that two lines would:
    // it leaves what stands above the ribbon in sight.
    private const float OneLineShare = 0.9f;

    private const float Growth = 52;

    public required UiImage Ribbon { get; init; }
    public required Label Words { get; init; }

    /// <summary>How wide the ribbon may become for a long line; no wider than it was made unless set.</summary>
    public float MostWidth { get; init; }

    private (Place Place, TextStyle Style)? made;
    private string? fitted;

    protected override void OnLateFrame()
    {
        if (Words.Text == fitted)
            return;
        fitted = Words.Text;
        var (place, style) = made ??= (Ribbon.Rect.Place, Words.Style);
        (Ribbon.Rect.Place, Words.Style) = (place, style);
        var (line, room) = (Words.Measure().X, Words.Rect.Width);
        if (line <= room * Tolerance)
            return;
        var spare = MathF.Max(0, MostWidth - Ribbon.Rect.Width);
        var across = place with { Size = place.Size + (MathF.Min(line - room, spare), 0) };
        Ribbon.Rect.Place = across;
        if (line <= (room + spare) * (Words.Text.Trim().Contains(' ') ? Tolerance : UnbrokenTolerance))
            return;
        Words.Style = style with { Wrap = false };
        var oneLine = Words.ShownSize;
        // With the room, the two lines stand apart and keep off the band's lower edge.
        Ribbon.Rect.Place = place with { Position = place.Position + (0, Growth / 2), Size = place.Size + (0, Growth) };
        Words.Style = style with { LineSpacing = 1 };
        if (oneLine >= Words.ShownSize * OneLineShare)
            (Ribbon.Rect.Place, Words.Style) = (across, style with { Wrap = false });
    }
}
