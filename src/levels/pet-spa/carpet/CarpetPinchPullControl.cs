/*
 * Feeds the carpet two points on the floor plane each frame, taken from how the tracked node
 * moves. OnFrame does nothing until SetUp has given it a carpet; OnEnabled restarts the tracking.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Makes the carpet's pile lean after a tool: pulled where it is, pinched a little ahead of where it goes.</summary>
public sealed class CarpetPinchPullControl : Component
{
    public Node? trackingTransform;
    public float speedLerpDirection = 0.2f;
    public float pinchPosDistanceAhead = 0.2f;
    public float deltaMoveDistanceDeadZone = 0.01f;

    private Carpet? _carpet;
    private Vec2 _currPos;
    private Vec2 _directionNorm;

    private Node Tracked => trackingTransform ?? Node;

    public void SetUp(Carpet carpet) => _carpet = carpet;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Starting from the present place keeps the first frame from reading a long jump as
        // movement.
        _currPos = Tracked.IsAlive() ? (Tracked.Position.X, Tracked.Position.Z) : Vec2.Zero;
        _directionNorm = Vec2.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_carpet is null || !Tracked.IsAlive())
            return;
        var p = new Vec2(Tracked.Position.X, Tracked.Position.Z);
        var d = p - _currPos;
        _currPos = p;
        // Smaller moves leave the direction as it was, so a resting tool keeps its lean.
        if (d.Length > deltaMoveDistanceDeadZone)
        {
            var toward = d.Length <= 0.00001f ? Vec2.Zero : d / d.Length;
            // Eases by a share of the gap: 0.2 * 50 * 0.02 s closes a fifth of it per frame.
            _directionNorm += (toward - _directionNorm) * Maths.Clamp01(speedLerpDirection * 50 * GameTime.Delta);
        }
        _carpet.PullPos = p;
        _carpet.PinchPos = p + pinchPosDistanceAhead * _directionNorm;
    }
}
