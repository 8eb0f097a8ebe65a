namespace Alvenor;

/// <summary>The one picture, turned about its middle by dragging round it, and lit again once it hangs straight.</summary>
public sealed class RotatePicControllerMKT : PimEventTriggerBehaviour
{
    private const float LightTime = 0.7f;

    public required Sound pickSfx, placeSfx;
    public required SpriteRenderer onSprite;

    private Vec2 screenPos;
    private float angleOffset;
    private bool isHeld;

    public bool IsBlocked { get; set; }
    public Callbacks OnEndGame { get; } = [];

    /// <summary>Within about a degree of upright.</summary>
    public bool IsStraight => MathF.Abs(Node.Rotation.Quaternion.Z) <= 0.01f;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        screenPos = Camera.Main.WorldToScreen(Node.Position).XY;
        angleOffset = Node.Angle - PointerAngle();
        isHeld = true;
    }

    // A press made while the picture could not be held took no grip: dragging on from it would turn the picture by a
    // grip it never had.
    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked || !isHeld)
            return;
        Node.Angle = PointerAngle() + angleOffset;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked || !isHeld)
            return;
        isHeld = false;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        if (!IsStraight)
            return;
        IsBlocked = true;
        Node.LocalRotation = Rotation.None;
        onSprite.FadeTo(1, LightTime).OnComplete(() => OnEndGame.Invoke());
    }

    private float PointerAngle()
    {
        var (x, y) = Input.Pointer - screenPos;
        return float.RadiansToDegrees(MathF.Atan2(y, x));
    }
}
