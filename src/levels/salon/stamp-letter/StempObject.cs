namespace Alvenor;

/// <summary>Marks the stamp, and whether it is stuck on its spot on the letter.</summary>
public sealed class StempObject : Component
{
    public bool IsCorrect { get; set; }
}
