using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// The day's orders on disk, in food_order.dat of the cooking folder: the list with one result an order, how many lists
/// were made, the day of the last one, and game-wide values. How often each dish was ordered lives with the level
/// records of the cooking progress.
/// </summary>
public sealed class FoodOrderDataManager() : SaveStore<FoodOrderDataManager, FoodOrderDataManager.AllSaveData>(SaveFileName)
{
    public const string SaveFileName = "food_order.dat";
    public const string KEY_COUNT_ORDER_GEN = "countOrderGen";
    public const string KEY_LAST_TIME_PLAY_ORDER = "lastTimePlayOrder";

    /// <summary>Raised with the order and its new result once the result is stored.</summary>
    public Callbacks<SimpleCookingFoodOrder, SimpleCookingFoodOrderResult> onUpdateOrderResult { get; } = [];

    /// <summary>Long before any list: the generation date of a store that has made none.</summary>
    public static DateTime DefaultTime => WallClock.Now.Date.AddDays(-3650);

    public int OrderCounter => Data.orderCounter;
    public DateTime TimeGenOrder => Data.timeGenOrders;
    public bool IsOrderTodayGenerated => Data.timeGenOrders.Date == WallClock.Now.Date;
    public string MainCampaignId => CookingSODatabase.Instance.MainCampaignSO.Id;

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;

    public IReadOnlyList<SimpleCookingFoodOrder> GetListOrders() => Data.ordersToday;

    public SimpleCookingFoodOrder GetOrder(int index) => Data.ordersToday[index];

    public SimpleCookingFoodOrderResult GetResult(int index) => Data.ordersResultToday[index];

    /// <summary>Replaces the day's list, each order not done yet, and counts each dish as ordered once more.</summary>
    public void UpdateOrders(IReadOnlyList<SimpleCookingFoodOrder> orders)
    {
        Data.ordersToday = [.. orders];
        Data.ordersResultToday = [.. orders.Select(_ => SimpleCookingFoodOrderResult.ResultNotDone())];
        foreach (var order in orders.Where(order => order.indexInMain >= 0))
            Levels.ChangeLevelDataInt(MainCampaignId, CookingGameConstants.LevelIndexToLevelId(order.indexInMain), KEY_COUNT_ORDER_GEN, 1);
        Data.orderCounter++;
        Data.timeGenOrders = WallClock.Now;
        IsDataChanged = true;
    }

    public void UpdateResult(int index, SimpleCookingFoodOrderResult result)
    {
        Data.ordersResultToday[index] = result;
        IsDataChanged = true;
        RaiseUpdated(index);
    }

    public void UpdateResultStatus(int index, SimpleCookingFoodOrderResult.Status status)
    {
        Data.ordersResultToday[index].status = status;
        IsDataChanged = true;
        RaiseUpdated(index);
    }

    /// <summary>Today's orders whose reward is not taken yet, failed ones included.</summary>
    public int CountOrderNotTakedRewards() =>
        Data.ordersResultToday.Count(result => result.status < SimpleCookingFoodOrderResult.Status.TakedReward);

    public int GetCountOrderLevelUsed(int mainLevelIndex) =>
        Levels.GetLevelDataInt(MainCampaignId, CookingGameConstants.LevelIndexToLevelId(mainLevelIndex), KEY_COUNT_ORDER_GEN);

    /// <summary>Keeps the earlier of today and the day the list was made.</summary>
    public void RecordPlayOrder()
    {
        var today = WallClock.Now.Date;
        var day = Data.timeGenOrders.Date < today ? Data.timeGenOrders.Date : today;
        SetGameDataString(KEY_LAST_TIME_PLAY_ORDER, StoredDates.Write(day, DateFormat));
    }

    public DateTime GetLastTimeOrderPlayed() => StoredDates.Read(GetGameDataString(KEY_LAST_TIME_PLAY_ORDER), DateFormat, DefaultTime);

    /// <summary>Writes the file, and the level records whose order counts changed.</summary>
    public override bool SaveData()
    {
        var isSaved = base.SaveData();
        return CookingLevelsDataManager.IsExistInstance ? Levels.SaveData() && isSaved : isSaved;
    }

