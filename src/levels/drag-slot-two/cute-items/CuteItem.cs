namespace Quorrel.Levels.DragSlotTwo;

public enum ItemType
{
    None = 0,
    Roller = 1,
    Hanger1 = 2,
    Hanger2 = 3,
    Accessory1 = 4,
    Accessory2 = 5,
    Accessory3 = 6,
    Accessory4 = 7,
    Cloth1 = 8,
    Cloth2 = 9,
    Cloth3 = 10,
    Cloth4 = 11,
    Card1 = 12,
    Card2 = 13,
}

/// <summary>What a thing is, for the places that hold several, and the point it must stand on there, if any.</summary>
public sealed class CuteItem : Component
{
    public ItemType _type;

    /// <summary>The aligned point it belongs on; −1 for any.</summary>
    public int _order = -1;

    public ItemType Type => _type;
    public int Order => _order;
}
