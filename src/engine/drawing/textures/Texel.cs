/*
 * Converts between byte pixels and float colours, and tints one pixel by another in whole numbers.
 */
namespace Quorrel.Engine;

/// <summary>One pixel of a <see cref="Texture"/>: a byte a channel, with straight alpha.</summary>
public record struct Texel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Texel texel) => new(texel.R / 255f, texel.G / 255f, texel.B / 255f, texel.A / 255f);

    public static implicit operator Texel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public readonly Texel Tinted(Texel tint) => new(Times(R, tint.R), Times(G, tint.G), Times(B, tint.B), Times(A, tint.A));

    /// <summary>
    /// Adding 127 rounds to the nearest, so a tint of 255 changes nothing: (200 * 255 + 127) / 255
    /// is 200.
    /// </summary>
    private static byte Times(byte a, byte b) => (byte)((a * b + 127) / 255);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
