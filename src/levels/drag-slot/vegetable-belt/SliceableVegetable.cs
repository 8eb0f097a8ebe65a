namespace Quorrel.Levels.DragSlot;

/// <summary>Marks a vegetable, or a piece of one, as belonging on the belt.</summary>
public sealed class SliceableVegetable : Component
{
    public VegetableType Type { get; set; }
}
