namespace Brantle;

/// <summary>Follows a swipe that begins in an area of the world. Nothing is seen during the cooldown after a release.</summary>
public sealed class SwipeController : Component
{
    public bool _hasSwipeArea = true;
    public Rect _swipeAreaRect = new(-10, -10, 20, 20);
    public bool _canDetectSwipeOverUI;

    private float _cooldownLeft, _touchStartTime;
    private bool _isSwiping;
    private Vec2 _startPosition, _lastPosition;

    public float SwipeCooldown { get; set; } = 1;
    public Callbacks OnStartSwipe { get; } = [];
    public Callbacks OnSwipe { get; } = [];

    /// <summary>Raised at every release. One that ends no swipe has a <see cref="SwipeVector"/> of zero.</summary>
    public Callbacks OnEndSwipe { get; } = [];

    /// <summary>Screen pixels since the swipe began.</summary>
    public Vec2 SwipeVector { get; private set; }

    /// <summary>Screen pixels since the last frame.</summary>
    public Vec2 DeltaSwipeVector { get; private set; }

    /// <summary>Seconds from the start to the release.</summary>
    public float SwipeTime { get; private set; }

    public void SetTapAreaRect(Rect rect) => _swipeAreaRect = rect;

    protected override void OnFrame()
    {
        _cooldownLeft = Math.Max(0, _cooldownLeft - GameTime.Delta);
        if (_cooldownLeft > 0)
            return;

        if (BrantleUtility.IsPointerDown())
            Begin();
        else if (BrantleUtility.IsPointerUp())
            End();
        else if (_isSwiping)
            Follow();
    }

    // It would miss the release, and go on swiping with no finger down.
    protected override void OnDisabled() => _isSwiping = false;

    private void Begin()
    {
        _isSwiping = (!_hasSwipeArea || BrantleUtility.IsTouchIn(_swipeAreaRect, 0))
            && (_canDetectSwipeOverUI || !BrantleUtility.CheckClickOnUI());
        if (!_isSwiping)
            return;

        SwipeVector = DeltaSwipeVector = Vec2.Zero;
        _touchStartTime = GameTime.Now;
        _startPosition = _lastPosition = Input.Pointer;
        OnStartSwipe.Invoke();
    }

    private void Follow()
    {
        (SwipeVector, DeltaSwipeVector) = (Input.Pointer - _startPosition, Input.Pointer - _lastPosition);
        _lastPosition = Input.Pointer;
        OnSwipe.Invoke();
    }

    private void End()
    {
        if (!_isSwiping)
            SwipeVector = DeltaSwipeVector = Vec2.Zero;
        _isSwiping = false;
        SwipeTime = GameTime.Now - _touchStartTime;
        OnEndSwipe.Invoke();
        _cooldownLeft = SwipeCooldown;
    }
}
