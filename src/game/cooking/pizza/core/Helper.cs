namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's small functions: random picks, countdowns, enumerations and angles.</summary>
public static partial class Helper
{
    /// <summary>One element drawn uniformly, or the default for an empty list, which draws nothing.</summary>
    public static T? GetRandom<T>(IReadOnlyList<T> lstT) => lstT.Count == 0 ? default : lstT[Rng.Range(0, lstT.Count)];

    /// <summary>One key drawn with the chance of its weight; the weights need not add up to 100.</summary>
    public static T? From<T>(IEnumerable<KeyValuePair<T, float>> spawnRate)
    {
        var bag = new WeightedRandomBag<T>();
        foreach (var (item, weight) in spawnRate)
            bag.AddEntry(item, weight);
        return bag.GetRandom();
    }

    public static T? GetRandomByPercent<T>(IEnumerable<KeyValuePair<T, float>> dicPercent) => From(dicPercent);

    /// <summary>Every value of <typeparamref name="T"/>, ascending.</summary>
    public static List<T> GetListEnum<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>
    /// A countdown: days:hours:minutes:seconds from a day, hours:minutes:seconds from an hour, else minutes:seconds, two
    /// digits a field. A time already passed shows the size of its minutes and seconds.
    /// </summary>
    public static string TimeToString(TimeSpan ts)
    {
        if (ts.TotalDays >= 1)
            return $"{ts.Days:00}:{ts.Hours:00}:{ts.Minutes:00}:{ts.Seconds:00}";
        if (ts.TotalHours >= 1)
            return $"{ts.Hours:00}:{ts.Minutes:00}:{ts.Seconds:00}";
        return $"{Math.Abs(ts.Minutes):00}:{Math.Abs(ts.Seconds):00}";
    }

    public static string TimeToString(int totalSeconds) => TimeToString(TimeSpan.FromSeconds(totalSeconds));

    /// <summary>The math angle of <paramref name="dir"/>, counter-clockwise from +x, in [0, 360) to two decimals.</summary>
    public static float Get2DAngle(Vec2 dir)
    {
        var angle = 90 - getAngle(dir.X, dir.Y);
        while (angle < 0)
            angle += 360;
        while (angle > 360)
            angle -= 360;
        return angle;
    }

    /// <summary>The heading of the direction, clockwise from +y, in [0, 360) to two decimals.</summary>
    public static float getAngle(float x, float y) =>
        GetFloat2((MathF.Atan2(y, x) * (-180 / MathF.PI) + 90 + 360) % 360);

    public static float GetFloat2(float f) => (int)(f * 100) / 100f;

    /// <summary>The middle of the arc from <paramref name="angleStart"/> counter-clockwise to <paramref name="angleEnd"/>, unwrapped.</summary>
    public static float GetAngleCenter(float angleStart, float angleEnd)
    {
        var end = angleEnd < angleStart ? angleEnd + 360 : angleEnd;
        return angleStart + (end - angleStart) / 2;
    }

    public static Vec2 GetDirectionFromAngle(float angle) => Vec2.FromAngle(angle);

    public static Vec2 GetPositionFromAngle(Vec2 startPos, float angle, float distance) => startPos + Vec2.FromAngle(angle) * distance;

    /// <summary>The whole number in <paramref name="data"/>, or 0 for anything else.</summary>
    public static int ParseInt(string data)
    {
        if (int.TryParse(data, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value))
            return value;
        Log.Info("Wrong Input " + data);
        return 0;
    }
}
