/*
 * Turns calls about a pet game into reads and writes of the main store, keyed by the game's
 * SaveGameId. It holds no state of its own: unlocking and results go through the store's level
 * functions, while scores, counts and marks are values under the string keys. The daily stars need
 * two such values, a date and a count, and the count means something only together with its date.
 */
namespace Quorrel.PetGame;

/// <summary>The pet games' progress: one level record of the main store for each. Writers save when they are done.</summary>
public sealed class PetGameDataManager : Component
{
    /// <summary>
    /// These strings name values in saved data, so changing one would leave progress already stored
    /// under it unread.
    /// </summary>
    public const string KEY_LAST_SCORE = "last_score";
    public const string KEY_BEST_SCORE = "best_score";
    public const string KEY_NUM_LV_COMPLETED = "num_lv_win";
    public const string KEY_NEED_SHOW_ANIM_UNLOCK = "show_unlock";
    public const string KEY_DATE_CLAIM_STAR = "date_claim_star";
    public const string KEY_NUM_STARS_CLAIMED = "num_star";

    /// <summary>The main store's event, so normal levels come through it too: compare the id.</summary>
    public Callbacks<string, LevelUnlockState, LevelUnlockState> onLevelStateChanged => Store.onLevelStateChanged;

    public bool IsDataLoaded => Store.IsDataLoaded;

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;

    public void SaveData() => Store.SaveData();

    public LevelUnlockState GetUnlockState(PetGameSO gameSO) => Store.GetLevelUnlockState(gameSO.SaveGameId);
    public bool IsVisible(PetGameSO gameSO) => Store.IsLevelVisible(gameSO.SaveGameId);
    public bool IsUnlocked(PetGameSO gameSO) => Store.IsLevelUnlocked(gameSO.SaveGameId);
    public bool IsPlayed(PetGameSO gameSO) => Store.IsLevelPlayed(gameSO.SaveGameId);
    public bool IsWinned(PetGameSO gameSO) => Store.IsLevelWinned(gameSO.SaveGameId);

    public void MakeGameVisible(PetGameSO gameSO) => Store.MakeLevelVisible(gameSO.SaveGameId);
    public void UnlockGame(PetGameSO gameSO) => Store.UnlockLevel(gameSO.SaveGameId);
    public void RecordPlayLevel(PetGameSO gameSO) => Store.RecordPlayLevel(gameSO.SaveGameId);
    /// <summary>
    /// The level record gets no stars for a win, because a pet game's stars are counted per day
    /// under their own keys.
    /// </summary>
    public void RecordWinLevel(PetGameSO gameSO) => Store.RecordWinLevel(gameSO.SaveGameId, stars: 0);
    public void RecordLoseLevel(PetGameSO gameSO) => Store.RecordLoseLevel(gameSO.SaveGameId);

    public int GetBestScore(PetGameSO gameSO) => GetDataInt(gameSO, KEY_BEST_SCORE);
    public void SetBestScore(PetGameSO gameSO, int score) => SetDataInt(gameSO, KEY_BEST_SCORE, score);
    public int GetLastScore(PetGameSO gameSO) => GetDataInt(gameSO, KEY_LAST_SCORE);
    public void SetLastScore(PetGameSO gameSO, int score) => SetDataInt(gameSO, KEY_LAST_SCORE, score);
    /// <summary>
    /// The count doubles as the index of the first level not completed: with 2 completed, play
    /// starts at index 2.
    /// </summary>
    public int GetNumLevelCompleted(PetGameSO gameSO) => GetDataInt(gameSO, KEY_NUM_LV_COMPLETED);
    public void SetNumLevelCompleted(PetGameSO gameSO, int num) => SetDataInt(gameSO, KEY_NUM_LV_COMPLETED, num);

