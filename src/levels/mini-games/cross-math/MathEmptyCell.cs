namespace Alvenor;

/// <summary>A blank of the puzzle, and the number that belongs there.</summary>
public sealed class MathEmptyCell : Component
{
    public required int needValue;
    public bool IsCorrect;
}
