namespace Quorrel.Cooking;

/// <summary>A recipe whose order asks for a few ingredients of each group, picked at random.</summary>
public sealed class CookRecipeCustomizableSO
{
    public string _sceneId = "";
    public CookingLevelSO? _baseRecipe;
    public ItemGroup[] _ingredients = [];

    public string SceneId => _sceneId;
    public CookingLevelSO? BaseRecipe => _baseRecipe;
    public string NameId => "order_" + (_baseRecipe?.NameId ?? "???");

    /// <summary>For each group, its count of picks: repeats allowed, or distinct ingredients no more than the group has.</summary>
    public Dictionary<ItemGroup, List<CookIngredientSO>> GetRandomRequirement()
    {
        var requirement = new Dictionary<ItemGroup, List<CookIngredientSO>>();
        foreach (var group in _ingredients)
        {
            var count = Rng.Range(group.numItems.X, group.numItems.Y + 1);
            requirement[group] = group.isAllowMultipleSameItem
                ? [.. Enumerable.Range(0, count).Select(_ => group.items[Rng.Range(0, group.items.Length)])]
                : [.. RandomUtility.GetShuffledIndexArray(group.items.Length).Take(Math.Min(group.items.Length, count)).Select(i => group.items[i])];
        }
        return requirement;
    }

    public sealed class ItemGroup
    {
        public string id = "";

        /// <summary>The least and the most to pick.</summary>
        public (int X, int Y) numItems = (1, 1);

        public bool isAllowMultipleSameItem;
        public CookIngredientSO[] items = [];
    }
}
