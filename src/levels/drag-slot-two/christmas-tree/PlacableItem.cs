namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A decoration of a kind: the slots of a <see cref="SamePlacement"/> take one kind only.</summary>
public sealed class PlacableItem : Component
{
    public enum ItemType { None = 0, One = 1, Two = 2, Three = 3, Four = 4, Five = 5 }

    public required Draggable _draggable;
    public required ItemType _type;

    public Draggable Draggable => _draggable;
    public ItemType Type => _type;
}
