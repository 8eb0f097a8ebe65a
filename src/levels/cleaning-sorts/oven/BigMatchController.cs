namespace Alvenor;

/// <summary>The big match: struck on its box it lights, and dropped over the charcoal it sets the grill alight.</summary>
public sealed class BigMatchController : GrillPiece
{
    public required BigMatchFire bigMatchFire;
    public required Collider2D coll2d;
    public Vec2 initPos;
    public required Collider2D targetRange;

    public Callbacks OnFinishFire { get; } = [];

    public void SetBlock(bool isBlock) => IsBlocked = isBlock;

    public bool IsInTargetRange() => SortDrag.Inside(targetRange, Node.Position);

    protected override void OnDropped()
    {
        if (!IsInTargetRange())
        {
            GoBack(initPos);
            return;
        }
        OnFinishFire.Invoke();
        Node.Active = false;
    }
}
