namespace Quorrel.Cooking;

/// <summary>
/// What the restaurants remember between runs, in restaurant.dat of the cooking folder: a record a restaurant, with its
/// play days, customers served, profit, customer limit and milestone claims, and game-wide values, among them the saves
/// of the restaurants' own games. All its times are UTC. Play days are counted by runs, not by the calendar.
/// </summary>
public sealed class RestaurantModeDataManager() : SaveStore<RestaurantModeDataManager, RestaurantModeDataManager.AllSaveData>(SaveFileName)
{
    public const string SaveFileName = "restaurant.dat";
    public const string KEY_TIME_START_PLAY = "time_start";
    public const string KEY_TIME_LAST_PLAY = "lastTimePlay";
    public const string KEY_DATE_RECORD = "date_record";
    public const string KEY_INT_MAX_CUSTOMER = "max_customer";

    public static RestaurantModeDataManager? instance => IsExistInstance ? Instance : null;

    /// <summary>Long before any run: the last play of a restaurant that was never played.</summary>
    private static DateTime NeverPlayed => WallClock.UtcNow.AddDays(-3560);

    public RestaurantData GetRestaurantData(string restaurantId) =>
        GetOrAdd(Data.dictRestaurantDatas, restaurantId, id => new RestaurantData(id));

    public bool IsAnyRestaurantUnlocked() => Data.dictRestaurantDatas.Values.Any(record => record.state >= RestaurantState.Unlocked);

    public RestaurantState GetRestaurantState(string restaurantId) => GetRestaurantData(restaurantId).state;

    public void SetRestaurantState(string restaurantId, RestaurantState state)
    {
        var record = GetRestaurantData(restaurantId);
        if (record.state == state)
            return;
        record.state = state;
        IsDataChanged = true;
    }

    public string GetRestaurantDataString(string restaurantId, string key, string defaultValue = "") =>
        GetRestaurantData(restaurantId).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetRestaurantDataString(string restaurantId, string key, string value) =>
        Set(GetRestaurantData(restaurantId).dictDataString, key, value);

    public int GetRestaurantDataInt(string restaurantId, string key, int defaultValue = 0) =>
        GetRestaurantData(restaurantId).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetRestaurantDataInt(string restaurantId, string key, int value) => Set(GetRestaurantData(restaurantId).dictDataInt, key, value);

    public void ChangeRestaurantDataInt(string restaurantId, string key, int amountChange, int initValue = 0) =>
        Change(GetRestaurantData(restaurantId).dictDataInt, key, amountChange, initValue);

    public DateTime GetRestaurantDataDate(string restaurantId, string key, DateTime defaultValue) =>
        GetDate(GetRestaurantData(restaurantId), key, DateFormat, defaultValue);

    public void SetRestaurantDataDate(string restaurantId, string key, DateTime value) =>
        SetDate(GetRestaurantData(restaurantId), key, DateFormat, value);

    public DateTime GetRestaurantDataDateTime(string restaurantId, string key, DateTime defaultValue) =>
        GetDate(GetRestaurantData(restaurantId), key, DateTimeFormat, defaultValue);

    public void SetRestaurantDataDateTime(string restaurantId, string key, DateTime value) =>
        SetDate(GetRestaurantData(restaurantId), key, DateTimeFormat, value);

    /// <summary>The start of the latest run of any restaurant.</summary>
    public DateTime GetLastTimePlay() => GetDate(Data, KEY_TIME_LAST_PLAY, DateTimeFormat, NeverPlayed);

    public DateTime GetLastTimePlay(string restaurantId) => GetRestaurantDataDateTime(restaurantId, KEY_TIME_LAST_PLAY, NeverPlayed);

    public DateTime GetTimeStartPlay(string restaurantId) => GetRestaurantDataDateTime(restaurantId, KEY_TIME_START_PLAY, WallClock.UtcNow);

