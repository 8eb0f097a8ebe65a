/*
 * Catches balls that enter the target zones and draws each to its zone's centre. On the first
 * frame ResetState puts the balls at their starts with physics on; a zone's trigger then takes a
 * listed ball out of physics and starts a routine that slides it in. HasReachedTarget turns true
 * when that slide ends, not when the trigger fires.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The box that tilts: its balls and where they start, and the holes that draw a ball in.</summary>
public sealed class TiltBox : Component
{
    private const float Near = 0.01f, Pull = 8;

    private readonly List<TiltBall> _ballList = [];

    public Callbacks<TiltBall> OnBallReachTarget { get; } = [];

    /// <summary>The balls, listed as soon as they are given, so that the level finds them when it is created.</summary>
    public required List<TiltBallConfig> _ballConfigList
    {
        get;
        init
        {
            field = value;
            _ballList.AddRange(value.Select(config => config.Ball));
        }
    }

    public required List<EventTriggerZone> _targetZoneList;

    public IReadOnlyList<TiltBall> BallList => _ballList;

    public void ResetState()
    {
        foreach (var (ball, start) in _ballConfigList)
        {
            ball.Collider.Enabled = true;
            ball.Rb.IsSmoothed = true;
            ball.Rb.Stop();
            ball.Rb.IsKinematic = false;
            (ball.Rb.Position, ball.Rb.Rotation) = (start.Position, Rotation.None);
            ball.HasReachedTarget = false;
        }
    }

    /// <summary>
    /// An empty list also gives true.
    /// </summary>
    public bool HasAllBallReachedTarget() => _ballConfigList.TrueForAll(config => config.Ball.HasReachedTarget);

    protected override void OnCreated() => _targetZoneList.ForEach(zone => zone.OnGameObjectTriggerEnter.Add(OnZoneEntered));

    protected override void OnFirstFrame() => ResetState();

    protected override void OnDestroyed() =>
        _targetZoneList.ForEach(zone => zone.OnGameObjectTriggerEnter.Remove(OnZoneEntered));

    private void OnZoneEntered(EventTriggerZone zone, Node go)
    {
        // Anything but a listed ball is ignored.
        if (_ballList.Find(ball => ball.Node == go) is not { } ball)
            return;

        // With the collider off and the body kinematic, contacts and gravity do not fight the
        // routine, which moves the node itself.
        ball.Collider.Enabled = false;
        ball.Rb.Stop();
        ball.Rb.IsKinematic = true;
        ball.Rb.IsSmoothed = false;
        StartRoutine(LerpBallPositionToTargetCoroutine(ball, zone));
    }

    private IEnumerator LerpBallPositionToTargetCoroutine(TiltBall ball, EventTriggerZone zone)
    {
        while (Vec3.Distance(ball.Node.Position, zone.Node.Position) >= Near)
        {
            // Closes a share of the gap left: at 60 frames a second 8/60, about 13% a frame. The
            // clamp stops a frame longer than 1/8 second from overshooting.
            ball.Node.Position = Vec3.Lerp(ball.Node.Position, zone.Node.Position, Maths.Clamp01(GameTime.Delta * Pull));
            yield return null;
        }
        // The loop stops less than 0.01 away, so this closes the rest before listeners are told.
        ball.Node.Position = zone.Node.Position;
        ball.HasReachedTarget = true;
        OnBallReachTarget.Invoke(ball);
    }

    /// <summary>A ball and the point where it starts.</summary>
    public sealed record TiltBallConfig(TiltBall Ball, Node StartPoint);
}
