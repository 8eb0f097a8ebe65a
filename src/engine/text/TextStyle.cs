namespace Quorrel.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>How a text is set. Lengths are screen pixels. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle : IShared
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 48;

    public FontWeight Weight { get; init; } = FontWeight.ExtraBold;

    public Color Color { get; init; } = "#5B3A29";

    public Align Align { get; init; } = Align.Center;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = "#5B3A29";

    /// <summary>Whether lines break at the edge of the box, and not only at line feeds.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Whether a text too big for its box shrinks until it fits, though never under <see cref="MinSize"/>.</summary>
    public bool BestFit { get; init; } = true;

    public float MinSize { get; init; } = 14;

    /// <summary>Whether a text that overflows its box even at <see cref="MinSize"/> is cut short with an ellipsis.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>The distance between lines, as a multiple of the normal one.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether <c>color</c>, <c>size</c>, <c>b</c>, <c>i</c>, <c>u</c> and <c>br</c> tags are obeyed.</summary>
    public bool Tags { get; init; } = true;
}
