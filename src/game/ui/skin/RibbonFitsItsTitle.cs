namespace Quorrel.Game;

/// <summary>
/// Makes room on a ribbon for its title in the language shown, rather than letting the title shrink: first the ribbon
/// widens as far as <see cref="MostWidth"/>; if one line still does not fit, it grows upwards, away from what stands
/// under it, for two lines that read nearer the size of a title on one.
/// </summary>
internal sealed class RibbonFitsItsTitle : Component
{
    // A title shrunk by less than this stays on one line in the ribbon as it was made.
    private const float Tolerance = 1.1f;

    // A title without spaces, which two lines would break inside a word, may shrink this much on one line instead.
    private const float UnbrokenTolerance = 1.25f;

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
        var spare = MostWidth - Ribbon.Rect.Width;
        if (line <= (room + spare) * (Words.Text.Trim().Contains(' ') ? Tolerance : UnbrokenTolerance))
        {
            Ribbon.Rect.Place = place with { Size = place.Size + (MathF.Min(line - room, spare), 0) };
            return;
        }
        // With the room, the two lines stand apart and keep off the band's lower edge.
        Ribbon.Rect.Place = place with { Position = place.Position + (0, Growth / 2), Size = place.Size + (0, Growth) };
        Words.Style = style with { LineSpacing = 1 };
    }
}
