/*
 * Keeps names and limits in one place, and turns level numbers, music indexes, play modes and
 * event ids into the strings by which other code stores, loads or reports things. The builders
 * depend on their arguments alone, so a changed format breaks the link to whatever is already
 * saved or named under the old one. The localization helpers hand the shared table name to
 * Strings.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>Scene names, limits, and the builders of ids and asset keys that the whole main game shares.</summary>
public static class GameConsts
{
    public const string GameName = "Quorrel";
    public const string InitSceneName = "InitQuorrel";
    public const string HomeSceneName = "HomeQuorrel";
    public const string ErrorSceneName = "Error";
    public const string ErrorPetGameSceneName = "ErrorPet";
    public const string LevelBaseAdditiveSceneName = "Level";
    public const string LevelPetAdditiveSceneName = "PetGameOverlay";
    public const string LocalizeTableName = "Localize";

    /// <summary>
    /// Also the scale of the event reward bar: an event of 10 levels is full at 10 * 3 = 30 stars.
    /// </summary>
    public const int MAX_STAR = 3;
    public const int MAX_NUM_FREE_HINT = 0;
    public const int MAX_NUM_BOOSTER_MORE_TIME = 999;
    public const int MAX_NUM_SAVE_ME = 999;
    /// <summary>
    /// The win dialog draws a number from 1 and appends it to TextWin, so raising this needs a text
    /// for each new number.
    /// </summary>
    public const int NUM_TEXT_WIN_VARIANT = 10;
    public const int NUM_TEXT_LOSE_VARIANT = 3;
    public const int LEVEL_INDEX_START_CHECK_RETURN_HOME_ON_CLICK_NEXT = 3;
    public const float SAVE_ME_TIME_MULTIPLIER = 0.5f;
    public const int NUM_BGM = 7;

    public static readonly bool IS_ENTER_FIRST_LEVEL_ON_FIRST_PLAY = false;
    public static readonly bool IS_PLAY_RANDOM_BG_MUSIC_ON_LEVEL = true;

    // A social button whose address is empty is hidden.
    public static readonly string URL_CLIPS = "";
    public static readonly string URL_COMMUNITY = "";
    public static readonly string URL_VIDEOS = "";

    /// <summary>The key of a level's record in the stores.</summary>
    public static string LevelIndexToLevelId(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both directions use the invariant culture, so an id reads back the same under another device
    /// language. Text that is not a whole number throws.
    /// </summary>
    public static int LevelIdToLevelIndex(string id) => int.Parse(id, CultureInfo.InvariantCulture);

    public static string LevelIndexToSceneName(int sceneNumber) => $"Level{sceneNumber}";

    public static string LevelIndexToThumbnailName(int sceneNumber) => $"thumb-level-{sceneNumber}";

    public static string LevelIndexToHintName(int sceneNumber) => $"hint-level-{sceneNumber}";

    /// <summary>
    /// The remainder wraps the index and the 1 starts the names at BGM1: with 7 tracks, 6 gives
    /// BGM7 and 7 gives BGM1 again. The index must not be negative, as the remainder would keep its
    /// sign.
    /// </summary>
    public static string BGMIndexToBGMName(int index) => $"BGM{index % NUM_BGM + 1}";

    /// <summary>
    /// A mode without a case of its own gives an empty key, not an exception.
    /// </summary>
    public static string LevelPlayModeToTrackingKey(LevelPlayMode mode) => mode switch
    {
        LevelPlayMode.Normal => "normal",
        LevelPlayMode.Special => "special",
        LevelPlayMode.LocalPvP => "lpvp",
        LevelPlayMode.Event => "evt",
        LevelPlayMode.PetGame => "pet",
        _ => "",
    };

    public static string LevelEventModeToTrackingKey(string eventId) => "event_" + eventId;

    public static string GetLocalize(string key) => Strings.Get(key, LocalizeTableName);

    /// <summary>The localized text with its {0}, {1}… filled in.</summary>
    public static string GetFormattedLocalize(string key, params object?[] arguments) =>
        Strings.Format(key, arguments, LocalizeTableName);
}
