namespace Alvenor;

/// <summary>A piece of the egg, and whether it lies on its place.</summary>
public sealed class EggPart : Component
{
    public bool IsCorrect;
}
