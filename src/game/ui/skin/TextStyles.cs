namespace Quorrel.Game;

/// <summary>Every style shrinks to fit its rect. The outlined ones read on any ground; the rest need a pale one.</summary>
public static class TextStyles
{
    public static TextStyle Heading { get; } = new() { Size = 56, Color = Palette.Ink };
    public static TextStyle Body { get; } = Heading with { Size = 44, Weight = FontWeight.Bold };
    public static TextStyle Small { get; } = Body with { Size = 34, Color = Palette.SoftInk };

    /// <summary>Outlined, for buttons and for words over pictures.</summary>
    public static TextStyle Caption { get; } = new() { Size = 52, Color = Palette.Paper, Outline = 6, OutlineColor = Palette.Ink };
    public static TextStyle Title { get; } = Caption with { Size = 68, Outline = 8 };
    public static TextStyle Number { get; } = Caption with { Wrap = false };
}
