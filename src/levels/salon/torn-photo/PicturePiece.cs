namespace Alvenor;

/// <summary>Marks a piece of the torn picture, and whether it lies in its place.</summary>
public sealed class PicturePiece : Component
{
    public bool IsCorrect { get; set; }
}
