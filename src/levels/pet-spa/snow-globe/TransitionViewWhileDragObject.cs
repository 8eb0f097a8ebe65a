namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>Lets the player carry the finished piece of one act while the view changes to the next around it.</summary>
public sealed class TransitionViewWhileDragObject : Component
{
    /// <summary>Something the player can pick up and carry through a change of view.</summary>
    public interface IDragObject
    {
        bool IsDragging { get; }
        Node DragTransform { get; }
        Callbacks onDragStart { get; }
        Callbacks onDragEnd { get; }
        void AllowDrag();
        void DisallowDrag();
    }

    public interface IViewTransition
    {
        void StartTransition(Action? onMid, Action? onEnd);
    }

    public required Node _objectToDrag;
    public required Node _dragObjContainer;
    public required LevelViewTransitionAnimator _viewTransitionAnimator;

    private LevelControlXmasMakeSnowGlobe.SharedReferences? _sharedReferences;
    private IDragObject? _dragToTransitionObject;
    private bool _isPlaying;
    private Action? _onEnd;

    public void SetUp(LevelControlXmasMakeSnowGlobe.SharedReferences shared)
    {
        _sharedReferences = shared;
        _dragToTransitionObject = _objectToDrag.Find<IDragObject>();
        _dragToTransitionObject?.onDragStart.Add(OnDragStart);
        _dragToTransitionObject?.onDragEnd.Add(OnDragEnd);
        _isPlaying = false;
    }

    public void Begin(Action onEnd)
    {
        _onEnd = onEnd;
        _isPlaying = true;
        _dragToTransitionObject?.DragTransform.SetParent(_dragObjContainer);
        _dragToTransitionObject?.AllowDrag();
    }

    public void OnDragStart()
    {
        if (_isPlaying)
            _viewTransitionAnimator.StartTransition(OnMidTransition, OnTransitionEnd);
    }

    // Letting go does not stop a change once it has begun.
    public void OnDragEnd() { }

    public void OnMidTransition()
    {
        if (_sharedReferences?.vfxlSnowFall is { } snow)
        {
            snow.Stop();
            snow.Clear();
        }
        _dragToTransitionObject?.DisallowDrag();
    }

    public void OnTransitionEnd()
    {
        _dragToTransitionObject?.DisallowDrag();
        _dragToTransitionObject?.DragTransform.SetParent(null);
        var end = _onEnd;
        _onEnd = null;
        end?.Invoke();
        _isPlaying = false;
    }
}
