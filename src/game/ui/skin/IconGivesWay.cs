namespace Quorrel.Game;

/// <summary>
/// Hides the icons of a row of text buttons while one shown caption, in the language shown, would shrink well below the
/// size it was given, so a long single word reads nearly as large as its neighbours' captions and the row still reads
/// alike: every button in it has its icon, or none has.
/// </summary>
internal sealed class IconGivesWay : Component
{
    // A caption shrunk by less than this keeps its icon.
    private const float Tolerance = 1.1f;

    /// <summary>
    /// Each button, with its caption's place beside the icon, its place when the icon is hidden, and the size it was
    /// given: a row that shares one size may have shrunk it since.
    /// </summary>
    public required IReadOnlyList<(SkinButton Button, Place Beside, Place Alone, float Size)> Row { get; init; }

    private string? fitted;

    protected override void OnLateFrame()
    {
        // A row's buttons are shown and hidden as the popup opens, so the shown ones are part of what was fitted.
        var shown = Row.Where(entry => entry.Button.Node.Active).ToList();
        var key = string.Join('\n', shown.Select(entry => entry.Button.Caption.Text));
        if (key == fitted)
            return;
        fitted = key;
        var crowded = shown.Any(entry =>
        {
            var caption = entry.Button.Caption;
            caption.Rect.Place = entry.Beside;
            return caption.Measure().X * entry.Size / caption.FontSize > caption.Rect.Width * Tolerance;
        });
        foreach (var (button, beside, alone, _) in Row)
        {
            button.Icon.Node.Active = !crowded;
            button.Caption.Rect.Place = crowded ? alone : beside;
        }
    }
}
