namespace Alvenor;

/// <summary>A part of the picture, and whether it lies on its spot.</summary>
public sealed class PicturePart : Component
{
    public bool IsCorrect;
}
