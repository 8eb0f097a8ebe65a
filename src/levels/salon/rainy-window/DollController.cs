/*
 * Turns pointer events into a drag and reports each stage through callback lists, so the level can
 * swap dolls and play sounds without this class knowing of it. Press must come first, as it stores
 * the depth and offset that Drag uses. Rotate is not called here: the scene adds it to OnDrag, so
 * the swing advances only as drag events arrive.
 */
namespace Alvenor;

/// <summary>Carries a doll with the finger, swinging it a little on its string as it goes, and lets it back upright.</summary>
public sealed class DollController : Component
{
    public float rotationSpeed = 20;
    public float maxAngle = 10;
    public float minAngle = -10;
    public float currentAngle;
    public bool rotateClockwise = true;

    private Vec3 mOffset;
    private float mZCoord;

    public Callbacks OnDrag { get; } = [];
    public Callbacks OnEndDrag { get; } = [];
    public Callbacks OnPlayPickSfx { get; } = [];
    public Callbacks OnPlayPlaceSfx { get; } = [];

    public bool IsBlock { get; set; }

    private bool IsIgnored => IsBlock || !LevelBase.instance.IsAllowInteract;

    /// <summary>One step of the swing, back and forth between its limits.</summary>
    public void Rotate()
    {
        // At 20 degrees a second, going from upright to the limit of 10 takes half a second, and
        // from one limit to the other a whole one.
        currentAngle += (rotateClockwise ? 1 : -1) * rotationSpeed * GameTime.Delta;
        if (currentAngle >= maxAngle)
            (currentAngle, rotateClockwise) = (maxAngle, false);
        else if (currentAngle <= minAngle)
            (currentAngle, rotateClockwise) = (minAngle, true);
        Node.Angle = currentAngle;
    }

    protected override void OnCreated() =>
        Node.GetOrAdd<PointerTrigger>()
            .On(PointerEventKind.Down, _ => Press())
            .On(PointerEventKind.Drag, _ => Drag())
            .On(PointerEventKind.Up, _ => Release());

    private Vec3 PointerAt(float depth) => Camera.Main.ScreenToWorld(Input.Pointer).XY.WithZ(depth);

    private void Press()
    {
        if (IsIgnored)
            return;
        OnPlayPickSfx.Invoke();
        Haptics.Play(HapticPattern.MediumImpact);
        mZCoord = Node.Z;
        // Keeps the grabbed spot under the finger: a doll at x 2 pressed at 2.3 stores -0.3, so a
        // pointer at 3 puts it at 2.7 and it does not jump.
        mOffset = Node.Position - PointerAt(mZCoord);
    }

    private void Drag()
    {
        if (IsIgnored)
            return;
        Node.Position = PointerAt(mZCoord) + mOffset;
        // Comes after the move, because the level's swap test reads the doll's new position.
        OnDrag.Invoke();
    }

    private void Release()
    {
        if (IsIgnored)
            return;
        OnPlayPlaceSfx.Invoke();
        OnEndDrag.Invoke();
        Node.RotateTo(0, 0.2f);
        rotateClockwise = true;
    }
}
