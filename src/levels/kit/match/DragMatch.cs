namespace Alvenor;

/// <summary>Carries a match with the finger, held a little clear of it so the head stays in sight.</summary>
public sealed class DragMatch : Component
{
    private Vec3 mOffset;
    private float mZCoord;

    /// <summary>Raised on every frame that the match is held, moving or not.</summary>
    public Callbacks OnDrag { get; } = [];

    public Callbacks OnEndDrag { get; } = [];

    public bool IsBlock { get; set; }

    public Vec3 addOffset;

    private bool IsIgnored => IsBlock || !LevelBase.instance.IsAllowInteract;

    private Vec3 PointerAt(float depth) => Camera.Main.ScreenToWorld(Input.Pointer).XY.WithZ(depth);

    protected override void OnPointerPressed()
    {
        if (IsIgnored)
            return;
        mZCoord = Node.Z;
        mOffset = addOffset + (Node.Position - PointerAt(mZCoord));
    }

    protected override void OnPointerDragged()
    {
        if (IsIgnored)
            return;
        Node.Position = PointerAt(mZCoord) + mOffset;
        OnDrag.Invoke();
    }

    protected override void OnPointerReleased()
    {
        if (!IsIgnored)
            OnEndDrag.Invoke();
    }
}
