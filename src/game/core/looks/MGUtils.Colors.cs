namespace Quorrel.Game;

public static partial class MGUtils
{
    private const string HexDigits = "0123456789ABCDEF";

    /// <summary>The first colour with the hue of the second.</summary>
    public static Color TintColor(Color fromColor, Color baseColor)
    {
        var (_, saturation, value) = fromColor.ToHsv();
        return Color.FromHsv(baseColor.ToHsv().H, saturation, value).WithAlpha(fromColor.A);
    }

    /// <summary>Moves hue, saturation and value a share (0..1) of the way to another colour's. The alpha stays.</summary>
    public static Color TintColorPerc(Color fromColor, Color toColor, float percentage = 1)
    {
        var mixed = Vec3.Lerp(fromColor.ToHsv(), toColor.ToHsv(), percentage);
        return Color.FromHsv(mixed.X, mixed.Y, mixed.Z).WithAlpha(fromColor.A);
    }

    /// <summary>F for anything outside 0..15.</summary>
    public static char GetHex(int value) => value is >= 0 and < 16 ? HexDigits[value] : 'F';

    /// <summary>-1 for anything but a hexadecimal digit.</summary>
    public static int HexToInt(char digit) => HexDigits.IndexOf(char.ToUpperInvariant(digit));

    /// <summary>An opaque colour from the first six digits, after any leading #.</summary>
    public static Color HexToRGB(string hex)
    {
        var digits = hex.TrimStart('#');
        return Color.FromBytes(Pair(0), Pair(2), Pair(4));

        int Pair(int at) => 16 * HexToInt(digits[at]) + HexToInt(digits[at + 1]);
    }
}
