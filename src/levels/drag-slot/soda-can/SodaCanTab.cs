/*
 * Turns an upward drag on the tab into a timed pull that must be held until it completes. A press
 * stores the pointer's screen position, a long enough drag starts the shake, and the end of the
 * shake calls CompleteOpening. A release before then kills the shake and puts the tab back, so the
 * next pull starts from zero. A non-null _shakeSequence marks a pull that has begun and not been
 * released, and _hasDragged blocks another one after opening until the release.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>A can's ring tab. Pulled up and held, it works loose with a shake and snaps open.</summary>
public sealed class SodaCanTab : Component
{
    public enum State
    {
        FirstState = 0,
        LastState = 1,
    }

    private const float Lift = 0.025f, LiftTime = 0.1f;

    public required Collider2D _collider2D;
    public required Node _rendererTransform;

    /// <summary>Screen pixels that the pointer must rise before the tab reacts.</summary>
    public float _targetValue = 10;

    /// <summary>Seconds that a pull must be held.</summary>
    public float _time = 3;
    public required SpriteRenderer _outlineSpriteRenderer;

    private Vec3 _originPosition, _startDragPosition;
    private Rotation _originRendererRotation;
    private Tween? _shakeSequence, _blinkingOutlineTween;
    private bool _hasDragged;
    private State _currentState = State.FirstState;

    public Callbacks OnStateChanged { get; } = [];

    /// <summary>True as a pull starts to shake the tab, and false when it ends.</summary>
    public Callbacks<bool> OnPull { get; } = [];

    public State CurrentState => _currentState;

    public void CompleteOpening()
    {
        _hasDragged = true;
        // Steps from FirstState (0) to LastState (1), so the order of the enum values matters.
        _currentState++;
        UpdateVisual();
        if (_currentState == State.LastState)
        {
            DisableControlAndEffect();
            OnPull.Invoke(false);
        }
        // Raised last, so listeners read the new CurrentState, and the pull has already been
        // reported as over.
        OnStateChanged.Invoke();
    }

    public void DisableControlAndEffect()
    {
        _collider2D.Enabled = false;
        // The endless fade must die first, or it would go on changing the colour set below.
        _blinkingOutlineTween?.Kill();
        _outlineSpriteRenderer.Color = new Color(0, 0, 0, 0);
    }

    public void UpdateVisual()
    {
        if (_currentState == State.FirstState)
            _rendererTransform.LocalEuler = (45, 0, 0);
        else
            _rendererTransform.LocalRotateTo(Rotation.None, 0.1f).Ease(Ease.OutSine);
    }

    protected override void OnFirstFrame()
    {
        _originPosition = Node.LocalPosition;
        _collider2D.Enabled = true;
        UpdateVisual();
        _blinkingOutlineTween = _outlineSpriteRenderer.FadeTo(0, 0.5f).Forever(LoopMode.Yoyo);
    }

    protected override void OnPointerPressed() => _startDragPosition = BrantleUtility.GetPointerScreenPosition();

    protected override void OnPointerDragged()
    {
        // The whole drag's length counts, not just its rise: (6, 8) has length 10 and passes the
        // default threshold if its direction counts as Up.
        var drag = (BrantleUtility.GetPointerScreenPosition() - _startDragPosition).XY;
        if (_hasDragged || drag == Vec2.Zero || BrantleUtility.GetDragDirection(drag) != Direction.Up
            || drag.Length < _targetValue || _shakeSequence is not null)
            return;

        // Kept from before the shake, so an early release can undo whatever angle the shake
        // stopped at.
        _originRendererRotation = _rendererTransform.Rotation;
        _shakeSequence = Tween.Sequence(this)
            .Append(_rendererTransform.ShakeRotation(Vec3.All(5), _time, vibrato: 10, randomness: 90, fadeOut: false))
            .OnComplete(CompleteOpening);
        Node.LocalMoveTo(_originPosition + new Vec3(0, Lift, 0), LiftTime);
        OnPull.Invoke(true);
    }

    protected override void OnPointerReleased()
    {
        if (_shakeSequence is not null)
        {
            _shakeSequence.Kill();
            _shakeSequence = null;
            // An opened tab keeps its flat pose; only an unfinished pull is turned back.
            if (_currentState != State.LastState)
                _rendererTransform.Rotation = _originRendererRotation;
            Node.LocalMoveTo(_originPosition, LiftTime);
            OnPull.Invoke(false);
        }
        _hasDragged = false;
    }
}
