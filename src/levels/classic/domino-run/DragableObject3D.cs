using Quorrel.Levels.Classic;

namespace Level_16;

/// <summary>A loose domino, slid over the ground to fill a gap in the chain. A carried one passes through the others.</summary>
public sealed class DragableObject3D : Component
{
    /// <summary>How far back a domino can be taken.</summary>
    private const float FarthestZ = 11.2f;

    public Vec3 mOffset;
    public float mZCoord;
    public required Collider3D mCollider;
    public required Body3D rb;

    private Level16? mLevel;

    protected override void OnFirstFrame() => mLevel = Level16.Instance;

    protected override void OnPointerPressed()
    {
        if (IsLocked)
            return;
        mZCoord = Camera.Main.WorldToScreen(Node.Position).Z;
        mOffset = Node.Position - PlanePointer.WorldPoint(mZCoord);
        rb.Kind = BodyKind.Kinematic;
        mCollider.IsTrigger = true;
    }

    protected override void OnPointerDragged()
    {
        if (IsLocked)
            return;
        var position = PlanePointer.WorldPoint(mZCoord) + mOffset;
        Node.Position = position with { Z = MathF.Min(position.Z, FarthestZ) };
    }

    protected override void OnPointerReleased()
    {
        if (IsLocked)
            return;
        rb.Kind = BodyKind.Dynamic;
        mCollider.IsTrigger = false;
    }

    private bool IsLocked => mLevel is null || mLevel.isStartMiniGame;
}
