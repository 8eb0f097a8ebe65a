/*
 * Turns seconds, dates and time spans into text; each method works alone and keeps no state.
 */
using System.Globalization;

namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    /// <summary>
    /// Minutes are not carried into hours, so 3725 gives 62:05.
    /// </summary>
    public static string ToStringMMSS(this int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string ToString_yyyyMMddHHmmss(this DateTime time) =>
        time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// In a format string, / and : stand for the culture's own separators, so the invariant culture
    /// is what keeps them as written.
    /// </summary>
    public static string ToString_yyyyMMddHHmmssF(this DateTime time) =>
        time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A rich-text countdown with large yellow numbers.</summary>
    /// <param name="ignoreHour">Leaves the hours out when there are none.</param>
    public static string ToStringHHMMSS(this TimeSpan span, bool ignoreHour = false)
    {
        // Days are folded in, so a span of 1 day 2 hours shows 26h.
        var hours = span.Days * 24 + span.Hours;
        var rest = $"{Large(span.Minutes)}m   {Large(span.Seconds)}s";
        return ignoreHour && hours < 1 ? rest : $"{Large(hours)}h   {rest}";

        static string Large(int number) => $"<size=50><color=#ffd570>{number:00}</color></size>";
    }

    public static string ToStringDDHHMMSS(this TimeSpan span) =>
        $"{(span.Days >= 1 ? $"{span.Days}d " : "")}{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
