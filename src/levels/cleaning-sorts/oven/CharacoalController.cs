namespace Alvenor;

/// <summary>The charcoal: carried onto its bed in the grill, it stays there for the match.</summary>
public sealed class CharacoalController : GrillPiece
{
    public required Node placeHolder;
    public required Collider2D coll2d;
    public float dropDistance = 1;

    public Callbacks OnFinishSort { get; } = [];

    protected override void OnDropped()
    {
        if (!SortDrag.Within(Node, placeHolder, dropDistance))
            return;
        coll2d.Enabled = false;
        IsBlocked = true;
        Node.MoveTo(placeHolder.XY, 0.2f);
        OnFinishSort.Invoke();
    }
}
