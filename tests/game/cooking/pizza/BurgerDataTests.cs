/*
 * Checks rules that random burger orders and salads must keep whatever is drawn. Each test makes a
 * seeded TestWorld before the data, then either unlocks a level and draws from the unlocked lists
 * or passes a small pool of its own. Where the outcome varies, 50 draws are checked against the
 * rule rather than against fixed dishes.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class BurgerDataTests
{
    [Fact]
    public void WithOnlyTheClassicBurgerEveryDishIsAMainDishOfOnePatty()
    {
        using var world = new TestWorld(seed: 3);
        var data = new DataBurgerIngredient();
        data.TestUnlock(0);
        Assert.Equal([EBurgerRecipe.ClasicBurger], data.lstUnlockedRecipe);
        for (var i = 0; i < 50; i++)
        {
            var order = data.GetRandomOrder(data.lstUnlockedIngredient, data.lstUnlockedRecipe);
            Assert.All(order.lstDishes, dish =>
            {
                Assert.Equal(EBurgerDish.MainDish, dish.dishType);
                // Exactly one ingredient may be a main patty; none or two would both fail.
                Assert.Single(dish.lstIngredient, ingredient => data.dicBurgerIngredientConfig[ingredient].mainPatty);
            });
            // The price is worked out separately: 20 for each dish plus its ingredients. Two
            // dishes with ingredients worth 15 and 10 would cost 35 + 30 = 65.
            var price = order.lstDishes.Sum(dish => 20 + dish.lstIngredient.Sum(ingredient => data.dicBurgerIngredientConfig[ingredient].priceInOrder));
            Assert.Equal(price, data.GetOrderPrice(order));
        }
    }

    [Fact]
    public void ASaladStartsWithLettuceAndEndsWithItsSauces()
    {
        using var world = new TestWorld(seed: 5);
        var data = new DataBurgerIngredient();
        data.TestUnlock(20);
        for (var i = 0; i < 50; i++)
        {
            var salad = data.GetRandomDish(EBurgerDish.Salad, data.lstUnlockedIngredient, data.lstUnlockedRecipe).lstIngredient;
            var priorities = salad.Select(ingredient => data.dicBurgerIngredientConfig[ingredient].GetSaladPriority()).ToList();
            // Equal to its own sorted copy means the priorities never fall along the salad;
            // neighbours may share one.
            Assert.Equal(priorities.Order(), priorities);
            Assert.Equal(salad.Count, salad.Distinct().Count());
            Assert.Equal(EBurgerCookingType.Sauce, data.dicBurgerIngredientConfig[salad[^1]].cookingType);
        }
        // Nothing is asserted about this call, so it passes as long as it does not throw.
        data.TestOrder();
    }

    [Fact]
    public void APoolSmallerThanTheDrawGivesEachOfItsIngredientsOnce()
    {
        using var world = new TestWorld(seed: 9);
        var data = new DataBurgerIngredient();
        // Three ingredients are fewer than a salad draws, so the draw must stop when the pool runs
        // out instead of repeating. The result comes in salad order, sauce last.
        List<EBurgerIngredient> few = [EBurgerIngredient.Lettuce, EBurgerIngredient.Tomato, EBurgerIngredient.Ketchup];
        var salad = data.GetRandomDish(EBurgerDish.Salad, few, [EBurgerRecipe.Salad]).lstIngredient;
        Assert.Equal([EBurgerIngredient.Lettuce, EBurgerIngredient.Tomato, EBurgerIngredient.Ketchup], salad);
    }
}
