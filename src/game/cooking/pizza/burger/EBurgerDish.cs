/*
 * Selects how GetRandomDish fills a dish; MainDish also adds a bun's price.
 */
namespace Quorrel.Cooking.Pizza;

public enum EBurgerDish
{
    MainDish = 0,
    SideDish = 1,
    Salad = 2,
    Drink = 3,
}
