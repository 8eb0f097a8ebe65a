/*
 * Holds the burger tables and builds random orders from them. TestUnlock fills the two unlocked
 * lists for a level, and TestOrder then draws an order from those lists and logs it with its
 * price; the lists start empty, so TestUnlock has to come first. GetRandomOrder chooses the number
 * and types of dishes, GetRandomDish fills each from pools filtered out of the ingredient table,
 * and GetOrderPrice adds up the same table's prices.
 */
using static Quorrel.Cooking.Pizza.EBurgerCookingType;
using static Quorrel.Cooking.Pizza.EBurgerIngredient;

namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The burger restaurant's ingredients and recipes, and random orders from those unlocked by a level; reached only by
/// its two test operations until the burger kitchen exists.
/// </summary>
public sealed class DataBurgerIngredient
{
    /// <summary>
    /// Keyed by ingredient, so two rows for the same ingredient would make ToDictionary throw when
    /// the object is created.
    /// </summary>
    public Dictionary<EBurgerIngredient, BurgerIngredientConfig> dicBurgerIngredientConfig = Table().ToDictionary(row => row.ingredientType);

    /// <summary>
    /// Drink opens at 2 along with Cola and Soda, and SideDish at 4 along with FrenchFries, so
    /// their pools hold something as soon as the recipe opens. Keep at least one such ingredient at
    /// or below its recipe's level, because GetRandomDish draws from these pools without checking
    /// that they are filled.
    /// </summary>
    public Dictionary<EBurgerRecipe, int> dicRecipeUnlockLevel = new()
    {
        [EBurgerRecipe.ClasicBurger] = 0,
        [EBurgerRecipe.Drink] = 2,
        [EBurgerRecipe.SideDish] = 4,
        [EBurgerRecipe.Double] = 6,
        [EBurgerRecipe.Salad] = 8,
        [EBurgerRecipe.Triple] = 12,
    };

    public List<EBurgerIngredient> lstUnlockedIngredient = [];
    public List<EBurgerRecipe> lstUnlockedRecipe = [];

    private static IEnumerable<BurgerIngredientConfig> Table()
    {
        //              ingredient, cooking, patty, side, salad, level, price, cost
        yield return new(BurgerBun, Topping, false, false, false, 0, 20, 2);
        // The bun halves cost nothing in an order because GetOrderPrice charges BurgerBun once for
        // each main dish, though no dish lists it. A burger of BeefPatty and Cheese thus costs 30
        // + 8 + 20 = 58.
        yield return new(BurgerBunTop, Topping, false, false, false, 0, 0, 1);
        yield return new(BurgerBunBottom, Topping, false, false, false, 0, 0, 1);
        yield return new(BeefPatty, Grill, true, false, false, 0, 30, 4);
        yield return new(Shrimp, Grill, true, false, true, 9, 35, 5);
        yield return new(PulledPork, Grill, true, false, false, 7, 32, 4);
        yield return new(MiniSausage, Grill, false, false, true, 5, 12, 2);
        yield return new(BaconStrip, Grill, false, false, true, 3, 12, 2);
        yield return new(Mushroom, Grill, false, false, true, 4, 8, 1);
        yield return new(Pineapple, Grill, false, false, true, 10, 8, 1);
        yield return new(Jalapeno, Topping, false, false, true, 6, 6, 1);
        yield return new(FriedEgg, Fried, false, false, true, 5, 10, 2);
        yield return new(FrenchFries, Fried, false, true, false, 4, 20, 3);
        yield return new(FriedChicken, Fried, true, false, true, 3, 30, 4);
        yield return new(FishPatty, Fried, true, false, false, 8, 30, 4);
        yield return new(OnionRings, Fried, false, true, false, 6, 18, 3);
        yield return new(MozzarellaSticks, Fried, false, true, false, 9, 22, 3);
        yield return new(HashBrown, Fried, false, true, false, 11, 16, 2);
        yield return new(Cheese, Topping, false, false, true, 0, 8, 1);
        yield return new(Lettuce, Topping, false, false, true, 0, 4, 1);
        yield return new(Tomato, Topping, false, false, true, 0, 5, 1);
        yield return new(Onion, Topping, false, false, true, 1, 4, 1);
        yield return new(Pickles, Topping, false, false, true, 2, 4, 1);
        yield return new(Cucumber, Topping, false, false, true, 8, 4, 1);
        yield return new(Avocado, Topping, false, false, true, 10, 10, 2);
        yield return new(Olive, Topping, false, false, true, 8, 6, 1);
        yield return new(Coleslaw, Topping, false, false, true, 7, 8, 1);
        yield return new(RedCabbage, Topping, false, false, true, 9, 5, 1);
        yield return new(Cola, EBurgerCookingType.Drink, false, false, false, 2, 15, 2);
        yield return new(Soda, EBurgerCookingType.Drink, false, false, false, 2, 15, 2);
        yield return new(OrangeSoda, EBurgerCookingType.Drink, false, false, false, 5, 15, 2);
        yield return new(Ketchup, Sauce, false, false, true, 0, 3, 1);
        yield return new(Mayonnaise, Sauce, false, false, true, 0, 3, 1);
        yield return new(Mustard, Sauce, false, false, true, 1, 3, 1);
        yield return new(BBQSauce, Sauce, false, false, true, 4, 4, 1);
        yield return new(CheeseSauce, Sauce, false, false, true, 6, 5, 1);
        yield return new(HotSauce, Sauce, false, false, true, 7, 4, 1);
        yield return new(BlackPepperSauce, Sauce, false, false, true, 9, 5, 1);
        yield return new(TruffleMayo, Sauce, false, false, true, 12, 8, 1);
        yield return new(PorkRibs, Grill, true, false, false, 12, 40, 5);
    }

