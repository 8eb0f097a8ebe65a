/*
 * Reports level starts, wins and losses by handing Send an event name and key-value pairs, which
 * it drops while isCanFire is false. The methods for event levels send two events: one with the
 * event's name in its own name, then the common level event, whose mode is "event_" plus that
 * name. The two UpdateUserPropertiesCompletedLevel overloads also raise the best values kept in
 * userPeoperties and save them, whether or not events can go out.
 */
namespace Quorrel.Game;

// Levels of every mode. Durations are in seconds.
public sealed partial class TrackingManager
{
    public void LevelStart(int level, bool isPlayAfterWin, string mode)
    {
        // Level 0 is reported; a negative level sends nothing.
        if (level >= 0)
            Send("level_start", ("level", Text(level)), ("replay", Text(isPlayAfterWin)), ("mode", mode));
    }

    public void LevelComplete(int level, int retryTime, int duration, int numStars, bool skip, string mode)
    {
        if (level < 0)
            return;
        // The duration goes out twice, as text under "duration" and as a number under
        // "duration_level"; the stars too stay a number.
        Send("level_complete",
            ("level", Text(level)), ("retry", Text(retryTime)), ("duration", Text(duration)), ("rewarded_star", numStars),
            ("duration_level", duration), ("skip", Text(skip)), ("mode", mode));
    }

    public void LevelLose(int level, int numSaveMeUsed, int duration, string mode, int step)
    {
        // The spread puts the four pairs of Loss first, so this event shares them with
        // level_lose_event_ and adds the mode and the step.
        if (level >= 0)
            Send("level_lose", [.. Loss(level, numSaveMeUsed, duration), ("mode", mode), ("lvstep", step)]);
    }

    public void PlayLevelEvent(string name, int level, bool isPlayAfterWin)
    {
        // This event has no check on the level, unlike the common one that LevelStart sends next.
        // For the name "x" the two are "level_start_event_x" and "level_start" with mode
        // "event_x".
        Send("level_start_event_" + name, ("level", Text(level)), ("replay", Text(isPlayAfterWin)));
        LevelStart(level, isPlayAfterWin, "event_" + name);
    }

    public void LevelEventComplete(string name, int level, int retryTime, int duration, int numStars, bool skip)
    {
        Send("level_completed_event_" + name, Completion(level, retryTime, duration, skip));
        LevelComplete(level, retryTime, duration, numStars, skip, "event_" + name);
    }

    public void LevelEventLose(string name, int level, int numSaveMeUsed, int duration, int step)
    {
        Send("level_lose_event_" + name, Loss(level, numSaveMeUsed, duration));
        LevelLose(level, numSaveMeUsed, duration, "event_" + name, step);
    }

    public void UnlockEventPack(string? name) => Send("unlock_eventpack", ("name", name ?? ""));

    public void UnlockBetweenLevelEvent(string name, int level) =>
        Send("level_between_unlock_event_" + name, ("level", Text(level)));

    public void PlayLevelSpecial(string name, int level) => Send("level_special_start_event_" + name, ("level", Text(level)));

    public void LevelSpecialComplete(string name, int level, int retryTime, int duration, bool skip) =>
        Send("level_special_completed_event_" + name, Completion(level, retryTime, duration, skip));

    public void PlayLevelP2P(int level) => Send("level_start_P2P_" + Text(level), ("level", Text(level)));

    public void CompleteLevelP2P(int level, int retryTime, int duration, bool skip) =>
        Send("level_completed_P2P_" + Text(level), Completion(level, retryTime, duration, skip));

    public void PetgameStart(int level, bool replay, string mode)
    {
        if (level >= 0)
            Send("petgame_start", ("level", Text(level)), ("replay", Text(replay)), ("mode", mode));
    }

    /// <summary>
    /// These values go out as numbers, where the start event sends its level as text.
    /// </summary>
    public void PetgameEnd(int level, int duration, int score, int bonus, int stickers, string mode) =>
        Send("petgame_end",
            ("level", level), ("duration_level", duration), ("score", score), ("bonus", bonus), ("stickers", stickers),
            ("mode", mode));

    /// <summary>
    /// Goes to attribution and not to analytics; level 12 gives "pass_level12".
    /// </summary>
    public void TrackAttributionLevelMilestone(int level) => Attribute("pass_level" + Text(level));

    /// <summary>Reports the first win of a normal level, with the new count of won levels.</summary>
    public void UpdateUserPropertiesCompletedLevel(int level, int countWinnedLevel)
    {
        // The stored count only rises: with 8 stored, a call with 8 or less neither saves nor sets
        // the property.
        if (countWinnedLevel > userPeoperties.levelCount)
        {
            userPeoperties.levelCount = countWinnedLevel;
            SetProperty("level_count", Text(countWinnedLevel));
            SaveProperties();
        }

        // Runs whatever the count did, so the level's own events do not depend on a new count.
        UpdateUserPropertiesCompletedLevel(level);
    }

    public void UpdateUserPropertiesCompletedLevel(int level)
    {
        if (level > userPeoperties.level)
        {
            userPeoperties.level = level;
            SetProperty("Level", Text(level));
            SaveProperties();
        }

        // Outside the check above, so a level at or below the best one is reported as well.
        TrackAttributionEvent("level_achieved_" + Text(level));
        // dayOpen starts at 1 and StartTracking adds one when it finds a new date, so it counts
        // days on which the game was started, not days gone by. A player who starts on the 1st,
        // 5th and 9th is at 3 and still qualifies.
        if (level == 90 && userPeoperties.dayOpen <= 3)
            SendMilestone("pass90_D3");
        if (level == 110 && userPeoperties.dayOpen <= 7)
            SendMilestone("pass110_D7");
    }

    /// <summary>
    /// The pairs shared by the wins of event, special and P2P levels; stars and mode are not among
    /// them.
    /// </summary>
    private static (string, object)[] Completion(int level, int retryTime, int duration, bool skip) =>
    [
        ("level", Text(level)), ("retry", Text(retryTime)), ("duration", Text(duration)), ("duration_level", duration),
        ("skip", Text(skip)),
    ];

    private static (string, object)[] Loss(int level, int numSaveMeUsed, int duration) =>
        [("level", Text(level)), ("usedSaveMe", Text(numSaveMeUsed)), ("duration", Text(duration)), ("duration_level", duration)];
}
