namespace Quorrel.Game;

/// <summary>
/// Hides a text button's icon while its caption, in the language shown, would shrink well below the size it was given,
/// so a long single word reads nearly as large as its neighbours' captions.
/// </summary>
internal sealed class IconGivesWay : Component
{
    // A caption shrunk by less than this keeps its icon.
    private const float Tolerance = 1.1f;

    public required SkinButton Button { get; init; }

    /// <summary>The caption's place beside the icon.</summary>
    public required Place Beside { get; init; }

    /// <summary>The caption's place when the icon is hidden.</summary>
    public required Place Alone { get; init; }

    private string? fitted;

    protected override void OnLateFrame()
    {
        var caption = Button.Caption;
        if (caption.Text == fitted)
            return;
        fitted = caption.Text;
        caption.Rect.Place = Beside;
        var crowded = caption.Measure().X > caption.Rect.Width * Tolerance;
        Button.Icon.Node.Active = !crowded;
        caption.Rect.Place = crowded ? Alone : Beside;
    }
}
