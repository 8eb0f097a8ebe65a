/*
 * Collects one dish's ingredients in the order they are added, keeping duplicates, so a second
 * equal patty is listed and priced again.
 */
namespace Quorrel.Cooking.Pizza;

public sealed class BurgerDish
{
    public List<EBurgerIngredient> lstIngredient = [];
    public EBurgerDish dishType;

    public void AddIngredient(EBurgerIngredient ingredient) => lstIngredient.Add(ingredient);

    public override string ToString() => $"Distype:\n{dishType}\nIngredient:\n" + string.Join(", ", lstIngredient);
}
