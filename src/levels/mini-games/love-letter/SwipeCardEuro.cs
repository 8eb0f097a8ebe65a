namespace Alvenor;

/// <summary>A sliding card of the picture, which knows its own place and where its last move left it.</summary>
public sealed class SwipeCardEuro : Component
{
    public required Node placeHolder;
    /// <summary>Where the card stands once its last move ends.</summary>
    public Vec2 endPos;

    public bool IsCorrect => MathF.Abs(endPos.X - placeHolder.X) < 0.1f && MathF.Abs(endPos.Y - placeHolder.Y) < 0.1f;
}
