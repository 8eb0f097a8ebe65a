/*
 * Time spent rubbing is added up here until it reaches a set duration. While enabled, the
 * component listens to a SwipeController and passes its start and end on unchanged. Each swipe
 * report goes through Swiping, which counts the frame, reports progress and then checks for
 * completion. Once complete, counting stops until ResetAll clears both the time and the flag.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Turns rubbing over an area into progress: only frames in which the finger really moves count.</summary>
public sealed class Swipeable : Component
{
    public required SwipeController _swipeController;

    /// <summary>Screen pixels the finger must move by in a frame for it to count.</summary>
    public float _minOffset = 4;
    public required float _swipeDuration;

    private float _counter;
    private bool _completed;

    public Callbacks OnStartSwipe { get; } = [];
    public Callbacks OnEndSwipe { get; } = [];
    public Callbacks OnComplete { get; } = [];
    public Callbacks<float> OnSwiping { get; } = [];
    public float SwipeDuration => _swipeDuration;

    public void SetControl(bool value) => _swipeController.Enabled = value;

    public void SetActive(bool value) => _swipeController.Node.Active = value;

    public void ResetAll() => (_counter, _completed) = (0, false);

    public void CheckCompletion()
    {
        // Time counts, not distance: with a duration of 1.2 and frames of 1/60 s, about 72 moving
        // frames complete it.
        if (_counter < _swipeDuration)
            return;
        _completed = true;
        OnComplete.Invoke();
    }

    protected override void OnFirstFrame() => ResetAll();

    protected override void OnEnabled()
    {
        _swipeController.OnStartSwipe.Add(OnStartSwipe.Invoke);
        _swipeController.OnSwipe.Add(Swiping);
        _swipeController.OnEndSwipe.Add(OnEndSwipe.Invoke);
    }

    protected override void OnDisabled()
    {
        _swipeController.OnStartSwipe.Remove(OnStartSwipe.Invoke);
        _swipeController.OnSwipe.Remove(Swiping);
        _swipeController.OnEndSwipe.Remove(OnEndSwipe.Invoke);
    }

    private void Swiping()
    {
        if (_completed || _swipeController.DeltaSwipeVector.Length <= _minOffset)
            return;
        _counter += GameTime.Delta;
        // Clamped because the last frame usually overshoots; listeners therefore get exactly 1
        // before OnComplete is raised.
        OnSwiping.Invoke(Math.Clamp(_counter / _swipeDuration, 0, 1));
        CheckCompletion();
    }
}