    /// <summary>The recipes and ingredients open at <paramref name="level"/>.</summary>
    public void TestUnlock(int level)
    {
        // The level itself is included: level 4 opens ClasicBurger, Drink and SideDish. Both lists
        // are replaced, not extended, so a lower level closes things again.
        lstUnlockedRecipe = [.. dicRecipeUnlockLevel.Where(entry => entry.Value <= level).Select(entry => entry.Key)];
        lstUnlockedIngredient = [.. dicBurgerIngredientConfig.Values.Where(row => row.levelUnlock <= level).Select(row => row.ingredientType)];
    }

    /// <summary>Logs a random order of what is unlocked, with its price.</summary>
    public void TestOrder()
    {
        var order = GetRandomOrder(lstUnlockedIngredient, lstUnlockedRecipe);
        Log.Info(PizzaText.Format("{0}\nTotal Price: {1}", order, GetOrderPrice(order)));
    }

    /// <summary>
    /// The parameters hide the fields of the same names, so only the lists passed in decide what
    /// can be ordered.
    /// </summary>
    public BurgerOrder GetRandomOrder(List<EBurgerIngredient> lstUnlockedIngredient, List<EBurgerRecipe> lstUnlockedRecipe)
    {
        // The upper bound is exclusive, so an order has one to three dishes.
        var count = Rng.Range(1, 4);
        List<EBurgerDish> types = [EBurgerDish.MainDish];
        if (lstUnlockedRecipe.Contains(EBurgerRecipe.Drink))
            types.Add(EBurgerDish.Drink);
        if (lstUnlockedRecipe.Contains(EBurgerRecipe.SideDish))
            types.Add(EBurgerDish.SideDish);
        if (lstUnlockedRecipe.Contains(EBurgerRecipe.Salad))
            types.Add(EBurgerDish.Salad);
        var order = new BurgerOrder();
        // The first dish is a main dish whatever is unlocked. Later ones are drawn from the open
        // types, which include MainDish, so an order may hold several burgers.
        for (var i = 0; i < count; i++)
            order.lstDishes.Add(GetRandomDish(i == 0 ? EBurgerDish.MainDish : Helper.GetRandom(types), lstUnlockedIngredient, lstUnlockedRecipe));
        return order;
    }

