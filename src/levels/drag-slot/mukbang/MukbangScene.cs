namespace Quorrel.Levels.DragSlot;

/// <summary>The capybara at its table, ready to be fed.</summary>
public abstract class MukbangScene : SlotScene
{
    protected const int TableOrder = 4, FoodOrder = 10;

    /// <summary>Where its mouth is when it sits at the table.</summary>
    protected static readonly Vec2 MouthAt = (0, 0.8f);

    protected Skeleton Diner()
    {
        Stage(Backdrops.Wallpaper);
        Decor("furniture/window", at: (-1.5f, 2.4f), scale: 0.8f);
        Decor("furniture/picture", at: (1.7f, 2.6f), scale: 0.7f);
        var face = Capybara.Create(Root, at: (0, -0.95f), scale: 1.6f);
        Sprite("table", at: (0, -2.9f), order: TableOrder);
        Sprite("placemat", at: (0, -2.75f), order: TableOrder + 1);
        return face;
    }
}
