/*
 * Loads and saves a level's high score and best time, in the special pack being played or else in
 * Prefs under the level's keys. Each call looks the pack up afresh, so the destination follows
 * what is being played at that moment. Numbers become text in the invariant culture, so a time
 * saved as 12.5 reads back the same under a device language that writes 12,5.
 */
using System.Globalization;
using Vantosh.SpecialLevels;

namespace Brantle;

// Records belong to the special pack while one is played. The level decides whether a value beats the stored one.
public abstract partial class BrantleLevelBase
{
    private static SpecialLevelPlayManager? Pack =>
        SpecialLevelPlayManager.IsPlayingSpecial ? SpecialLevelPlayManager.Instance : null;

    public virtual string GetHighScoreKey() => "";

    public virtual string GetBestTimeKey() => "";

    /// <summary>
    /// Falls through in order: a pack score that is missing or unreadable gives way to the one in
    /// Prefs, and that to 0.
    /// </summary>
    public int LoadHighScore() =>
        ParseScore(Pack?.GetHighestScorePackPlaying()) ?? ParseScore(Prefs.GetString(GetHighScoreKey())) ?? 0;

    public void SaveHighScore(int highScore)
    {
        var text = highScore.ToString(CultureInfo.InvariantCulture);
        if (Pack is { } pack)
        {
            pack.SetHighestScorePackPlaying(text);
            pack.SaveData();
        }
        else
        {
            Prefs.SetString(GetHighScoreKey(), text);
        }
    }

    /// <summary>Seconds. With none stored it is -1, or 0 in a special pack.</summary>
    public float LoadBestTime() => Pack?.GetMinTimePlayPackPlaying()
        ?? (float.TryParse(Prefs.GetString(GetBestTimeKey()), CultureInfo.InvariantCulture, out var seconds) ? seconds : -1);

    public void SaveBestTime(float bestTime)
    {
        if (Pack is { } pack)
        {
            pack.SetMinTimePlayPackPlaying(bestTime);
            pack.SaveData();
        }
        else
        {
            Prefs.SetString(GetBestTimeKey(), bestTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Null, not 0, marks unreadable text, so a stored "0" counts as a score and ends the search.
    /// </summary>
    private static int? ParseScore(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var score) ? score : null;
}