    /// <summary>
    /// The start of a run: the first makes the restaurant played. A run on another day than the current record's begins a
    /// new play day, with the day's customer limit set afresh.
    /// </summary>
    public void RecordStartPlay(string restaurantId, int initMaxCustomer)
    {
        var record = GetRestaurantData(restaurantId);
        var now = WallClock.UtcNow;
        if (record.state <= RestaurantState.Opened)
        {
            record.state = RestaurantState.Played;
            SetRestaurantDataDateTime(restaurantId, KEY_TIME_START_PLAY, now);
        }
        SetDate(Data, KEY_TIME_LAST_PLAY, DateTimeFormat, now);
        SetRestaurantDataDateTime(restaurantId, KEY_TIME_LAST_PLAY, now);
        var day = GetRestaurantDataDate(restaurantId, KEY_DATE_RECORD, now.Date);
        if (record.dayCount == 0 || day.Date != now.Date)
        {
            record.dayCount++;
            SetRestaurantDataDate(restaurantId, KEY_DATE_RECORD, now.Date);
            SetRestaurantDataInt(restaurantId, KEY_INT_MAX_CUSTOMER, initMaxCustomer);
        }
        IsDataChanged = true;
        CheckFixDayRecord(restaurantId);
    }

    /// <summary>Pads the tallies with zeros up to the play days.</summary>
    public void CheckFixDayRecord(string restaurantId)
    {
        var record = GetRestaurantData(restaurantId);
        while (record.served.Count < record.dayCount)
            record.served.Add(0);
        while (record.profit.Count < record.dayCount)
            record.profit.Add(0);
    }

    public int GetMaxCustomer(string restaurantId) => GetRestaurantDataInt(restaurantId, KEY_INT_MAX_CUSTOMER);

    public void IncreaseMaxCustomer(string restaurantId, int amount) => ChangeRestaurantDataInt(restaurantId, KEY_INT_MAX_CUSTOMER, amount);

    /// <summary>One more customer served today, and what they paid, which may be less than nothing.</summary>
    public void RecordServed(string restaurantId, int profit)
    {
        var (record, today) = Today(restaurantId);
        record.served[today]++;
        record.profit[today] += profit;
        IsDataChanged = true;
    }

    public int GetNumServed(string restaurantId) => Today(restaurantId) is var (record, today) && today >= 0 ? record.served[today] : 0;

    public int GetProfit(string restaurantId) => Today(restaurantId) is var (record, today) && today >= 0 ? record.profit[today] : 0;

    private (RestaurantData Record, int Today) Today(string restaurantId)
    {
        CheckFixDayRecord(restaurantId);
        var record = GetRestaurantData(restaurantId);
        return (record, record.dayCount - 1);
    }

    /// <summary>
    /// The file in memory. Each member holds a map as text, the records one level deeper; records of the older form,
    /// without play days, are read with none.
    /// </summary>
    public sealed class AllSaveData : ValueTables, ISaveData<AllSaveData>
    {
        public readonly Dictionary<string, RestaurantData> dictRestaurantDatas = [];

        public AllSaveData()
        {
        }

        private AllSaveData(string d, string dStr, string dInt, string dFl, Func<string, Dictionary<string, RestaurantData>> records)
            : base(RestaurantData.Map(dStr), RestaurantData.Map(dInt), RestaurantData.Map(dFl)) => dictRestaurantDatas = records(d);

        public static AllSaveData Parse(string text)
        {
            var raw = GameJson.Read<SaveDataRaw>(text);
            try
            {
                return new(raw.d, raw.dStr, raw.dInt, raw.dFl, d => RecordsFromText(d, (RestaurantDataRaw record) => new RestaurantData(
                    record.id, record.state, record.served, record.profit, record.dayCount, record.dStr, record.dInt, record.dFl)));
            }
            catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException)
            {
                Log.Warning($"Failed to read data format: {failure.Message}");
                var data = new AllSaveData(raw.d, raw.dStr, raw.dInt, raw.dFl, d => RecordsFromText(d, (RestaurantDataRawOld record) => new RestaurantData(
                    record.id, record.state, [], [], 0, record.dStr, record.dInt, record.dFl)));
                Log.Info("Loaded and migrated OLD data");
                return data;
            }
        }

        public string ToText() => GameJson.Write(new SaveDataRaw(
            RecordsToText(dictRestaurantDatas, record => new RestaurantDataRaw(
                record.id, (int)record.state, [.. record.served], [.. record.profit], record.dayCount, record.StringsRaw, record.IntsRaw, record.FloatsRaw)),
            StringsText, IntsText, FloatsText));
    }

    internal sealed record SaveDataRaw(string d, string dStr, string dInt, string dFl);

    internal sealed record RestaurantDataRaw(string id, int state, int[] served, int[] profit, int dayCount, string dStr, string dInt, string dFl);

    internal sealed record RestaurantDataRawOld(string id, int state, string? dStr = null, string? dInt = null, string? dFl = null);
}
