using Quorrel.Cooking.Pizza;

namespace Quorrel.Cooking;

/// <summary>Puts the pizza kitchen in the cooking mode: its scenes, its ingredient data and the template of its host.</summary>
public static class RestaurantPizzaAssets
{
    public const string DataIngredient = "pizza-data-ingredient";

    private static readonly Lazy<Dictionary<string, string>> Texts = new(() => PizzaBook.Create().dataLocalize.dicLocalize);

    /// <summary>The kitchen's own words, in English, for the keys the host's table lacks.</summary>
    public static IReadOnlyDictionary<string, string> KitchenTexts => Texts.Value;

    public static void Register()
    {
        PizzaGameplayScene.Register();
        Scenes.Register(RestaurantPizzaOverlayScene.Name, RestaurantPizzaOverlayScene.Build);
        Assets.Register(DataIngredient, () => PizzaBook.Create().dataIngredient);
        Assets.RegisterTemplate(CookRestaurants.PizzaController, node =>
        {
            var database = CookingSODatabase.Instance;
            node.Add(new GameplayControlRestaurantPizza
            {
                _restaurantCurrencySO = database.GetCurrencySOById(CookCurrencies.PizzaCoin)!,
                _goldSO = database.GoldSO,
            });
        });
    }
}
