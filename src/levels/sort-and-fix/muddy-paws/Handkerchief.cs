namespace Fennick.LevelCleanClaw;

/// <summary>Wipes while it is held, and stays where it is let go.</summary>
public sealed class Handkerchief : GatedBehaviour
{
    /// <summary>The share of the way to the pointer, a frame.</summary>
    public float dragLerpInterpolate = 0.8f;
    public required Painter hitThrough;
    public required Brush painter;

    /// <summary>Takes the wiping while it is locked.</summary>
    public required PaintableTexture fakeTexture;
    public required Node sound;

    private bool _isDragging;
    private bool _isLock;

    public void Lock(bool isLock) => (_isLock, painter.Target) = (isLock, isLock ? fakeTexture : null);

    protected override void OnAllowed() => Lock(false);

    protected override void OnBlocked()
    {
        SetDragging(false);
        Lock(true);
    }

    protected override void OnPointerPressed() => SetDragging(_canInteract);

    protected override void OnPointerReleased() => SetDragging(false);

    protected override void OnFrame()
    {
        if (_isDragging && !_isLock)
            Tf.Position = Vec3.Lerp(Tf.Position, Input.PointerInWorld, dragLerpInterpolate);
    }

    private void SetDragging(bool isOn) => _isDragging = hitThrough.Enabled = sound.Active = isOn;
}
