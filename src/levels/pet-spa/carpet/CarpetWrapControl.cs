/*
 * Takes a carpet through three stages: a throw, an unrolling that follows the drag, and a finish
 * that runs by itself. StartPlay stores the carpet, floor and callback and starts Throw; OnFrame
 * stays idle until Throw sets _isCanScroll at landing. OnFrame then turns the drag into a wanted
 * progress and eases CurrentScrollProgress towards it, until the finish threshold hands over to
 * Finish. Progress runs from 0, rolled up, to 1, fully open, and reaches the carpet through its
 * ScrollProgress.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Throws the rolled carpet onto the floor, then unrolls it as the player drags upwards anywhere.</summary>
public sealed class CarpetWrapControl : Component
{
    public SoundSource? audioSource;
    public float carpetThrowDelay = 0.5f;
    public float carpetThrowDuration = 1;
    public Vec3 carpetStartThrowPos = (0, 5, -5);
    public Vec3 carpetEndThrowPos;
    public Vec3 carpetStartThrowEuler;
    public Vec3 carpetEndThrowEuler;
    public Curve carpetThrowPositionXCurve = Curve.Linear((0, 0), (1, 1));
    public Curve carpetThrowPositionYCurve = Curve.Linear((0, 0), (1, 1));
    public Curve carpetThrowPositionZCurve = Curve.Linear((0, 0), (1, 1));
    public Curve carpetThrowRotationCurve = Curve.Linear((0, 0), (1, 1));
    public ParticleEmitter? vfxCarpetHitFloor;
    public Sound? sfxCarpetHitFloor;
    public HapticPattern hapticCarpetHitFloor = HapticPattern.MediumImpact;
    public float mappingDeltaViewportToScroll = 1;
    public float scrollLerpSpeed = 0.1f;
    /// <summary>
    /// Reaching this progress ends the player's control; Finish covers the rest.
    /// </summary>
    public float progressCountAsFinish = 0.95f;
    public float speedScrollToFinish = 1;
    public float deltaProgressTriggerFx = 0.1f;
    public ParticleEmitter? vfxScroll;
    public Sound? sfxScroll;
    public HapticPattern hapticScroll = HapticPattern.LightImpact;
    public ToolPainter? brushHit;
    public Brush? brushDirtOnFloor;

    private Action? _onDoneUnwrap;
    private Carpet _carpet = null!;
    private Floor _floor = null!;
    private Camera _camera = null!;
    private bool _isCanScroll;
    private bool _isScrolling;
    private float _desiredScrollProgress;
    private float _startScrollViewportPosY;
    private float _startScrollProgress;
    private float _deltaProgress;

    public float CurrentScrollProgress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>The thrown rug has come down on the floor.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>The rug has landed and waits to be unrolled.</summary>
    public bool IsWaitingToUnroll => _isCanScroll && !_isScrolling && CurrentScrollProgress == 0;

    public void StartPlay(Carpet carpet, Floor floor, Action onDoneUnwrap)
    {
        (_carpet, _floor, _onDoneUnwrap) = (carpet, floor, onDoneUnwrap);
        (CurrentScrollProgress, _desiredScrollProgress, IsDone) = (0, 0, false);
        _carpet.ScrollProgress = 0;
        _camera = Camera.Main;
        (_isCanScroll, _isScrolling, HasLanded) = (false, false, false);
        brushDirtOnFloor?.Target = _floor.paintableTexture;
        brushHit?.Enabled = false;
        StartRoutine(Throw());
    }

    private IEnumerator Throw()
    {
        yield return Wait.Seconds(carpetThrowDelay);
        var node = _carpet.Node;
        // The loop ends before u reaches 1, so the end pose is set outright after it. A duration
        // of zero skips the loop, and with it the division.
        for (var t = 0f; t < carpetThrowDuration; t += GameTime.Delta)
        {
            var u = t / carpetThrowDuration;
            var (from, to) = (carpetStartThrowPos, carpetEndThrowPos);
            node.LocalPosition = (Axis(from.X, to.X, carpetThrowPositionXCurve, u), Axis(from.Y, to.Y, carpetThrowPositionYCurve, u),
                Axis(from.Z, to.Z, carpetThrowPositionZCurve, u));
            node.LocalRotation = Rotation.FromEuler(carpetStartThrowEuler
                + (carpetEndThrowEuler - carpetStartThrowEuler) * Maths.Clamp01(carpetThrowRotationCurve.At(u)));
            yield return null;
        }
        (node.LocalPosition, node.LocalRotation) = (carpetEndThrowPos, Rotation.FromEuler(carpetEndThrowEuler));
        vfxCarpetHitFloor?.Play();
        audioSource?.PlayOnce(sfxCarpetHitFloor);
        Haptics.Play(hapticCarpetHitFloor);
        // The painter works only from landing until the finish threshold, where OnFrame turns it
        // off again.
        brushHit?.Enabled = true;
        (_isCanScroll, HasLanded) = (true, true);
    }

    /// <summary>
    /// Clamping the curve keeps the carpet between its two ends. Going from 4 to 0 with the curve
    /// at 0.7 gives 4 - 4 * 0.7 = 1.2.
    /// </summary>
    private static float Axis(float from, float to, Curve curve, float u) => from + (to - from) * Maths.Clamp01(curve.At(u));

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isCanScroll)
            return;
        var viewportY = Input.Pointer.Y / Screen.Height;
        // A press records where pointer and carpet stand, so the drag counts from there and the
        // roll doesn't jump to the finger. It also drops whatever easing was still to come.
        if (!_isScrolling && Input.PointerPressed)
            (_isScrolling, _startScrollViewportPosY, _startScrollProgress, _desiredScrollProgress) =
                (true, viewportY, CurrentScrollProgress, CurrentScrollProgress);
        else if (_isScrolling && Input.PointerReleased)
            _isScrolling = false;
        // With a mapping of 1, a drag begun at progress 0.3 that raises the pointer's Y by 0.2 of
        // the screen height asks for 0.5. Dragging back rolls the carpet up again, but not below
        // 0.
        if (_isScrolling)
            _desiredScrollProgress =
                MathF.Max(0, _startScrollProgress + (viewportY - _startScrollViewportPosY) * mappingDeltaViewportToScroll);
        var previous = CurrentScrollProgress;
        // Runs after release too, so the carpet glides on to the last wanted progress. At 0.02 s a
        // frame, 0.1 * 50 * 0.02 closes a tenth of the gap.
        CurrentScrollProgress += (_desiredScrollProgress - CurrentScrollProgress) * Maths.Clamp01(scrollLerpSpeed * 50 * GameTime.Delta);
        // IsDone turns true here, while the carpet still has its last stretch to open; the
        // callback waits for the end of Finish. Clearing _isCanScroll stops OnFrame from writing
        // progress alongside that routine.
        if (CurrentScrollProgress >= progressCountAsFinish)
        {
            (_isScrolling, _isCanScroll, IsDone) = (false, false, true);
            brushHit?.Enabled = false;
            StartRoutine(Finish());
            return;
        }
        _carpet.ScrollProgress = CurrentScrollProgress;
        // Movement either way adds up, so rolling back sets off the effects as well.
        _deltaProgress += MathF.Abs(CurrentScrollProgress - previous);
        if (_deltaProgress < deltaProgressTriggerFx)
            return;
        _deltaProgress = 0;
        // Maps progress from 0..1 to the carpet's relative -1..1, so 0.25 becomes -0.5 and the
        // puff sits at the roll's edge.
        var edge = _carpet.GetWorldPositionByRelativePosition((0, 0, CurrentScrollProgress * 2 - 1));
        if (vfxScroll is not null)
        {
            vfxScroll.Node.Position = edge;
            vfxScroll.Play();
        }
        audioSource?.PlayOnce(sfxScroll);
        Haptics.Play(hapticScroll);
    }

    private IEnumerator Finish()
    {
        while (true)
        {
            // At the default speed of 1, a 0.02 s frame adds 1 * 0.02 * 50 = 1, which opens the
            // carpet at once; 0.01 would add 0.01 a frame.
            var next = CurrentScrollProgress + speedScrollToFinish * GameTime.Delta * 50;
            if (next >= 1)
                break;
            _carpet.ScrollProgress = CurrentScrollProgress = next;
            yield return null;
        }
        _carpet.ScrollProgress = CurrentScrollProgress = 1;
        // The callback is cleared before it runs, so it fires once per StartPlay, and one that
        // calls StartPlay again keeps the new callback.
        var done = _onDoneUnwrap;
        _onDoneUnwrap = null;
        done?.Invoke();
    }
}
