namespace Alvenor;

/// <summary>Marks a thing to be put away, and whether it lies in its hollow.</summary>
public sealed class ObjectItem : Component
{
    public bool IsCorrect { get; set; }
}
