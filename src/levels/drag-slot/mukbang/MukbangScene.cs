namespace Quorrel.Levels.DragSlot;

/// <summary>The capybara at its table, ready to be fed.</summary>
public abstract class MukbangScene : SlotScene
{
    protected const int TableOrder = 4, FoodOrder = 10;

    /// <summary>Where its mouth is when it sits at the table.</summary>
    protected static readonly Vec2 MouthAt = (0, 0.8f);

    /// <summary>Sits the capybara in a setting, at a table laid with a cloth.</summary>
    protected Skeleton Diner(string backdrop, string table, string cloth, float size = 1.6f)
    {
        Stage(backdrop);
        // A smaller diner sits lower, so that its paws still rest on the table's edge.
        var face = Capybara.Create(Root, at: (0, -0.95f - (1.6f - size) * 0.9f), scale: size);
        Sprite(table, at: (0, -2.9f), order: TableOrder);
        Sprite(cloth, at: (0, -2.75f), order: TableOrder + 1);
        return face;
    }
}
