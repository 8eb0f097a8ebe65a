/*
 * Ties one ingredient to its unlock count and text keys, which GetName and GetDesc translate
 * through the current bridge on every call.
 */
namespace Quorrel.Cooking.Pizza;

public sealed class IngredientConfig
{
    public EPizzaIngredient resourceType;

    /// <summary>Pizzas completed before the ingredient unlocks.</summary>
    public int unlockLevel;

    public bool isToping;
    public string txtName = "";
    public string txtDesc = "";

    public string GetName() => IQivBridge.Current.GetTranslation(txtName);

    public string GetDesc() => IQivBridge.Current.GetTranslation(txtDesc);
}
