namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The dish that carries each cooked thing off the stove.</summary>
public sealed class Dish : PellinUnit
{
    public float rangeInDish = 1;
    public required SpriteRenderer spr;

    public ItemCooking? Item { get; set; }

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    public bool IsInDish(Vec3 position) => Vec2.Distance(Node.XY, position.XY) < rangeInDish;
}
