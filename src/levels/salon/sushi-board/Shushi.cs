namespace Alvenor;

/// <summary>Marks a topping, and whether it lies on its rice.</summary>
public sealed class Shushi : Component
{
    public bool IsCorrect { get; set; }
}
