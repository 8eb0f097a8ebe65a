/*
 * Moves an opponent in a straight line by a routine that StartMove begins and StopMove ends, and
 * raises OnTouchBall when the ball enters its trigger. The position held on the first frame is the
 * one ReturnToStartPosition goes back to. The direction marker is switched separately from the
 * movement.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>An opponent who runs its way once a pass is kicked past it, and takes the ball if it touches it.</summary>
public sealed class TeamEnemy : FootballPlayer
{
    public Vec2 _moveDirection = Vec2.Right;
    public float _moveSpeed = 1;
    public Node? _moveDirectionIndicatorTransform;
    public bool _canShowMoveDirectionIndicator = true;

    private Vec3 _startPosition;
    private Routine? _moveRoutine;

    public Callbacks OnTouchBall { get; } = [];
    /// <summary>
    /// Only the angle of the direction counts, not its length: (3, 4) at speed 2 gives (1.2, 1.6).
    /// A near-zero direction gives no movement.
    /// </summary>
    public Vec2 MoveVelocity => _moveDirection.Length <= 1e-5f ? Vec2.Zero : _moveDirection.Normalized * _moveSpeed;
    public Vec3 StartPosition => _startPosition;
    public bool IsMoving => _moveRoutine is { IsDone: false };

    public void StartMove()
    {
        // A second routine beside the first would double the speed.
        if (!IsMoving)
            _moveRoutine = StartRoutine(Move());
    }

    public void StopMove()
    {
        _moveRoutine?.Stop();
        _moveRoutine = null;
    }

    /// <summary>
    /// The time grows with the distance, so 4 units take 3.
    /// </summary>
    public void ReturnToStartPosition() => Node.MoveTo(_startPosition, Vec3.Distance(Node.Position, _startPosition) * 0.75f);

    public void SetActiveMoveDirection(bool value)
    {
        if (_moveDirectionIndicatorTransform is not { } indicator)
            return;
        var show = value && _canShowMoveDirectionIndicator && MoveVelocity != Vec2.Zero;
        indicator.Active = show;
        if (show)
            indicator.LocalAngle = _moveDirection.Angle;
    }

    protected override void OnFirstFrame() => _startPosition = Node.Position;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.FindAbove<FootballBall>() is not null)
            OnTouchBall.Invoke();
    }

    private IEnumerator Move()
    {
        while (true)
        {
            Node.LocalPosition += new Vec3(MoveVelocity.X, MoveVelocity.Y, 0) * GameTime.Delta;
            yield return null;
        }
    }
}
