/*
 * Carries a player from one order to the next. InitFirstTime must run first: it loads both saved
 * records and the host's figures, then hooks the refill check to the gameplay timer. An order then
 * goes from GetNewOrder, through UseDough and coin changes, to CompletePizza, which reports to the
 * host and saves. Coins and customer counts live here in memory, while stock, unlocks and the
 * pizza total sit in cachedData, and booster marks in a record saved separately. Changes announce
 * themselves through three callback lists.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The kitchen's state across orders: saved progress and boosters, the dough stock and its refill clock, the working
/// coins, today's customers, unlocks, and the order being served.
/// </summary>
public sealed class PizzaController : Singleton<PizzaController>
{
    /// <summary>
    /// The ceiling of the stock; the refill clock runs only below it.
    /// </summary>
    public int maxValidDough = 6;
    public int toppingApplyRequire = 18;
    /// <summary>
    /// Completed pizzas needed before half-half can be unlocked.
    /// </summary>
    public int halfHalfUnlock = 2;

    private const string key_data = PizzaSaves.ProgressKey;
    private const string key_data_booster = PizzaSaves.BoosterKey;

    private PizzaConstant pizzaConstant = new();
    private PizzaCachedData cachedData = new();
    private BoosterCachedData boosterCachedData = new();
    /// <summary>
    /// The in-memory twin of cachedData's next refill mark; whatever moves one must move the other,
    /// or a reload changes the countdown.
    /// </summary>
    private DateTime nextRefillTime;

    /// <summary>
    /// Also raised by each SaveData and when the customer total grows, so listeners must expect
    /// calls with no change in dough.
    /// </summary>
    public readonly Callbacks OnDoughUpdate = [];
    public readonly Callbacks onCoinUpdate = [];
    public readonly Callbacks onBoosterUpdate = [];

    public PizzaOrder? currentOrder;
    public PizzaOrder? lastOrder;
    /// <summary>
    /// The working balance; the host receives it only in CompletePizza and HackCoin.
    /// </summary>
    public int localCoin;
    public int sessionPizzaCount;
    /// <summary>
    /// The balance when the order was drawn, from which the order's profit is measured.
    /// </summary>
    public int coinBeforeOrder;
    public DailyCustomerInfo dailyCustomerInfo = new();

    public float PizzaRefillTime => pizzaConstant.pizzaRefillTime;
    public float CustomerWaitTime => pizzaConstant.customerWaitTime;
    public float BakerBaseTime => pizzaConstant.bakerBaseTime;

    private static GameplayPizza Gameplay => GameplayPizza._Instance!;
    private static DataIngredient Ingredients => Gameplay.dataIngredient;
    private static IQivBridge Bridge => IQivBridge.Current;

    public void InitFirstTime()
    {
        // The constants come first because the catch-up below needs the refill time, and CheckInit
        // precedes reading the refill mark so that a fresh record is filled in by then. The final
        // save keeps what the catch-up added.
        var bridge = Bridge;
        pizzaConstant = bridge.GetPizzaConstant();
        cachedData = PizzaSaves.Load<PizzaCachedData>(bridge, key_data);
        boosterCachedData = PizzaSaves.Load<BoosterCachedData>(bridge, key_data_booster);
        dailyCustomerInfo = bridge.GetDailyCustomerInfo();
        cachedData.CheckInit(maxValidDough);
        boosterCachedData.CheckInit();
        nextRefillTime = DateTimeHelper.ParseUnixTimestampNormal(cachedData.nextPizzaRefill);
        localCoin = bridge.GetSoftCurrencyGlobal();
        Gameplay.AssignTimerAction(OnTick);
        CheckRefillPizza();
        SaveData();
    }

    /// <summary>
    /// Writes the progress record only; boosters need SaveBoosterData.
    /// </summary>
    public void SaveData()
    {
        PizzaSaves.Save(Bridge, key_data, cachedData);
        OnDoughUpdate.Invoke();
    }

    public void SaveBoosterData()
    {
        PizzaSaves.Save(Bridge, key_data_booster, boosterCachedData);
        onBoosterUpdate.Invoke();
    }

    private void OnTick() => CheckRefillPizza();

    // Dough.

    public int GetValidDough() => cachedData.GetValidDough();

    public bool GetValidDough(int doughIndex) => cachedData.GetValidDough(doughIndex);

    /// <summary>
    /// Changes memory only; a caller that wants the dough kept must call SaveData.
    /// </summary>
    public void AddDoughCount(int count)
    {
        cachedData.AddDoughCount(count, maxValidDough);
        OnDoughUpdate.Invoke();
    }

    /// <summary>Takes the lowest ready dough, unpaid: the tester's way of finishing an order.</summary>
    public void UseDough()
    {
        // Must precede the taking: afterwards the stock is no longer full and the clock would not
        // start.
        StartRefillClockIfFull();
        cachedData.UseDough();
        OnDoughUpdate.Invoke();
    }

    /// <summary>The player takes the dough of <paramref name="doughIndex"/>, and pays for it.</summary>
    public void UseDough(int doughIndex)
    {
        SpendCoin(Ingredients.pizzaCostConfig.baseDoughCost);
        StartRefillClockIfFull();
        cachedData.UseDough(doughIndex);
        OnDoughUpdate.Invoke();
    }

    /// <summary>
    /// Below the ceiling the clock is already running, and restarting it would postpone the refill
    /// under way. The refill time is in minutes.
    /// </summary>
    private void StartRefillClockIfFull()
    {
        if (GetValidDough() != maxValidDough)
            return;
        nextRefillTime = WallClock.UtcNow.AddMinutes(PizzaRefillTime);
        cachedData.SetNextPizzaRefill(DateTimeHelper.ToUnixTimestamp(nextRefillTime));
    }

    /// <summary>Catches up, slot by slot, on the refills due since the clock last ran.</summary>
    public void CheckRefillPizza()
    {
        // Each pass moves the due time by one interval from the old due time, not from now, so
        // part-intervals are kept. With 10 minutes a refill, 2 of 6 ready and a due time 25
        // minutes ago, three doughs arrive and the next is due in 5 minutes. A full stock ends the
        // loop however long the absence.
        while (GetValidDough() < maxValidDough && WallClock.UtcNow >= nextRefillTime)
        {
            cachedData.AddDoughCount(1, maxValidDough);
            cachedData.SetNextPizzaRefill(cachedData.GetNextPizzaRefill() + (long)(PizzaRefillTime * 60));
            nextRefillTime = nextRefillTime.AddMinutes(PizzaRefillTime);
            OnDoughUpdate.Invoke();
        }
    }

    /// <summary>
    /// The due time stands still while the stock is full, so the difference can be negative then.
    /// </summary>
    public string GetNextRefillTime() => Helper.TimeToString(nextRefillTime - WallClock.UtcNow);

    // Coins.

    public void AddCoin(int amount)
    {
        // A spend beyond the balance empties it without any signal: 30 less 50 leaves 0. Callers
        // that must refuse a purchase check GetCoin first.
        localCoin = Math.Max(0, localCoin + amount);
        onCoinUpdate.Invoke();
    }

    /// <summary>Takes <paramref name="amount"/>, never below none.</summary>
    public void SpendCoin(int amount) => AddCoin(-amount);

    public int GetCoin() => localCoin;

    /// <summary>
    /// Unlike AddCoin, hands the new balance to the host at once.
    /// </summary>
    public void HackCoin(int coin)
    {
        AddCoin(coin);
        Bridge.SaveSoftCurrency(localCoin);
    }

    // Customers.

    public int GetValidCustomer() => dailyCustomerInfo.totalCustomer - dailyCustomerInfo.servedCustomer;

    public string GetCustomerCountText() => $"{dailyCustomerInfo.servedCustomer}/{dailyCustomerInfo.totalCustomer}";

    /// <summary>
    /// Can turn false again in the same day, since the MoreCustomer booster raises the total.
    /// </summary>
    public bool IsMaxLevelPlay() => dailyCustomerInfo.servedCustomer >= dailyCustomerInfo.totalCustomer;

    // Progress.

    /// <summary>Pizzas completed, all time; reading it records the current order as the last one.</summary>
    public int GetCompletedPizza()
    {
        // Booster and unlock queries come through here too, so lastOrder catches up with
        // currentOrder on each of them.
        lastOrder = currentOrder;
        return cachedData.totalPizzaMade;
    }

    /// <summary>Counts the served pizza, pays the host, and saves.</summary>
    public void CompletePizza()
    {
        sessionPizzaCount++;
        dailyCustomerInfo.servedCustomer++;
        var bridge = Bridge;
        bridge.SaveSoftCurrency(localCoin);
        // Sends the order's net gain, so 100 coins before and 130 now report 30. The count is read
        // before cachedData.CompletePizza runs.
        bridge.UpdateCustomerServed(localCoin - coinBeforeOrder, GetCompletedPizza());
        cachedData.CompletePizza();
        TutorialController.Instance?.SaveData();
        SaveData();
    }

    public void SetCompletePizza(int count)
    {
        // Stores one less than asked: 10 makes GetCompletedPizza return 9, the figure that drives
        // scripted orders, unlock levels and the end of extra tips.
        cachedData.totalPizzaMade = count - 1;
        SaveData();
    }

    // Unlocks.

    public bool IsIngredientUnlocked(EPizzaIngredient ingredient) => cachedData.IsIngredientUnlocked(ingredient);

    public void UnlockIngredient(EPizzaIngredient ingredient)
    {
        cachedData.UnlockIngredient(ingredient);
        SaveData();
    }

    /// <summary>Unlocks the next locked ingredient, whatever its level: a tester's tool.</summary>
    public void UnlockIngredient()
    {
        foreach (var ingredient in Ingredients.dicIngredientConfigs.Keys)
        {
            if (!IsIngredientUnlocked(ingredient))
            {
                // Saves as well; returning here limits each call to one ingredient.
                UnlockIngredient(ingredient);
                return;
            }
        }
    }

    /// <summary>The first locked ingredient whose level has come, or the sauce when none has.</summary>
    public EPizzaIngredient CheckUnlockIngredient()
    {
        // Only looks, unlocking nothing. Callers must read the sauce as "nothing new". A level
        // equal to the count qualifies, and the configuration's order settles ties.
        var completed = GetCompletedPizza();
        foreach (var (ingredient, config) in Ingredients.dicIngredientConfigs)
        {
            if (!IsIngredientUnlocked(ingredient) && config.unlockLevel <= completed)
                return ingredient;
        }
        return EPizzaIngredient.TomatoSauce;
    }

    public int GetUnlockIngredientCount() => cachedData.GetUnlockIngredientCount();

    /// <summary>
    /// Tests the count alone and stays true after the unlock; HalfHalfUnlock tells whether it has
    /// been taken.
    /// </summary>
    public bool CanUnlockHalfHalf() => GetCompletedPizza() >= halfHalfUnlock;

    public bool HalfHalfUnlock() => cachedData.GetHalfHalfUnlock();

    public void UnlockHalfHalf()
    {
        cachedData.UnlockHalfHalf();
        SaveData();
    }

    // Boosters.

    public void ActiveBooster(EPizzaBooster booster, BoosterConfig boosterConfig)
    {
        // Kept for every kind, so that GetBoosterConfig later answers with the terms taken rather
        // than the defaults.
        boosterCachedData.SetBoosterActiveValue(booster, boosterConfig);
        switch (booster)
        {
            case EPizzaBooster.FastBake or EPizzaBooster.AutoToping or EPizzaBooster.ExtraTips:
                // Passes both clock and pizza count because each kind measures its end
                // differently.
                boosterCachedData.ActiveTimerBooster(booster, boosterConfig.activeCount, DateTimeHelper.UnixTimestamp(), GetCompletedPizza());
                break;
            case EPizzaBooster.MoreCustomer:
                dailyCustomerInfo.totalCustomer += boosterConfig.effectValue;
                OnDoughUpdate.Invoke();
                break;
            case EPizzaBooster.MoreDough:
                AddDoughCount(boosterConfig.effectValue);
                // The stock belongs to the progress record, which the booster save below does not
                // write.
                SaveData();
                break;
        }
        SaveBoosterData();
    }

    public bool IsBoosterActive(EPizzaBooster booster) =>
        boosterCachedData.IsBoosterActive(booster, DateTimeHelper.UnixTimestamp(), GetCompletedPizza());

    public BoosterConfig GetBoosterConfig(EPizzaBooster booster) =>
        boosterCachedData.GetBoosterConfig(booster) ?? Gameplay.dataBooster.GetBoosterConfig(booster);

    /// <summary>Spends one use of auto-topping.</summary>
    public void UseAutoToping()
    {
        boosterCachedData.UseAutoTopping();
        SaveBoosterData();
    }

    /// <summary>
    /// The mark's meaning depends on the kind. Extra tips ending at 12 pizzas, with 10 completed
    /// and a count of 3, show "2/3"; fast baking shows the time left.
    /// </summary>
    public string GetBoosterCooldown(EPizzaBooster booster)
    {
        var mark = boosterCachedData.GetTimerBooster(booster);
        var count = GetBoosterConfig(booster).activeCount;
        return booster switch
        {
            EPizzaBooster.ExtraTips => $"{mark - GetCompletedPizza()}/{count}",
            EPizzaBooster.AutoToping => $"{mark}/{count}",
            EPizzaBooster.FastBake => Helper.TimeToString(TimeSpan.FromSeconds(mark - DateTimeHelper.UnixTimestamp())),
            _ => "",
        };
    }

    public int GetBoosterActive() => Enum.GetValues<EPizzaBooster>().Count(IsBoosterActive);

    // Orders.

    /// <summary>Draws the next order: scripted while the script lasts, then random from the unlocked toppings.</summary>
    public void GetNewOrder(bool reTake)
    {
        // Taken before either path, so a retaken order measures its profit from the present
        // balance.
        coinBeforeOrder = localCoin;
        if (reTake)
        {
            // Lowers the total directly: calling GetCompletedPizza before lastOrder is restored
            // would overwrite it with the current order.
            cachedData.totalPizzaMade--;
            OnDoughUpdate.Invoke();
            currentOrder = lastOrder;
            return;
        }
        var convensation = Gameplay.dataConvensation;
        // A count of 0 gets the first scripted order; past the end of the script the result is
        // null and the random draw follows.
        if (convensation.GetFixedOrder(GetCompletedPizza()) is { } fixedOrder)
        {
            currentOrder = new PizzaOrder(fixedOrder, Ingredients, toppingApplyRequire);
            return;
        }
        var pool = Ingredients.dicIngredientConfigs.Keys
            .Where(ingredient => IsIngredientUnlocked(ingredient) && ingredient is not (EPizzaIngredient.TomatoSauce or EPizzaIngredient.Mozzarella))
            .ToList();
        // Some shape group must need no more than the unlocked count, otherwise the lookup falls
        // to key 0 and throws if there is no such group.
        var shape = convensation.GetRandomOrderConfig(GetUnlockIngredientCount());
        var cut = convensation.GetRandomCut();
        var bake = convensation.GetRandomBake();
        List<EPizzaIngredient> toppings = [];
        // Removing each pick keeps toppings distinct. The shape is not matched to the pool's size,
        // so 3 toppings from a pool of 2 yield 2.
        for (var i = 0; i < shape.toppingCount && pool.Count > 0; i++)
        {
            var topping = Helper.GetRandom(pool);
            toppings.Add(topping);
            pool.Remove(topping);
        }
        currentOrder = new PizzaOrder(shape, cut, bake, toppings, convensation, Ingredients, toppingApplyRequire);
    }

    public OrderText? GetOrderText() => currentOrder?.orderText;

    public float GetOrderAcurry() => currentOrder?.GetOrderAccury(Gameplay.pizzaBase.CurrentStatus, Scoring) ?? 0;

    /// <summary>
    /// Built afresh on each read, so a score uses the cooking timer as it stands at that moment.
    /// </summary>
    private PizzaScoring Scoring => new(Ingredients, Gameplay.CookingTimer, CustomerWaitTime);

    public int GetOrderPrice() => currentOrder?.GetOrderPrice() ?? 0;

    public string GetFixedFeedback() => currentOrder?.GetFixedFeedback() ?? "";

    public bool IsHalfHalfOrder() => currentOrder?.halfHalf ?? false;

    /// <summary>
    /// Net of the dough paid for during the order: 100 at the start, 5 spent and 20 earned give 15.
    /// It is negative until earnings cover the costs.
    /// </summary>
    public int GetPizzaProfit() => localCoin - coinBeforeOrder;

    public bool IsOrderBurned() => Gameplay.pizzaBase.CurrentStatus.IsBurned(Ingredients);

    public bool IsOrderOvertime() => Scoring.IsOvertime;
}
