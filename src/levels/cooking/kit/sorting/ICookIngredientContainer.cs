namespace Brimwell.Levels;

/// <summary>A container that ingredients are sorted into; the last one inside is the top.</summary>
public interface ICookIngredientContainer
{
    Node ContainerTransform { get; }
    IReadOnlyList<ICookPickableIngredient> IngredientsInside { get; }
    BoolModifierWithRegisteredSource BlockDragModifiers { get; }

    /// <summary>While held, nothing is added or taken out.</summary>
    BoolModifierWithRegisteredSource BlockThrowInOutModifiers { get; }

    bool IsCanAddIngredientAtPosition(ICookPickableIngredient ingredient);

    bool AddIngredient(ICookPickableIngredient ingredient);

    void RemoveIngredient(ICookPickableIngredient ingredient);
}
