/*
 * Joins values into text, splits seconds into days, hours, minutes and seconds, and prints dates
 * in a fixed form.
 */
using System.Globalization;

namespace Quorrel.Game;

public static class PimUtil
{
    /// <summary>
    /// There is no separator, and a null adds nothing: "a", null, 1 gives "a1".
    /// </summary>
    public static string JoinString(params object?[] objs) => string.Concat(objs);

    /// <summary>Splits a duration. A negative one comes back whole, as seconds.</summary>
    public static (int Days, int Hours, int Minutes, int Seconds) ConvertSecondToFullOptionWithDay(int seconds) =>
        seconds < 0 ? (0, 0, 0, seconds) : (seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);
}

public static class PimString
{
    public static string Joint(params object?[] prs) => string.Concat(prs);
}

public static class PimExtension
{
    /// <summary>
    /// With the invariant culture the slashes and colons stay as written, whatever separators the
    /// device's culture uses.
    /// </summary>
    public static string DateToString(this DateTime d) => d.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}
