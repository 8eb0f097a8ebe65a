namespace Quorrel.Levels.DragSlot;

/// <summary>Which way the pointer went since it was last asked, in screen space; zero when it stayed.</summary>
internal struct PointerMove
{
    private Vec3 _lastDragPosition;

    public void Start() => _lastDragPosition = BrantleUtility.GetPointerScreenPosition();

    public bool Moved(out Vec2 direction)
    {
        var position = BrantleUtility.GetPointerScreenPosition();
        direction = (position - _lastDragPosition).XY.Normalized;
        _lastDragPosition = position;
        return direction.LengthSquared > 0.1f;
    }
}
