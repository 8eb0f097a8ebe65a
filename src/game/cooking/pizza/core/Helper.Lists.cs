using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorrel.Cooking.Pizza;

// Random picks, lists, enumerations, parsing and calendar steps.
public static partial class Helper
{
    /// <summary>
    /// <paramref name="numb"/> picks: with <paramref name="ignore"/>, of distinct places of the list, and none when it is
    /// too short; otherwise independent ones.
    /// </summary>
    public static List<T> GetRandom<T>(IReadOnlyList<T> lstT, int numb, bool ignore)
    {
        if (numb == 0 || lstT.Count == 0)
            return [];
        if (!ignore)
            return [.. Enumerable.Range(0, numb).Select(_ => GetRandom(lstT)!)];
        if (lstT.Count < numb)
        {
            Log.Error("invalid number needed");
            return [];
        }
        var copy = lstT.ToList();
        List<T> picks = [];
        for (var i = 0; i < numb; i++)
        {
            var pick = GetRandom(copy)!;
            copy.Remove(pick);
            picks.Add(pick);
        }
        return picks;
    }

    /// <summary><paramref name="count"/> weighted picks; distinct keys unless <paramref name="repeat"/>, and none when too few.</summary>
    public static List<T>? GetRandomByPercent<T>(IReadOnlyDictionary<T, float> dicPercent, int count, bool repeat) where T : notnull
    {
        var copy = dicPercent.ToDictionary();
        if (!repeat && copy.Count < count)
        {
            Log.Error("Invalid Input");
            return null;
        }
        List<T> picks = [];
        for (var i = 0; i < count; i++)
        {
            var pick = From(copy)!;
            if (!repeat)
                copy.Remove(pick);
            picks.Add(pick);
        }
        return picks;
    }

    /// <summary>Shuffles in place, each order equally likely, and gives the same list.</summary>
    public static List<T> ShufferList<T>(List<T> lstInput)
    {
        var count = lstInput.Count;
        for (var i = 0; i < count; i++)
        {
            var j = Rng.Range(i, count);
            (lstInput[i], lstInput[j]) = (lstInput[j], lstInput[i]);
        }
        return lstInput;
    }

    public static bool Contains<T>(IEnumerable<T> list, IEnumerable<T> lstE) => lstE.All(list.Contains);

    public static void MoveToFront<T>(List<T> list, T element)
    {
        if (!list.Remove(element))
        {
            Log.Error("Element not inside List");
            return;
        }
        list.Insert(0, element);
    }

    public static T? TryGetValue<T>(IReadOnlyList<T> lst, int id) => id >= 0 && id < lst.Count ? lst[id] : default;

    /// <summary>A deep copy, by way of JSON.</summary>
    public static T SerializedCoppy<T>(T _class) where T : class => GameJson.Read<T>(GameJson.Write(_class));

    public static int GetMaxEnum<T>() where T : struct, Enum => Enum.GetValues<T>().Length;

    public static T GetRandomEnum<T>() where T : struct, Enum => GetRandom(GetListEnum<T>());

    /// <summary><paramref name="count"/> distinct values, in ascending order.</summary>
    public static List<T> GetRandomListEnum<T>(int count) where T : struct, Enum
    {
        var values = GetListEnum<T>();
        while (values.Count > count)
            values.RemoveAt(Rng.Range(0, values.Count));
        return values;
    }

    /// <summary>How often each value came up in <paramref name="count"/> draws, for those that did, ascending.</summary>
    public static Dictionary<T, long> GetRandomDicEnum<T>(long count) where T : struct, Enum
    {
        var values = GetListEnum<T>();
        var hits = values.ToDictionary(value => value, _ => 0L);
        for (var i = 0L; i < count; i++)
            hits[GetRandom(values)]++;
        return hits.Where(hit => hit.Value > 0).ToDictionary();
    }

    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T ToEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static bool TryToEnum<T>(string value, out T _type) where T : struct, Enum => Enum.TryParse(value, out _type) && Enum.IsDefined(_type);

    public static bool ParseBool(string data)
    {
        if (bool.TryParse(data.Trim(), out var value))
            return value;
        Log.Info("Wrong Input" + data);
        return false;
    }

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static float ParseFloat(string value) =>
        float.Parse(value.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool ContainsValidCharacters(string input) => ValidCharacters().IsMatch(input);

    [GeneratedRegex("^[a-zA-Z0-9_]+$")]
    private static partial Regex ValidCharacters();

    /// <summary>A long text shortened to its first two and last five characters.</summary>
    public static string? FormatSortString(string? input) =>
        input is null || input.Length < 7 ? input : input[..2] + "..." + input[^5..];

    /// <summary>The parts of "{a}{b}{c}": a, b, c.</summary>
    public static string[] GetSubStats(string str) => [.. str.Split("}{").Select(part => part.Replace("{", "").Replace("}", ""))];

    public static string GetColoredText(string str, Color color)
    {
        var c = (Texel)color;
        return $"<color=#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}>{str}</color>";
    }

    /// <summary>Hours and minutes from an hour, else minutes and seconds.</summary>
    public static string TimeToShortString(TimeSpan ts) =>
        ts.TotalHours >= 1 ? $"{ts.Hours:00}:{ts.Minutes:00}" : $"{Math.Abs(ts.Minutes):00}:{Math.Abs(ts.Seconds):00}";

    public static DateTime NextDay(DateTime dateTime) => dateTime.Date.AddDays(1);

    /// <summary>Midnight of the first Monday after the day.</summary>
    public static DateTime NextWeek(DateTime dateTime)
    {
        var days = (8 - (int)dateTime.DayOfWeek) % 7;
        return dateTime.Date.AddDays(days == 0 ? 7 : days);
    }

    public static DateTime NextMonth(DateTime dateTime) => new DateTime(dateTime.Year, dateTime.Month, 1).AddMonths(1);

    public static DateTime ParseDateTime(long date) => DateTimeHelper.ParseUnixTimestampNormal(date);
}
