namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A cleaner that the bowl can turn out: its portions, and the colour it takes.</summary>
public sealed class MixtureRecipeSO
{
    /// <summary>One entry a portion; a kind may repeat.</summary>
    public required IReadOnlyList<MixtureIngredientType> IngredientTypeList { get; init; }
    public bool IsFixedOrder { get; init; }
    public Color MixtureColor { get; init; } = Color.White;

    public bool IsMatching(IReadOnlyList<MixtureIngredient> ingredientList)
    {
        if (ingredientList.Count != IngredientTypeList.Count)
            return false;
        var (put, wanted) = (ingredientList.Select(ingredient => ingredient.IngredientType), IngredientTypeList.AsEnumerable());
        return IsFixedOrder ? put.SequenceEqual(wanted) : put.Order().SequenceEqual(wanted.Order());
    }
}
