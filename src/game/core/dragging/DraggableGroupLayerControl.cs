namespace Utilities;

/// <summary>Puts whichever of its objects was picked last on top, for the eye and for the pointer.</summary>
public sealed class DraggableGroupLayerControl : Component
{
    /// <summary>Those without an <see cref="IDraggableLayerBehaviour"/> are skipped.</summary>
    public List<Node> _draggableObjectLayerBehaviours = [];
    public int _initialSortOrder;
    public float _initialZPosition;
    public float _zPosInc = -0.001f;

    private int _currentSortOrder;
    private float _currentZPosition;

    protected override void OnFirstFrame()
    {
        foreach (var node in _draggableObjectLayerBehaviours)
        {
            var behaviour = node.Find<IDraggableLayerBehaviour>();
            behaviour?.onDragStart.Add(OnDragStart);
            behaviour?.onEndStart.Add(OnEndDrag);
        }
        _currentSortOrder = _initialSortOrder;
        _currentZPosition = _initialZPosition;
    }

    private void OnDragStart(IDraggableLayerBehaviour behaviour)
    {
        behaviour.SetSortOrder(++_currentSortOrder);
        behaviour.SetZPosition(_currentZPosition += _zPosInc);
    }

    // The drag has been writing back the depth that the object had at the press.
    private void OnEndDrag(IDraggableLayerBehaviour behaviour) => behaviour.SetZPosition(_currentZPosition);
}
