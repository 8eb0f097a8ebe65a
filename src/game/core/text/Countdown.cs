namespace Quorrel.Game;

/// <summary>A time left told by its two largest units, with words from the string table.</summary>
/// <param name="Key">A text of the main table whose {0} is the larger unit and {1} the smaller.</param>
public readonly record struct Countdown(string Key, int Larger, int Smaller = 0)
{
    public static Countdown DaysAndHours(TimeSpan left) => new("TimeLeftDays", left.Days, left.Hours);

    public static Countdown HoursAndMinutes(TimeSpan left) => new("TimeLeftHours", left.Hours, left.Minutes);

    /// <summary>Days and hours, hours and minutes, minutes and seconds, or the seconds alone; never below zero.</summary>
    public static Countdown Largest(TimeSpan left) => left switch
    {
        { Days: >= 1 } => DaysAndHours(left),
        { Hours: >= 1 } => HoursAndMinutes(left),
        { Minutes: >= 1 } => new("TimeLeftMinutes", left.Minutes, left.Seconds),
        _ => new("TimeLeftSeconds", left > TimeSpan.Zero ? left.Seconds : 0),
    };

    /// <summary>In the player's language, now and after a change of language.</summary>
    public void ShowOn(Label label) => label.Bind(Key, Larger, Smaller);

    public override string ToString() => Strings.Format(Key, [Larger, Smaller]);
}
