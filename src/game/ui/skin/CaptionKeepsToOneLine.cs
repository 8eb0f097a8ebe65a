namespace Quorrel.Game;

/// <summary>
/// Keeps a text button's caption, or a strip's words, on one line, slightly smaller, rather than broken over two lines
/// that read hardly larger: "+1 heart" stays together. A caption that would shrink much further on one line still takes two.
/// </summary>
internal sealed class CaptionKeepsToOneLine : Component
{
    // One line is kept while it reads at least this part of the size that two lines would.
    private const float Share = 0.85f;

    public required Label Caption { get; init; }

    /// <summary>
    /// The size the choice is made at, if not the caption's own. A row that shares one size sets the size it shares from,
    /// so the caption keeps the lines the row measured it with; at the smaller size they fit it at least as well.
    /// </summary>
    public float? ChoosesAt { get; set; }

    private (string Text, Vec2 Size, float FontSize)? fitted;

    protected override void OnLateFrame()
    {
        var at = ChoosesAt ?? Caption.FontSize;
        var wanted = (Caption.Text, Caption.Rect.Size, at);
        if (fitted == wanted)
            return;
        fitted = wanted;
        var style = Caption.Style;
        Caption.Style = style with { Wrap = true, Size = at };
        var wrap = true;
        if (Caption.LineCount > 1)
        {
            var wrapped = Caption.ShownSize;
            Caption.Style = style with { Wrap = false, Size = at };
            wrap = Caption.ShownSize < wrapped * Share;
        }
        Caption.Style = style with { Wrap = wrap };
    }
}
