namespace Orvick.TwoPLayer.Pool;

/// <summary>A ball's side. A ball belongs to the shooter when its value equals the <see cref="PlayerTurn"/>.</summary>
public enum ColorType
{
    Red = 0,
    Blue = 1,
    Black = 2,
    White = 3,
}