    private void RaiseUpdated(int index)
    {
        var (order, result) = (Data.ordersToday[index], Data.ordersResultToday[index]);
        Guarded.Run(() => onUpdateOrderResult.Invoke(order, result));
    }

    /// <summary>The file in memory. Reading it finds each order's customer and currencies in the cooking data.</summary>
    public sealed class AllSaveData : ValueTables, ISaveData<AllSaveData>
    {
        public int orderCounter;
        public DateTime timeGenOrders = DefaultTime;
        public List<SimpleCookingFoodOrder> ordersToday = [];
        public List<SimpleCookingFoodOrderResult> ordersResultToday = [];

        public AllSaveData()
        {
        }

        private AllSaveData(SaveDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
        {
            orderCounter = raw.orderCounter;
            timeGenOrders = ParseExact(raw.dateGenOrder, DateFormat);
            ordersToday = [.. raw.orders.Select(FromRaw)];
            ordersResultToday = [.. raw.ordersResult.Select(result => new SimpleCookingFoodOrderResult
            {
                timeRecord = ParseExact(result.timeRecord, DateTimeFormat),
                status = Enum.IsDefined(result.status) ? result.status : throw new FormatException($"Unknown order status {result.status}."),
                timeUsed = result.timeUsed,
            })];
            if (ordersResultToday.Count != ordersToday.Count)
                throw new FormatException($"{ordersToday.Count} orders have {ordersResultToday.Count} results.");
        }

        public static AllSaveData Parse(string text) => new(GameJson.Read<SaveDataRaw>(text));

        public string ToText() => GameJson.Write(new SaveDataRaw(
            StringsText, IntsText, FloatsText, orderCounter, StoredDates.Write(timeGenOrders, DateFormat),
            [.. ordersToday.Select(order => new SimpleCookingFoodOrderDataRaw(
                order.character.Id, order.recipeId, order.indexInMain, order.recipeDialogueIndex, order.timeLimit,
                [.. order.rewards.Select(pack => new CookCurrencyPackDataRaw(pack.currency.Id, pack.amount))], order.characterFavorReward))],
            [.. ordersResultToday.Select(result => new SimpleCookingFoodOrderResultRawData(
                StoredDates.Write(result.timeRecord, DateTimeFormat), result.status, result.timeUsed))]));

        private static DateTime ParseExact(string text, string format) =>
            DateTime.ParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None);

        private static SimpleCookingFoodOrder FromRaw(SimpleCookingFoodOrderDataRaw raw)
        {
            var database = CookingSODatabase.Instance;
            var character = database.GetCharacterSOById(raw.charId);
            if (character is null)
            {
                Log.Error($"Character with ID {raw.charId} not found. Use default character.");
                character = database.CharacterSOs[0];
            }
            return new SimpleCookingFoodOrder
            {
                character = character,
                recipeId = raw.recipeId,
                indexInMain = raw.indexInMain,
                recipeDialogueIndex = raw.dialogueIndex,
                timeLimit = raw.timeLimit,
                rewards = [.. raw.rw.Select(pack => ToPack(database, pack)).OfType<CookCurrencyPack>()],
                characterFavorReward = raw.favorRw,
            };
        }

        // A reward in a currency the game no longer has is dropped, so that a claim can still pay the rest and finish.
        private static CookCurrencyPack? ToPack(CookingSODatabase database, CookCurrencyPackDataRaw raw)
        {
            if (database.GetCurrencySOById(raw.id) is { } currency)
                return new CookCurrencyPack(currency, raw.amount);
            Log.Warning($"An order's reward of {raw.amount} {raw.id} is dropped: no currency has that id.");
            return null;
        }
    }

    internal sealed record SaveDataRaw(
        string dStr, string dInt, string dFl, int orderCounter, string dateGenOrder,
        SimpleCookingFoodOrderDataRaw[] orders, SimpleCookingFoodOrderResultRawData[] ordersResult);

    internal sealed record SimpleCookingFoodOrderDataRaw(
        string charId, int recipeId, int indexInMain, int dialogueIndex, float timeLimit, CookCurrencyPackDataRaw[] rw, int favorRw);

    internal sealed record CookCurrencyPackDataRaw(string id, int amount);

    internal sealed record SimpleCookingFoodOrderResultRawData(string timeRecord, SimpleCookingFoodOrderResult.Status status, float timeUsed);
}
