namespace Brimwell.Levels;

/// <summary>An ingredient that the player carries into and out of an ingredient container.</summary>
public interface ICookPickableIngredient
{
    Node ItemTransform { get; }
    BoolModifierWithRegisteredSource BlockDragModifiers { get; }
    Callbacks<ICookPickableIngredient> onStartDrag { get; }
    Callbacks<ICookPickableIngredient> onEndDrag { get; }

    /// <param name="container">The container that now holds it, or null.</param>
    void SetUpOnChangeContainer(ICookIngredientContainer? container);

    void SetTransformation(IEnumerator routine);

    void SetTransformation(Tween tween);
}
