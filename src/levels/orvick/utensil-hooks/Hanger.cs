namespace Orvick.Campain.KitchenUtensil;

/// <summary>A hook on the rail.</summary>
public sealed class Hanger : Component
{
    /// <summary>A utensil hangs on it.</summary>
    public bool IsPlaced { get; set; }
}
