/*
 * Holds the ball's body and exposes its collider for switching during play.
 */
namespace Quorrel.Levels.DragSlotTwo;

public sealed class FootballBall : Component
{
    public required Body2D _rb2D;
    public required Collider2D _collider2D;

    public Collider2D Collider2D => _collider2D;
}
