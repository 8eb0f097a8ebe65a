/*
 * Groups the dishes of one order; its text numbers them from 1.
 */
namespace Quorrel.Cooking.Pizza;

public sealed class BurgerOrder
{
    public List<BurgerDish> lstDishes = [];

    public override string ToString() =>
        "Order:\n" + string.Concat(lstDishes.Select((dish, i) => $"Dish {i + 1}:\n{dish}\n"));
}
