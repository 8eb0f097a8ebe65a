/*
 * Tells whether a chapter event is running or over and how long it has left, measured against the
 * current UTC time, and derives its text keys from its id.
 */
using Utilities.DateTime;

namespace Quorrel.Cooking;

/// <summary>A dated chapter event, whose dates remote configuration may set.</summary>
public sealed class CookChapterEventSO
{
    public required string _id;
    public string keyRemoteConfig = "";
    /// <summary>
    /// When false, dateTimeSpan is ignored: the event counts as running, is not passed, and has
    /// TimeSpan.MaxValue left.
    /// </summary>
    public bool isHaveDateTimeSpan = true;
    public DateSpan dateTimeSpan;

    public string Id => _id;
    public string ModeNameTracking => _id;
    public string NameLocalizeKey => "Title_" + _id;
    public string DescLocalizeKey => "Desc_" + _id;

    public bool CheckIsNowInEventTimeSpan() => !isHaveDateTimeSpan || dateTimeSpan.CheckIsInSpan(WallClock.UtcNow);

    public bool CheckIsEventPassed() => isHaveDateTimeSpan && dateTimeSpan.CheckIsPassed(WallClock.UtcNow);

    public TimeSpan GetTimeLeft() => isHaveDateTimeSpan ? dateTimeSpan.GetTimeLeft(WallClock.UtcNow) : TimeSpan.MaxValue;
}
