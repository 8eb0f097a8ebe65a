/*
 * Holds colours as floats and converts them to and from bytes, hex text and hue, saturation and
 * value. Arithmetic works on all four channels, alpha included, and does not clamp, so
 * intermediate results may leave 0..1. They are brought back into range only when turned into
 * bytes, for Skia or for text.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A colour with straight alpha, each channel 0..1. A text converts to it: <c>Color = "#FFC93C"</c>.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Clear => default;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
    public readonly SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    public static Color From(SKColor c) => FromBytes(c.Red, c.Green, c.Blue, c.Alpha);

    /// <summary>Hue, saturation and value, each 0..1. A value above 1 gives channels above 1.</summary>
    public static Color FromHsv(float h, float s, float v)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int phase)
        {
            // Each channel runs the same six-sector ramp from its own offset. For hue 0 the
            // sectors are 5, 3 and 1: red gets the full value, green and blue drop to v - v * s,
            // which is red.
            var sector = Maths.Wrap(phase + h * 6, 6);
            return v - v * s * Maths.Clamp01(Math.Min(sector, 4 - sector));
        }
    }

    /// <summary>The inverse of <see cref="FromHsv"/>. Greys have hue 0.</summary>
    public readonly (float H, float S, float V) ToHsv()
    {
        var value = Math.Max(R, Math.Max(G, B));
        var chroma = value - Math.Min(R, Math.Min(G, B));
        // Greys and black stop here, as the divisions below would be by zero.
        if (chroma == 0 || value == 0)
            return (0, 0, value);

        // The greatest channel fixes the base sector, and the other two shift it by up to one.
        // Magenta (1, 0, 1) gives -1, which the wrap below turns into hue 5/6.
        var sector = value == R ? (G - B) / chroma : value == G ? 2 + (B - R) / chroma : 4 + (R - G) / chroma;
        return (Maths.Wrap(sector / 6, 1), chroma / value, value);
    }

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        text = text.TrimStart('#');
        // At most eight digits pass, so the number fits in 32 bits. On failure the colour is left
        // white.
        if (text.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        var width = text.Length < 6 ? 4 : 8;
        var full = (1u << width) - 1;
        // Without alpha digits, an opaque alpha is appended in the lowest place: FFC93C becomes
        // FFC93CFF.
        if (text.Length is 3 or 6)
            bits = (bits << width) | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place 0 is the last channel, alpha. Dividing by the largest digit group makes short and
        // long forms agree: 8 / 15 equals 0x88 / 255.
        float Channel(int place) => ((bits >> (place * width)) & full) / (float)full;
    }

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    /// <summary>
    /// Returns b itself at 1, where a + (b - a) could be off by rounding.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) => t == 1 ? b : a + (b - a) * t;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static implicit operator Color(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public override readonly string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
