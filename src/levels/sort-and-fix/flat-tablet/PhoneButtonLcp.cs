namespace Fennick.LevelChargePhone;

/// <summary>A button that acts once it has been held still for a while.</summary>
public sealed class PhoneButtonLcp : XarBehaviour
{
    /// <summary>Shown while the button may be pressed.</summary>
    public required Node highlight;

    public float holdTime = 2;
    public AudioData clickSound;

    /// <summary>A hold ends when the finger strays this far, in world units.</summary>
    public float distanceToCancel = 1;

    public Action? OnClick;

    private bool _isHold;
    private float _holdTime;
    private Vec3 _mouseDownPos;
    private Camera _mainCam = null!;
    private LevelBase? _level;

    public void ActiveButton(bool isActive, Action? callback)
    {
        highlight.Active = isActive;
        OnClick = isActive ? callback : null;
    }

    protected override void OnFirstFrame()
    {
        _mainCam = Camera.Main;
        _level = LevelBase.instance.OrNull();
    }

    protected override void OnPointerPressed()
    {
        if (!highlight.Active || _level is { IsAllowInteract: false })
            return;
        (_isHold, _holdTime, _mouseDownPos) = (true, 0, PointerPosition);
    }

    protected override void OnPointerReleased()
    {
        if (_isHold)
            Cancel();
    }

    protected override void OnFrame()
    {
        if (!_isHold)
            return;
        _holdTime += GameTime.Delta;
        if (_holdTime < holdTime)
        {
            if (Vec3.Distance(PointerPosition, _mouseDownPos) > distanceToCancel)
                Cancel();
            return;
        }
        _isHold = false;
        OnClick?.Invoke();
        Haptics.Play(HapticPattern.LightImpact);
        clickSound.Play();
        ActiveButton(false, null);
    }

    // Let go or strayed too soon: nothing shows a tap's failure on a dark tablet, so the button says it was not enough.
    private void Cancel()
    {
        (_isHold, _holdTime) = (false, 0);
        Refusal.Play(Node);
    }

    private Vec3 PointerPosition => _mainCam.ScreenToPlane(Input.Pointer);
}
