namespace Alvenor;

/// <summary>The pliers: dragged over a wire and let go, they cut it.</summary>
public sealed class PilerController : SnapDragItem
{
    private const float FloorAt = -3, HomeTime = 0.5f, SpringTime = 0.1f, SprungY = 1.4f;

    public required ClipPlayer cutAnim;
    public required Sound pickSfx;
    public required Sound cutSfx;

    /// <summary>The cutting area is the box between the pliers' place plus this and the place less (distance1, 0).</summary>
    public required Vec2 offSetVector;
    public required float distance1;
    public required Collider2D coll2D;

    private int layerMask;
    private Vec2 initPos;

    public Callbacks<BombLine> OnCutBombLine { get; } = [];

    public bool IsBlocked { get; set; }

    protected override float FloorY => FloorAt;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 40;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        Grip();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked || WireUnder() is not { } wire)
            return;
        AudioManager.PlaySFX(cutSfx);
        cutAnim.Play();
        OnCutBombLine.Invoke(wire);
        wire.upper.LocalMoveYTo(SprungY, SpringTime);
    }

    public void MoveToInitPos() => Node.MoveTo(initPos.WithZ(0), HomeTime);

    /// <summary>
    /// The wire in the cutting area. One cut has one outcome: where the area covers more than one wire, it is the one
    /// nearest the middle of the blades.
    /// </summary>
    public BombLine? WireUnder()
    {
        var (a, b) = (Node.XY + offSetVector, Node.XY + new Vec2(-distance1, 0));
        var middle = (a + b) / 2;
        return Physics.AllInBox(middle, (MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)), layers: layerMask)
            .Where(found => found != coll2D)
            .Select(found => found.Node.FindAbove<BombLine>())
            .OfType<BombLine>()
            .MinBy(wire => MathF.Abs(wire.Node.X - middle.X));
    }

    protected override void OnFirstFrame()
    {
        layerMask = Layers.Mask("Alvenor");
        initPos = Node.XY;
    }
}
