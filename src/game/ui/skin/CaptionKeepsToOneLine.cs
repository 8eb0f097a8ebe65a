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

    private (string Text, Vec2 Size, float FontSize)? fitted;

    protected override void OnLateFrame()
    {
        var wanted = (Caption.Text, Caption.Rect.Size, Caption.FontSize);
        if (fitted == wanted)
            return;
        fitted = wanted;
        var style = Caption.Style;
        Caption.Style = style with { Wrap = true };
        if (Caption.LineCount < 2)
            return;
        var wrapped = Caption.ShownSize;
        Caption.Style = style with { Wrap = false };
        if (Caption.ShownSize < wrapped * Share)
            Caption.Style = style with { Wrap = true };
    }
}
