namespace Quorrel.Cooking.Pizza;

/// <summary>One burger ingredient: how it is cooked, what it can be, when it comes, and what it costs.</summary>
public sealed record BurgerIngredientConfig(
    EBurgerIngredient ingredientType, EBurgerCookingType cookingType, bool mainPatty, bool sideDish, bool saladValid, int levelUnlock,
    int priceInOrder, int costPerApply)
{
    /// <summary>Whether it can go on a burger among the toppings: no patty, base, drink, sauce, bun, cheese or lettuce.</summary>
    public bool ValidBurgerToping() =>
        !mainPatty && !sideDish && cookingType is not (EBurgerCookingType.Drink or EBurgerCookingType.Sauce)
        && ingredientType is not (EBurgerIngredient.BurgerBun or EBurgerIngredient.BurgerBunTop or EBurgerIngredient.BurgerBunBottom
            or EBurgerIngredient.Cheese or EBurgerIngredient.Lettuce);

    /// <summary>Where it goes in a salad: lettuce first, then toppings, fried, grilled, and sauces last.</summary>
    public int GetSaladPriority() => ingredientType == EBurgerIngredient.Lettuce ? -1 : cookingType switch
    {
        EBurgerCookingType.Grill => 2,
        EBurgerCookingType.Fried => 1,
        EBurgerCookingType.Sauce => 3,
        _ => 0,
    };
}
