using System.Globalization;
using Utilities;

namespace Quorrel.Cooking;

/// <summary>
/// Makes each day's orders: the scripted first days, then dishes drawn by weight among the won ones that lie far enough
/// behind the player's progress, the less often ordered the likelier. It also says which orders are still locked.
/// </summary>
public sealed class FoodOrderSystemManager : SceneSingleton<FoodOrderSystemManager>
{
    private DailyOrderParamsConfig _dailyOrderConfig = new();

    /// <summary>
    /// By the highest won main level index, a share of <see cref="DailyOrderParamsConfig.lockDist"/>: none over the first
    /// few dishes, so that a new cook's won dishes can be ordered at once, and all of it by the fortieth.
    /// </summary>
    public Curve _mapMaxLevelIndexWinContinuouslyToLockDistMultiplier = Curve.Linear((0, 0), (4, 0), (40, 1));

    /// <summary>By the highest won main level index, how many customers may place orders: two at first, all by the ninth dish.</summary>
    public Curve _mapMaxLevelIndexWinContinuouslyToMaxCharacterInPool = Curve.Linear((0, 2), (8, 4));

    public static FoodOrderSystemManager? instance => IsExistInstance ? Instance : null;

    public DailyOrderParamsConfig DailyOrderConfig => _dailyOrderConfig;
    public List<int[]> ScenarioByDays { get; private set; } = [];
    public FoodOrderDataManager DataManager => FoodOrderDataManager.Instance;

    public bool IsDailyOrderAvailable => MaxWon >= _dailyOrderConfig.rqPassLv;

    private static int MaxWon => LevelPlayControlCooking.Instance.GetMaxMainLevelIndexWinned();
    private static CookingSODatabase Database => CookingSODatabase.Instance;

    /// <summary>The day's list, made now if the stored one is from another day.</summary>
    public IReadOnlyList<SimpleCookingFoodOrder> GetListOrdersToday()
    {
        if (!DataManager.IsOrderTodayGenerated)
            GenerateListOrdersToday();
        return DataManager.GetListOrders();
    }

    public void GenerateListOrdersToday()
    {
        var counter = DataManager.OrderCounter;
        var orders = counter < ScenarioByDays.Count ? ScriptedList(ScenarioByDays[counter]) : RandomList();
        DataManager.UpdateOrders(orders);
        DataManager.SaveData();
    }

    /// <summary>The main level index whose win opens an order of <paramref name="levelIndex"/>.</summary>
    public int GetLevelRequiredPass(int levelIndex) => levelIndex + LockDistance(levelIndex);

    public bool IsPassLvRequired(int levelIndex) => MaxWon >= GetLevelRequiredPass(levelIndex);

    /// <summary>Stores a played order's result, if the order is still in today's list, and has the home show the list again.</summary>
    public void SetCookedFoodResult(SimpleCookingFoodOrder order, SimpleCookingFoodOrderResult result)
    {
        var index = DataManager.GetListOrders().ToList().IndexOf(order);
        if (index >= 0)
        {
            DataManager.UpdateResult(index, result);
            DataManager.SaveData();
        }
        UIGlobalAnimCooking.instance?.IsShowDailyOrderOnHomeScreen = true;
    }

    /// <summary>Starts the order's dish.</summary>
    public void PlayCookOrder(SimpleCookingFoodOrder order)
    {
        LevelPlayControlFoodOrder.Instance.PlayOrder(order);
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlayOrder("btn_play");
    }

    public void CheatGenerateNewOrder() => GenerateListOrdersToday();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            UpdateRemoteConfig();
    }

    /// <summary>Puts parameters in force, with the scripted days they hold.</summary>
    public void ApplyConfig(DailyOrderParamsConfig config)
    {
        _dailyOrderConfig = config;
        ScenarioByDays = ReadScenario(config);
    }

    private void UpdateRemoteConfig()
    {
        _dailyOrderConfig = RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.daily_order_config, _dailyOrderConfig, "FoodOrderConfig");
        ApplyConfig(_dailyOrderConfig);
    }

    /// <summary>The scripted days: the numbers of <c>days</c>, in whole days; a short last day is dropped.</summary>
    public static List<int[]> ReadScenario(DailyOrderParamsConfig config)
    {
        if (config.numOrders < 1)
            return [];
        var numbers = (config.days ?? "").Split(',')
            .Select(piece => int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : (int?)null)
            .OfType<int>()
            .ToArray();
        return [.. numbers.Chunk(config.numOrders).Where(day => day.Length == config.numOrders)];
    }

    private int LockDistance(int levelIndex) =>
        (int)MathF.Round(_mapMaxLevelIndexWinContinuouslyToLockDistMultiplier.At(levelIndex) * _dailyOrderConfig.lockDist, MidpointRounding.ToEven);

    // A dish with no level could not be played, so it is never ordered.
    private SimpleCookingFoodOrder[] ScriptedList(int[] day) =>
        [.. day.Where(index => Database.MainCampaignSO.GetMappedLevel(index) >= 0).Select(MakeOrder)];

    private SimpleCookingFoodOrder[] RandomList()
    {
        var won = Math.Max(0, MaxWon);
        var distance = (int)MathF.Round(
            _mapMaxLevelIndexWinContinuouslyToLockDistMultiplier.At(won) * _dailyOrderConfig.lockDist, MidpointRounding.ToEven);
        var pool = Enumerable.Range(0, Math.Max(0, won - distance))
            .Where(index => Database.MainCampaignSO.GetMappedLevel(index) >= 0)
            .ToArray();
        var weights = pool.Select(index => 1f / (DataManager.GetCountOrderLevelUsed(index) + 1)).ToArray();
        return [.. RandomUtility.GetWeightedRandomIndexes(weights, _dailyOrderConfig.numOrders).Select(pick => MakeOrder(pool[pick]))];
    }

    private SimpleCookingFoodOrder MakeOrder(int levelIndex)
    {
        var won = Math.Max(0, MaxWon);
        var characters = Database.CharacterSOs;
        var inPool = Math.Min(characters.Count, (int)MathF.Floor(_mapMaxLevelIndexWinContinuouslyToMaxCharacterInPool.At(won)));
        List<CookCurrencyPack> rewards = [];
        if (_dailyOrderConfig.rwGold > 0)
            rewards.Add(new(Database.GoldSO, _dailyOrderConfig.rwGold));
        if (_dailyOrderConfig.rwHeart > 0)
            rewards.Add(new(Database.HeartSO, _dailyOrderConfig.rwHeart));
        return new SimpleCookingFoodOrder
        {
            character = inPool > 0 ? characters[Rng.Range(0, inPool)] : characters[0],
            recipeId = Database.MainCampaignSO.GetMappedLevel(levelIndex),
            indexInMain = levelIndex,
            recipeDialogueIndex = DataManager.GetCountOrderLevelUsed(levelIndex),
            timeLimit = -1,
            rewards = [.. rewards],
            characterFavorReward = 1,
        };
    }
}
