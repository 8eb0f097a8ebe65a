namespace Alvenor;

/// <summary>Marks a food for the lunch box, and whether it lies in its own compartment.</summary>
public sealed class FoodObject : Component
{
    public bool IsCorrect { get; set; }
}
