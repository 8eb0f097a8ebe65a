namespace Alvenor;

/// <summary>The four ways a swipe or a slide can go.</summary>
public enum Direction
{
    None,
    Left,
    Right,
    Up,
    Down,
}
