namespace Quorrel.Cooking;

/// <summary>The restaurants of the cooking mode, the first of which the home's restaurant button opens.</summary>
public static class CookRestaurants
{
    public const string Pizza = "pizza";

    /// <summary>The key of the pizza kitchen's controller template, registered by the kitchen's host.</summary>
    public const string PizzaController = "restaurant-pizza";

    public static RestaurantSO[] Create() => [new() { _id = Pizza, _assetController = PizzaController }];
}
