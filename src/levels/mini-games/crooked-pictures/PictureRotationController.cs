/*
 * Turns a picture as the pointer drags sideways and settles it upright when it is released nearly
 * straight. MouseDown notes the pointer, MouseDrag adds small turns, and MouseUp decides whether
 * the result counts. The collider goes off on settling, and a picture that is knocked crooked
 * again needs EnableCollider to be draggable.
 */
namespace Alvenor;

/// <summary>A crooked picture, turned by dragging sideways and let go when it hangs straight.</summary>
public sealed class PictureRotationController : PimEventTriggerBehaviour
{
    private const float MostDrag = 4, SettleTime = 0.5f;

    public float speed = 10;
    public required Picture picture;
    /// <summary>Runs once the picture has settled straight, in place of counting it, while anything listens.</summary>
    public Callbacks OnFinishDrag { get; } = [];
    public required GlassShine glassShine;
    public required Sound effectSfx, rotateSfx;

    private float mouseStartX;
    private Collider2D coll = null!;

    public bool IsBlocked { get; set; }
    public Callbacks OnCheckWin { get; } = [];

    /// <summary>Within about a degree of upright.</summary>
    public bool IsStraight => MathF.Abs(Node.Rotation.Quaternion.Z) <= 0.01f;

    public void EnableCollider(bool enabled) => coll.Enabled = enabled;

    protected override void OnFirstFrame() => coll = Node.Get<Collider2D>();

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(rotateSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        mouseStartX = Input.Pointer.X;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        // Measured from the previous drag event, as mouseStartX is moved along below. At speed 10,
        // a move of 4 or more in a 0.02-second frame turns the picture 0.8 degrees.
        var d = Math.Clamp(Input.Pointer.X - mouseStartX, -MostDrag, MostDrag);
        Node.Angle += GameTime.Delta * speed * d;
        mouseStartX = Input.Pointer.X;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked || !IsStraight)
            return;
        // With a listener attached IsCorrect stays false, so the win check after settling cannot
        // pass before the listener has done its part.
        if (OnFinishDrag.Count == 0)
        {
            AudioManager.PlaySFX(effectSfx);
            picture.IsCorrect = true;
            Haptics.Play(HapticPattern.MediumImpact);
            glassShine.Enabled = true;
        }
        coll.Enabled = false;
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce).OnComplete(() =>
        {
            OnFinishDrag.Invoke();
            OnCheckWin.Invoke();
        });
    }
}
