namespace Alvenor;

/// <summary>A place on the shelf for one bottle.</summary>
public sealed class BottleSlot : Component
{
    /// <summary>Whether the slot is free. The scene marks the free slots; the level never starts it.</summary>
    public bool CanPlaceBottle;
}
