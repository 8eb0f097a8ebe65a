/*
 * Holds the fixed names of the cooking mode, and the helpers that turn level ids into asset names
 * and text keys into localised text. Each of the three text tables has a plain, an async and a
 * formatted lookup. The plain one reads Strings and the other two build on it. The formatted ones
 * share Format, which keeps a mismatched translation from throwing a FormatException at the
 * caller.
 */
using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>The cooking mode's scene names, table names, preference keys and level ids.</summary>
public static class CookingGameConstants
{
    public const string GameName = "Cooking";
    public const string BootSceneName = "LoadingCooking";
    public const string InitSceneName = "InitCooking";
    public const string HomeSceneName = "HomeCooking";
    public const string ErrorSceneName = "ErrorLvCooking";
    public const string MainLevelOverlaySceneName = "LvOverlayCooking";
    public const string DailyOrderOverlaySceneName = "DailyOrderOverlayCooking";
    public const string LocalizeTableName = "Localize";
    public const string LocalizeDialogueTableName = "LocalizeDialogue";
    public const string LocalizeRecipeTxtTableName = "LocalizeRecipeTxt";
    public const string KEY_INT_LANGUAGE = "lang";
    public const string KEY_LOCALIZE_NEED_INTERNET_TO_PROCESS = "NetRqToProcess";
    public const string KEY_LOCALIZE_NEED_INTERNET_TO_LOAD_LV = "NetRqToLoadLv";
    public const string KEY_FPS = "FPS";
    public const int MAX_STAR = 3;

    /// <summary>The scene numbers that the cooking dishes' family owns.</summary>
    public const int FirstDishNumber = 900;
    /// <summary>
    /// Inclusive. A level numbered 900 to 999 counts as a dish whatever its shelf; one outside the
    /// range, such as 1901, counts only when its shelf is CookingDish.
    /// </summary>
    public const int LastDishNumber = 999;

    /// <summary>
    /// The explicit numbers keep each language's value when members are added or reordered.
    /// </summary>
    public enum Language
    {
        Arabic = 0,
        Chinese = 1,
        English = 2,
        French = 3,
        German = 4,
        Indonesian = 5,
        Italian = 6,
        Japanese = 7,
        Korean = 8,
        Portuguese = 9,
        Russian = 10,
        Spanish = 11,
        Thai = 12,
        Vietnamese = 13,
    }

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language, and
    /// LevelIdToLevelIndex parses it the same way: 12 gives "12" and 12 again. No campaign sequence
    /// is consulted here.
    /// </summary>
    public static string LevelIndexToLevelId(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The id is not a whole number.</exception>
    public static int LevelIdToLevelIndex(string levelId) => int.Parse(levelId, CultureInfo.InvariantCulture);

    public static string LevelIdToSceneName(int levelId) => $"Level{levelId}";

    public static string LevelIdToThumbnailName(int levelId) => $"thumb-cook-lv-{levelId}";

    public static string LevelIdToHintName(int levelId) => $"hint-level-{levelId}";

    /// <summary>Whether a level of the catalogue is a cooking dish, which the cooking book offers and the main game does not.</summary>
    public static bool IsCookingDish(LevelEntry level) =>
        level.On == Shelf.CookingDish || level.Number is >= FirstDishNumber and <= LastDishNumber;

    public static string GetLocalize(string key) => Strings.Get(key, LocalizeTableName);

    /// <summary>
    /// The lookup runs before the task is made, so the task is already complete and an exception
    /// leaves the call itself rather than the task.
    /// </summary>
    public static Task<string> GetLocalizeAsync(string key) => Task.FromResult(GetLocalize(key));

    public static string GetFormattedLocalize(string key, params object[] args) => Format(GetLocalize(key), args);

    public static string GetLocalizeDialogue(string key) => Strings.Get(key, LocalizeDialogueTableName);

    public static Task<string> GetLocalizeDialogueAsync(string key) => Task.FromResult(GetLocalizeDialogue(key));

    public static string GetFormattedLocalizeDialogue(string key, params object[] args) =>
        Format(GetLocalizeDialogue(key), args);

    public static string GetLocalizeRecipeTxt(string key) => Strings.Get(key, LocalizeRecipeTxtTableName);

    public static Task<string> GetLocalizeRecipeTxtAsync(string key) => Task.FromResult(GetLocalizeRecipeTxt(key));

    public static string GetFormattedLocalizeRecipeTxt(string key, params object[] args) =>
        Format(GetLocalizeRecipeTxt(key), args);

    /// <summary>A text whose placeholders do not fit its arguments is logged and shown as it stands.</summary>
    private static string Format(string text, object[] args)
    {
        try
        {
            // Numbers and dates inside the text follow the current culture, unlike the ids above.
            return string.Format(CultureInfo.CurrentCulture, text, args);
        }
        catch (FormatException failure)
        {
            // A text that uses {2} with only two arguments ends up here, as does one with an
            // unclosed brace. Surplus arguments raise nothing and are ignored.
            Log.Error($"Cannot format \"{text}\": {failure.Message}");
            return text;
        }
    }
}