    public BurgerDish GetRandomDish(EBurgerDish dishType, List<EBurgerIngredient> lstUnlockedIngredient, List<EBurgerRecipe> lstUnlockedRecipe)
    {
        var dish = new BurgerDish { dishType = dishType };
        // Builds a new list on each call, so Pick can remove entries without touching the unlocked
        // list or the table.
        List<EBurgerIngredient> Pool(Func<BurgerIngredientConfig, bool> keep) =>
            [.. dicBurgerIngredientConfig.Values.Where(row => lstUnlockedIngredient.Contains(row.ingredientType) && keep(row)).Select(row => row.ingredientType)];
        void Pick(List<EBurgerIngredient> pool, int count)
        {
            // Capping by the pool's size means a small pool gives fewer picks instead of running
            // dry: asking for 3 from a pool of 2 adds 2. Removing each pick keeps them distinct.
            for (var i = Math.Min(count, pool.Count); i > 0; i--)
            {
                var picked = Helper.GetRandom(pool);
                dish.AddIngredient(picked);
                pool.Remove(picked);
            }
        }
        void MaybeSauces()
        {
            // Half the time the dish gets one or two different sauces, or fewer if fewer are
            // unlocked.
            if (Rng.Chance(0.5f))
                Pick(Pool(row => row.cookingType == Sauce), Rng.Range(1, 3));
        }

        switch (dishType)
        {
            case EBurgerDish.MainDish:
                // Lettuce, like the cheese below, is added without consulting the unlocked list;
                // both have level 0 in the table. ValidBurgerToping leaves both out, so the later
                // topping pick cannot add them twice.
                if (Rng.Chance(0.5f))
                    dish.AddIngredient(Lettuce);
                var most = lstUnlockedRecipe.Contains(EBurgerRecipe.Triple) ? 3 : lstUnlockedRecipe.Contains(EBurgerRecipe.Double) ? 2 : 1;
                // The roll is 1 to 3 and then capped, so with Double but not Triple open, rolls of
                // 1, 2 and 3 give 1, 2 and 2 patties.
                var patties = Math.Min(Rng.Range(1, 4), most);
                // Both are decided once for the whole burger: cheese follows each patty or none.
                var (mixed, cheese) = (Rng.Chance(0.5f), Rng.Chance(0.5f));
                var pattyPool = Pool(row => row.mainPatty);
                var first = Helper.GetRandom(pattyPool);
                for (var i = 0; i < patties; i++)
                {
                    // The pattyPool is not reduced, so even a mixed burger can draw the same patty
                    // again.
                    dish.AddIngredient(i > 0 && mixed ? Helper.GetRandom(pattyPool) : first);
                    if (cheese)
                        dish.AddIngredient(Cheese);
                }
                // Up to three toppings; the patties are already in, so toppings come after them in
                // the list.
                Pick(Pool(row => row.ValidBurgerToping()), Rng.Range(0, 4));
                MaybeSauces();
                break;
            case EBurgerDish.SideDish:
                dish.AddIngredient(Helper.GetRandom(Pool(row => row.sideDish)));
                // Up to two extras from the salad ingredients. Lettuce is kept out, but patties
                // that suit a salad, such as Shrimp and FriedChicken, can come up.
                Pick(Pool(row => row.saladValid && row.cookingType != Sauce && !row.sideDish && row.ingredientType != Lettuce), Rng.Range(0, 3));
                MaybeSauces();
                break;
            case EBurgerDish.Salad:
                // Three to five ingredients and then one or two sauces, from separate pools so
                // that sauces cannot use up the main picks.
                Pick(Pool(row => row.saladValid && row.cookingType != Sauce), Rng.Range(3, 6));
                Pick(Pool(row => row.saladValid && row.cookingType == Sauce), Rng.Range(1, 3));
                // OrderBy is stable, so ingredients of equal priority keep the order they were
                // drawn in. Ketchup, BaconStrip, Tomato, Lettuce have priorities 3, 2, 0, -1 and
                // become Lettuce, Tomato, BaconStrip, Ketchup.
                dish.lstIngredient = [.. dish.lstIngredient.OrderBy(ingredient => dicBurgerIngredientConfig[ingredient].GetSaladPriority())];
                break;
            case EBurgerDish.Drink:
                dish.AddIngredient(Helper.GetRandom(Pool(row => row.cookingType == EBurgerCookingType.Drink)));
                break;
        }
        return dish;
    }

    /// <summary>The ingredients' prices, and a bun for each main dish.</summary>
    public int GetOrderPrice(BurgerOrder order) => order.lstDishes.Sum(dish =>
        dish.lstIngredient.Sum(ingredient => dicBurgerIngredientConfig[ingredient].priceInOrder)
        + (dish.dishType == EBurgerDish.MainDish ? dicBurgerIngredientConfig[BurgerBun].priceInOrder : 0));
}
