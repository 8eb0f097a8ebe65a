/*
 * Sorts ingredients by preparation, which filters the pools of random dishes and orders salads.
 */
namespace Quorrel.Cooking.Pizza;

public enum EBurgerCookingType
{
    Grill = 0,
    Fried = 1,
    Topping = 2,
    Drink = 3,
    Sauce = 4,
}
