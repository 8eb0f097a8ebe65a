namespace Quorrel.Game;

/// <summary>
/// Keeps a short caption of two words on one line while it reads there at <see cref="Readable"/> or larger, and lets it
/// break over two lines only when one line would shrink below that: two small lines read worse than one a little smaller.
/// </summary>
internal sealed class OneLineWhenReadable : Component
{
    public required Label Caption { get; init; }

    /// <summary>The smallest size one line may shrink to.</summary>
    public required float Readable { get; init; }

    private (string Text, float Width)? fitted;

    protected override void OnLateFrame()
    {
        var caption = Caption;
        if (fitted == (caption.Text, caption.Rect.Width))
            return;
        fitted = (caption.Text, caption.Rect.Width);
        var oneLine = caption.Measure().X * Readable / caption.FontSize <= caption.Rect.Width;
        caption.Style = caption.Style with { Wrap = !oneLine };
    }
}

internal static class OneLineWhenReadableLabels
{
    /// <inheritdoc cref="OneLineWhenReadable"/>
    public static Label OnOneLineWhileReadable(this Label caption, float readable)
    {
        caption.Node.Add(new OneLineWhenReadable { Caption = caption, Readable = readable });
        return caption;
    }
}
