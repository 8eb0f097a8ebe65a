/*
 * Names what levels unlock: dish types, and with Double and Triple, higher patty limits.
 */
namespace Quorrel.Cooking.Pizza;

public enum EBurgerRecipe
{
    ClasicBurger = 0,
    SideDish = 1,
    Drink = 2,
    Salad = 3,
    Double = 4,
    Triple = 5,
}