    /// <summary>
    /// The key's presence is the mark, not its value, which is why clearing removes the key instead
    /// of writing 0.
    /// </summary>
    public bool IsNeedShowAnimUnlock(PetGameSO gameSO) => Store.IsHaveLevelDataInt(gameSO.SaveGameId, KEY_NEED_SHOW_ANIM_UNLOCK);
    public bool IsNeedShowAnimUnlockAny() => Store.IsHaveAnyLevelDataInt(KEY_NEED_SHOW_ANIM_UNLOCK);
    public void SetNeedShowAnimUnlock(PetGameSO gameSO) => SetDataInt(gameSO, KEY_NEED_SHOW_ANIM_UNLOCK, 1);
    public void ClearNeedShowAnimUnlock(PetGameSO gameSO) =>
        Store.RemoveLevelDataInt(gameSO.SaveGameId, KEY_NEED_SHOW_ANIM_UNLOCK);

    /// <summary>Unlocks a game that is not open yet, and has its card celebrate that.</summary>
    public void UnlockWithAnimation(PetGameSO gameSO)
    {
        // Without this check, a game that is already open would be marked to celebrate again.
        if (IsUnlocked(gameSO))
            return;
        // The mark goes in before the unlock, so whatever reacts to the new state can already find
        // it.
        SetNeedShowAnimUnlock(gameSO);
        UnlockGame(gameSO);
    }

    /// <summary>
    /// A count from an earlier day reads as 0 without being erased. When no date is stored, the
    /// default of DateTime.MinValue cannot match today, so the result is 0 as well.
    /// </summary>
    public int GetStarsClaimToday(PetGameSO gameSO) =>
        Store.GetLevelDataDate(gameSO.SaveGameId, KEY_DATE_CLAIM_STAR, DateTime.MinValue).Date == WallClock.Now.Date
            ? GetDataInt(gameSO, KEY_NUM_STARS_CLAIMED)
            : 0;

    /// <summary>
    /// Replaces today's count and does not add to it. The date is written along with it, since a
    /// count with an old date would read as 0.
    /// </summary>
    public void SetStarsClaim(PetGameSO gameSO, int value)
    {
        Store.SetLevelDataDate(gameSO.SaveGameId, KEY_DATE_CLAIM_STAR, WallClock.Now);
        SetDataInt(gameSO, KEY_NUM_STARS_CLAIMED, value);
    }

    /// <summary>
    /// Starts from today's count, so the first claim of a day drops the old one: with 5 from
    /// yesterday, adding 2 stores 2, and adding 1 more today stores 3.
    /// </summary>
    public void ChangeStarsClaim(PetGameSO gameSO, int amount) => SetStarsClaim(gameSO, GetStarsClaimToday(gameSO) + amount);

    public int GetDataInt(PetGameSO gameSO, string key, int defaultValue = 0) =>
        Store.GetLevelDataInt(gameSO.SaveGameId, key, defaultValue);

    public void SetDataInt(PetGameSO gameSO, string key, int value) => Store.SetLevelDataInt(gameSO.SaveGameId, key, value);

    public void ChangeDataInt(PetGameSO gameSO, string key, int amount, int initValue = 0) =>
        Store.ChangeLevelDataInt(gameSO.SaveGameId, key, amount, initValue);

    public float GetDataFloat(PetGameSO gameSO, string key, float defaultValue = 0) =>
        Store.GetLevelDataFloat(gameSO.SaveGameId, key, defaultValue);

    public void SetDataFloat(PetGameSO gameSO, string key, float value) => Store.SetLevelDataFloat(gameSO.SaveGameId, key, value);

    public void ChangeDataFloat(PetGameSO gameSO, string key, float amount, float initValue = 0) =>
        Store.ChangeLevelDataFloat(gameSO.SaveGameId, key, amount, initValue);

    public string GetDataString(PetGameSO gameSO, string key, string defaultValue = "") =>
        Store.GetLevelDataString(gameSO.SaveGameId, key, defaultValue);

    public void SetDataString(PetGameSO gameSO, string key, string value) =>
        Store.SetLevelDataString(gameSO.SaveGameId, key, value);
}
