/*
 * Shows one topping piece, which InitToping pays for, poses and drops, and SwapToBaked re-pictures
 * by bake count.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>One topping piece, dropped onto the pizza with a little bounce.</summary>
public sealed class PizzaToping : PoolingObject
{
    public required SpriteFade spriteFade;
    public EPizzaIngredient ingredientType;
    private List<Sprite> onPizzaVisuals = [];

    public SpriteRenderer Visual => spriteFade.mainRenderer;

    public void InitToping(EPizzaIngredient ingredient)
    {
        var gameplay = GameplayPizza._Instance!;
        gameplay.pizzaBase.RecordIngredient(ingredient);
        spriteFade.ResetToStart();
        ingredientType = ingredient;
        onPizzaVisuals = gameplay.dataIngredient.dicVisualConfigs[ingredient].onPizzaVisuals;
        Visual.Sprite = onPizzaVisuals[0];
        Node.LocalAngle = Rng.Range(0, 360);
        // A squash of 0.25 gives a scale of 1.25 by 0.8, so the area stays the same.
        var squash = Rng.Range(0.15f, 0.3f);
        Node.LocalScale = new(1 + squash, 1 / (1 + squash), 1);
        // The caller must have placed the piece already, as its position now becomes the landing
        // point.
        var landing = Node.LocalPosition;
        Node.LocalPosition = landing + Node.Up * Rng.Range(0.6f, 1f);
        Node.LocalMoveTo(landing, 0.2f).Ease(Ease.OutBack).OnComplete(() => Node.ScaleTo(Vec3.One, 0.3f).Ease(Ease.OutBack));
    }

    /// <summary>
    /// Repeats the last picture past the end: with two, bake 3 uses index 1. InitToping must run
    /// first, as the list starts empty.
    /// </summary>
    public void SwapToBaked(int bakeCount, float timeFade) =>
        spriteFade.FadeTo(onPizzaVisuals[Math.Min(bakeCount, onPizzaVisuals.Count - 1)], timeFade, null);
}
