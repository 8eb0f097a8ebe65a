namespace Brantle.Match3;

/// <summary>Feeds the pointer's drags to the board's view, then moves the board on.</summary>
public sealed class Game : Component
{
    public required Match3Skin _match3;

    private Vec3 _dragStart;
    private bool _isDragging;

    protected override void OnCreated() => _match3.StartNewGame();

    protected override void OnFrame()
    {
        if (!_isDragging && Input.PointerPressed)
            (_dragStart, _isDragging) = (Input.Pointer.WithZ(0), true);
        else if (_isDragging && Input.PointerHeld)
            _isDragging = _match3.EvaluateDrag(_dragStart, Input.Pointer.WithZ(0));
        else
            _isDragging = false;
        _match3.DoWork();
    }
}
