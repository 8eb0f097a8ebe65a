namespace Quorrel.Cooking.Pizza;

/// <summary>The pizza kitchen's pictures, in the sheet "pizza".</summary>
public static class PizzaArt
{
    public static Sprite Get(string id) => Art.Sheet("pizza")[id];

    private static string Id(EPizzaIngredient ingredient) => ingredient switch
    {
        EPizzaIngredient.TomatoSauce => "sauce",
        EPizzaIngredient.Mozzarella => "cheese",
        EPizzaIngredient.BellPepper => "bell-pepper",
        EPizzaIngredient.EggPlant => "eggplant",
        _ => ingredient.ToString().ToLowerInvariant(),
    };

    /// <summary>How the ingredient looks on the pizza, raw and then baked.</summary>
    public static List<Sprite> OnPizza(EPizzaIngredient ingredient) => [Get(Id(ingredient)), Get(Id(ingredient) + "-baked")];

    /// <summary>The ingredient as it shows in its tub and its unlock popup.</summary>
    public static Sprite Ingredient(EPizzaIngredient ingredient) => Get("tub-" + Id(ingredient));
}
