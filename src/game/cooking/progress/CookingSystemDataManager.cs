/*
 * Holds integers, floats and strings in three separate maps, and everything else is built on them:
 * booleans are integers, dates are formatted text, and currencies are integers under a prefixed
 * key. Setters change the data in memory, and SaveData writes it. When the store is created, it
 * records this opening of the app and saves at once. Currency changes should go through the
 * currency methods, since SetInt on the same key does not raise onCurrencyChanged.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's game-wide values in base.dat of the cooking folder: currency amounts, heart timers, open counts
/// and dates, the highest main levels played and passed, and the keys of whoever else stores here.
/// </summary>
public sealed class CookingSystemDataManager() : FileStore<CookingSystemDataManager, CookingSystemDataManager.SaveDataObj>(SaveFileName)
{
    public const string SaveFileName = "base.dat";
    public const string KEY_FIRST_TIME_OPEN = "firstTime";
    public const string KEY_LAST_OPEN_TIME = "lastOpenTime";
    public const string KEY_COUNT_OPEN = "countOpen";
    public const string KEY_COUNT_OPEN_DAY = "countOpenDay";
    public const string KEY_MAX_LV_INDEX_PLAYED = "maxLvPlayed";
    public const string KEY_MAX_LV_INDEX_PASSED = "maxLvPassed";

    /// <summary>Raised with the currency's id, its old amount and its new one.</summary>
    public Callbacks<string, int, int> onCurrencyChanged { get; } = [];

    /// <summary>Level starts since the app started; not saved.</summary>
    public int CountLvPlayedInSession { get; set; }

    /// <summary>
    /// Gives -1 while no level is recorded, since 0 is already the index of the first level.
    /// </summary>
    public int MaxMainLevelIndexPlayed => GetInt(KEY_MAX_LV_INDEX_PLAYED, -1);
    public int MaxMainLevelIndexPassed => GetInt(KEY_MAX_LV_INDEX_PASSED, -1);
    public DateTime LastOpenTime => GetDateTime(KEY_LAST_OPEN_TIME, WallClock.Now);
    public int CountOpenDay => GetInt(KEY_COUNT_OPEN_DAY);
    public int CountOpenApp => GetInt(KEY_COUNT_OPEN);
    /// <summary>
    /// Whole days since the stored open time, cut down: 47 hours give 1. TrackingOnOpen sets that
    /// time to the present launch, so afterwards this counts from there.
    /// </summary>
    public int CountDaysPlay => (int)(WallClock.Now - LastOpenTime).TotalDays;
    public double CountTimePlay => (WallClock.Now - LastOpenTime).TotalSeconds;

    /// <summary>
    /// The currency "gold" is kept under "num_gold", among the other integers, so no other value
    /// should use a key with this prefix.
    /// </summary>
    public static string GetKeyIntCurrencyAmount(string currencyId) => "num_" + currencyId;

    public int GetInt(string key, int defaultValue = 0) => Data.dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(Data.dictDataInt, key, value);

    public void ChangeInt(string key, int amountChange, int initValue = 0) => Change(Data.dictDataInt, key, amountChange, initValue);

    public float GetFloat(string key, float defaultValue = 0) => Data.dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetFloat(string key, float value) => Set(Data.dictDataFloat, key, value);

    public void ChangeFloat(string key, float amountChange, float initValue = 0) =>
        Change(Data.dictDataFloat, key, amountChange, initValue);

    public string GetString(string key, string defaultValue = "") => Data.dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => Set(Data.dictDataString, key, value);

    /// <summary>
    /// Only a stored 1 is true; any other integer under the key reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Dates and date-times use different formats, so a key should be read with the same pair of
    /// methods that wrote it.
    /// </summary>
    public DateTime GetDate(string key, DateTime defaultValue) => GetDate(Data, key, DateFormat, defaultValue);

    public void SetDate(string key, DateTime value) => SetDate(Data, key, DateFormat, value);

    public DateTime GetDateTime(string key, DateTime defaultValue) => GetDate(Data, key, DateTimeFormat, defaultValue);

    public void SetDateTime(string key, DateTime value) => SetDate(Data, key, DateTimeFormat, value);

    /// <summary>
    /// The maps do not see each other: a key stored as an integer is found here, but GetString on
    /// it still gives the default.
    /// </summary>
    public bool HaveKey(string key) => HaveKeyInt(key) || HaveKeyFloat(key) || HaveKeyString(key);

    public bool HaveKeyInt(string key) => Data.dictDataInt.ContainsKey(key);

    public bool HaveKeyFloat(string key) => Data.dictDataFloat.ContainsKey(key);

    public bool HaveKeyString(string key) => Data.dictDataString.ContainsKey(key);

    public int GetCurrencyAmount(string currencyId) => GetInt(GetKeyIntCurrencyAmount(currencyId));

    /// <summary>Adds to an amount, without bounds. It does not write the file.</summary>
    public void ChangeCurrencyAmount(string currencyId, int amountChange)
    {
        // A change of zero neither writes a value nor calls the listeners.
        if (amountChange == 0)
            return;
        var old = GetCurrencyAmount(currencyId);
        // The amount is stored before the event is raised: 100 changed by -30 stores 70, and
        // listeners get 100 and 70.
        SetInt(GetKeyIntCurrencyAmount(currencyId), old + amountChange);
        Guarded.Run(() => onCurrencyChanged.Invoke(currencyId, old, old + amountChange));
    }

    /// <summary>
    /// Setting the amount already held does nothing, and neither does setting 0 for a currency
    /// never stored, since that reads as 0.
    /// </summary>
    public void SetCurrencyAmount(string currencyId, int value)
    {
        var old = GetCurrencyAmount(currencyId);
        if (old == value)
            return;
        SetInt(GetKeyIntCurrencyAmount(currencyId), value);
        Guarded.Run(() => onCurrencyChanged.Invoke(currencyId, old, value));
    }

    /// <summary>
    /// Stores the index as given, without comparing it with the old one; the caller must pass the
    /// highest.
    /// </summary>
    public void SetMaxMainLevelIndexPlayed(int levelIndex) => SetInt(KEY_MAX_LV_INDEX_PLAYED, levelIndex);

    public void SetMaxMainLevelIndexPassed(int levelIndex) => SetInt(KEY_MAX_LV_INDEX_PASSED, levelIndex);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second copy of the store stops here, so that one launch is not counted as two opens.
        if (Instance != this)
            return;
        PimJobs.Init();
        TrackingOnOpen();
    }

    private void TrackingOnOpen()
    {
        var now = WallClock.Now;
        if (HaveKey(KEY_FIRST_TIME_OPEN))
        {
            // Read before the time is overwritten below, as the new-day check needs the previous
            // opening. If it is missing, now stands in and the day counts as the same.
            var last = GetDateTime(KEY_LAST_OPEN_TIME, now);
            ChangeInt(KEY_COUNT_OPEN, 1);
            // Compares calendar dates, not elapsed hours: opening at 23:50 and again at 00:10
            // counts a new day, while 00:10 and 23:50 of one date do not.
            if (last.Date != now.Date)
            {
                ChangeInt(KEY_COUNT_OPEN_DAY, 1);
                Log.Info("Tracking open app: New day");
            }
            else
            {
                Log.Info("Tracking open app: Same day");
            }
            SetDateTime(KEY_LAST_OPEN_TIME, now);
        }
        else
        {
            // This key's presence alone marks later launches as not the first, and both counts
            // start at 1 because this opening is included.
            SetDateTime(KEY_FIRST_TIME_OPEN, now);
            SetInt(KEY_COUNT_OPEN_DAY, 1);
            SetInt(KEY_COUNT_OPEN, 1);
            SetDateTime(KEY_LAST_OPEN_TIME, now);
            Log.Info("Tracking open app: First time");
        }
        SaveData();
    }

    /// <summary>The three maps of the file, each stored as the text of a keys-and-values object.</summary>
    public sealed class SaveDataObj : ValueTables, ISaveData<SaveDataObj>
    {
        public SaveDataObj()
        {
        }

        private SaveDataObj(SaveDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
        {
        }

        /// <summary>
        /// Parse and ToText must carry the same three texts, or a map would be dropped between
        /// saving and loading.
        /// </summary>
        public static SaveDataObj Parse(string text) => new(GameJson.Read<SaveDataRaw>(text));

        public string ToText() => GameJson.Write(new SaveDataRaw(StringsText, IntsText, FloatsText));
    }

    internal sealed record SaveDataRaw(string dStr, string dInt, string dFl);
}
