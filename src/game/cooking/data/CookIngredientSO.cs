/*
 * Holds an ingredient's id and picture key, and derives the keys of its name and description from
 * the id.
 */
namespace Quorrel.Cooking;

public sealed class CookIngredientSO
{
    public required string _id;

    /// <summary>The key of the ingredient's picture.</summary>
    public string _icon = "";

    public string Id => _id;
    public string Icon => _icon;
    public string NameLocalizeKey => "Ingredient_" + _id;
    public string DescLocalizeKey => "IngredientDesc_" + _id;
}
