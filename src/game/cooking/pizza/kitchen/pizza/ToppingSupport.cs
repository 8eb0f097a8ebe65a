namespace Quorrel.Cooking.Pizza;

/// <summary>The beginner's guide of where toppings go, and the places where the auto-topping lays them.</summary>
public sealed class ToppingSupport : Component
{
    public required SpriteRenderer spriteRenderer;
    public List<Vec2> lstTopingPos = [];
    public List<Vec2> lstLayerPos = [];

    /// <summary>Adds <paramref name="count"/> topping places on a circle.</summary>
    public ToppingSupport AddTopingPos(float startAngle, int count, float distance)
    {
        lstTopingPos.AddRange(Circle(startAngle, count, distance));
        return this;
    }

    /// <summary>Adds <paramref name="count"/> dab places on a circle.</summary>
    public ToppingSupport AddLayerPos(float startAngle, int count, float distance)
    {
        lstLayerPos.AddRange(Circle(startAngle, count, distance));
        return this;
    }

    private static IEnumerable<Vec2> Circle(float startAngle, int count, float distance) =>
        Enumerable.Range(0, count).Select(i => Vec2.FromAngle(360f / count * i + startAngle) * distance);

    public void Show(bool shown) => spriteRenderer.Enabled = shown;
}
