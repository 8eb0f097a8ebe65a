namespace Alvenor;

/// <summary>Marks a rice portion, and whether it lies on its place on the board.</summary>
public sealed class Rice : Component
{
    public bool IsCorrect { get; set; }
}
