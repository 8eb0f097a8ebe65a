namespace Quorrel.Cooking;

/// <summary>Recipes gathered under a theme, with a name and a description of their own.</summary>
public sealed class CookCollectionSO
{
    public required string _id;

    /// <summary>The level ids of the recipes, in the order they are shown.</summary>
    public int[] _recipeIds = [];

    public string Id => _id;
    public IReadOnlyList<int> RecipeIds => _recipeIds;
    public string NameLocalizeKey => "CollectionTitle_" + _id;
    public string DescriptionLocalizeKey => "CollectionDesc_" + _id;

    public string GetLocalizedName() => CookingGameConstants.GetLocalize(NameLocalizeKey);

    public string GetLocalizedDescription() => CookingGameConstants.GetLocalize(DescriptionLocalizeKey);
}
