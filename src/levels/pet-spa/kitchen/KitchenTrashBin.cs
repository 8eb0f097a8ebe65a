namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// The bin on the floor: rubbish dropped over its opening falls in and makes it shake. It can be pushed along; standing in
/// front of the drawers it keeps them shut, and while one is open it stays on its side.
/// </summary>
public sealed class KitchenTrashBin : Component
{
    public required DraggableObject _draggableObject;
    public KitchenDrawer[] _drawers = [];
    public Vec2 _rangeBlockDrawer = (-3, 3);
    public Rect _areaClampDragFree;
    public Rect _areaClampDragLeftWhileAnyDrawerOpened;
    public Rect _areaClampDragRightWhileAnyDrawerOpened;
    public KitchenObjectTrash[] _trashes = [];
    public KitchenObjectTrash.GeneralConfig _trashConfig = new();

    /// <summary>The opening, as an offset from the bin's position.</summary>
    public Rect _areaThrowable;
    public required Node _shakeTransform;
    public float shakeStrength = 0.1f;
    public float shakeDuration = 0.5f;
    public SoundSource? audioSource;
    public Sound? sfxShake;
    public float volumeShake = 1;
    public Vec2 pitchRangeShake = (0.9f, 1.1f);

    private int _countTrashCleared;
    private Tween? _tweenShake;
    private Action? _onAllTrashesCleared;

    public bool IsAllTrashesCleared => _countTrashCleared == _trashes.Length;

    /// <summary>Whether the bin now keeps the drawers shut.</summary>
    public bool IsBlockingDrawers => _rangeBlockDrawer.X < Node.Position.X && Node.Position.X < _rangeBlockDrawer.Y;

    public void SetUp(Action onAllTrashesCleared)
    {
        _onAllTrashesCleared = onAllTrashesCleared;
        _countTrashCleared = 0;
        foreach (var trash in _trashes)
            trash.SetUp(_trashConfig, this, OnTrashThrown);
        _draggableObject.isClampPosition = true;
        _draggableObject.isClampRelativeToViewport = false;
        _draggableObject.OnEndDrag.Add(CheckBlockDrawers);
        foreach (var drawer in _drawers)
            drawer.onChangedOpen.Add(CheckDragArea);
        CheckBlockDrawers();
        CheckDragArea();
    }

    public bool CheckIsInsideThrowableArea(Vec2 worldPosition) => _areaThrowable.Contains(worldPosition - Node.Position.XY);

    public void TriggerShake()
    {
        _tweenShake?.Complete();
        _tweenShake = _shakeTransform.ShakePosition(shakeStrength, shakeDuration, 10, 90, fadeOut: true);
        if (audioSource is not null)
            audioSource.Pitch = Rng.Range(pitchRangeShake.X, pitchRangeShake.Y);
        audioSource?.PlayOnce(sfxShake, volumeShake);
    }

    private void OnTrashThrown(KitchenObjectTrash trash)
    {
        _countTrashCleared++;
        if (_countTrashCleared == _trashes.Length)
            _onAllTrashesCleared?.Invoke();
    }

    private void CheckBlockDrawers()
    {
        var blocking = IsBlockingDrawers;
        foreach (var drawer in _drawers)
            drawer.BlockOpenModifier.SetModifier(this, blocking);
    }

    private void CheckDragArea() =>
        _draggableObject.areaClampPosition = !_drawers.Any(drawer => drawer.IsOpen) ? _areaClampDragFree
            : Node.Position.X > 0 ? _areaClampDragRightWhileAnyDrawerOpened : _areaClampDragLeftWhileAnyDrawerOpened;
}
