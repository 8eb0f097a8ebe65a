namespace Fennick;

/// <summary>Enlarges its node while it is pressed.</summary>
public class ScalingOnPick : XarBehaviour
{
    public float scaleAmount = 1.1f;
    private Vec3 _originalScale;

    /// <summary>While it is held, a press enlarges nothing.</summary>
    public BoolModifierWithRegisteredSource isPreventScale => field ??= new(OnPreventChanged);

    public void CancelScale() => Node.LocalScale = _originalScale;

    protected override void OnCreated() => _originalScale = Node.LocalScale;

    protected override void OnPointerPressed()
    {
        if (!isPreventScale.Value)
            Node.LocalScale = _originalScale * scaleAmount;
    }

    protected override void OnPointerReleased() => CancelScale();

    private void OnPreventChanged()
    {
        // Before creation there is no scale to go back to.
        if (isPreventScale.Value && _originalScale != Vec3.Zero)
            CancelScale();
    }
}
