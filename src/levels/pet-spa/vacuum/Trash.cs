/*
 * Takes one piece through its states: Idle and Vibrate alternate as the vacuum's outer zone is
 * entered and left, and StartSucked leads one way through Sucking to Sucked. The Sucking routine
 * moves the piece frame by frame towards a point kept in the vacuum's local space, so it chases a
 * moving nozzle. SetUp must come first, since trembling and suction both read the vacuum it
 * stores.
 */
namespace Vantosh.Levels.Lv19;

/// <summary>A piece on the floor: it trembles near the nozzle, is pulled in under it, and may rattle stuck in it for a moment.</summary>
public sealed class Trash : Component
{
    public required Collider2D trashCollider;
    public required LoopAnimVibratePosition animVibrate;
    public Curve easeSuckPosition = Curve.Smooth((0, 0), (1, 1));
    public Curve easeSuckScale = Curve.Linear((0, 1), (1, 0));
    public float speedSucked = 10;
    public float durationEndSucked = 0.1f;
    public float stuckDuration = -1;
    public float progressStuck = 0.9f;
    public HapticPattern hapticTypesOnSucked = HapticPattern.LightImpact;
    public Sound? sfxSucked;
    public float sizePinchInPipe = 0.2f;

    private State _currentState;
    private Action<Trash>? _onSucked;
    private Vacuum _vacuum = null!;
    private Vec3 _localPositionSuck;

    public enum State
    {
        Idle = 0,
        Vibrate = 1,
        Sucking = 2,
        Sucked = 3,
    }

    public State CurrentState => _currentState;

    public void SetUp(Vacuum vacuum, Action<Trash> onSucked)
    {
        (_vacuum, _onSucked, _currentState) = (vacuum, onSucked, State.Idle);
        animVibrate.Enabled = false;
    }

    public void StartVibrate()
    {
        if (_currentState != State.Idle)
            return;
        _currentState = State.Vibrate;
        animVibrate.Enabled = true;
    }

    public void EndVibrate()
    {
        if (_currentState != State.Vibrate)
            return;
        _currentState = State.Idle;
        animVibrate.Enabled = false;
    }

    public void StartSucked(Vec3 localPosition)
    {
        // The vacuum asks again for as long as the piece is in its suction zone; this keeps it to
        // one routine.
        if (_currentState is State.Sucking or State.Sucked)
            return;
        _localPositionSuck = localPosition;
        // Must run before the state changes: EndVibrate acts only in Vibrate, so later it would
        // leave the tremble on.
        EndVibrate();
        _currentState = State.Sucking;
        trashCollider.Enabled = false;
        StartRoutine(Sucking());
    }

    public void Sucked()
    {
        _currentState = State.Sucked;
        Haptics.Play(hapticTypesOnSucked);
        _onSucked?.Invoke(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_currentState == State.Vibrate)
            animVibrate.amplitude = _vacuum.vibrateAmpOverDistance.At(Vec2.Distance(Node.Position.XY, _vacuum.TipPosition) / _vacuum.maxVibrateDistance);
    }

    private Vec3 Nozzle => _vacuum.Node.ToWorld(_localPositionSuck);

    private IEnumerator Sucking()
    {
        var start = Node.Position.XY;
        // Fixed by the distance at the start: 2 units at speed 10 take 0.2 seconds, however the
        // nozzle moves meanwhile. The lower bound keeps Step from dividing by zero.
        var duration = MathF.Max(Vec2.Distance(start, Nozzle.XY) / speedSucked, 0.0001f);
        var t0 = GameTime.Now;
        var p = 0f;
        void Step(Vec2 target)
        {
            p = (GameTime.Now - t0) / duration;
            Node.Position = Vec2.Lerp(start, target, Maths.Clamp01(easeSuckPosition.At(p))).WithZ(0);
        }

        while (p < progressStuck)
        {
            Step(Nozzle.XY);
            yield return null;
        }

        // A piece that sticks goes all the way in first, blocks the suction while it rattles, and
        // is reported only after that; its shrinking then runs on a clock of its own.
        if (stuckDuration > 0)
        {
            while (p < 1)
            {
                Step(Nozzle.XY);
                yield return null;
            }
            _vacuum.CauseStuck(this);
            for (var stuck = 0f; stuck < stuckDuration; stuck += GameTime.Delta)
            {
                Node.Position = Nozzle;
                yield return null;
            }
            _vacuum.ReleaseStuck(this);
            Sucked();
            for (var q = 0f; ; q += GameTime.Delta / durationEndSucked)
            {
                Node.Position = Nozzle;
                Node.LocalScale = Vec3.All(easeSuckScale.At(q));
                if (q >= 1)
                    break;
                yield return null;
            }
            Node.Active = false;
            yield break;
        }

        // Reported with the last stretch still to go, so the level's sound and bulge start before
        // the piece has vanished.
        Sucked();
        while (true)
        {
            Step(_vacuum.Node.Position.XY + _localPositionSuck.XY);
            Node.LocalScale = Vec3.All(easeSuckScale.At(p));
            if (p >= 1)
                break;
            yield return null;
        }
        Node.Active = false;
    }
}
