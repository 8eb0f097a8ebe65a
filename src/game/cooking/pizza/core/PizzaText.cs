using System.Globalization;

namespace Quorrel.Cooking.Pizza;

/// <summary>Fills the kitchen's translated formats.</summary>
public static class PizzaText
{
    /// <summary>
    /// <paramref name="format"/> with {0}, {1}… filled in; a translation whose braces do not form a format shows as it
    /// stands rather than failing the screen.
    /// </summary>
    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
