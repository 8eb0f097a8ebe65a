namespace Orvick.Christmas.XepKeoGS;

/// <summary>A sweet or a treat, dragged into a slot of one of its boxes; once placed it stays.</summary>
public class Item : HolderItem<Item, Holder>
{
    public List<BoxHolder> boxHolders = [];
    public SpriteRenderer? spr;

    public Collider2D? Col => Node.Get<Collider2D>();

    private static LevelKGS Level => LevelKGS.Ins;

    public void SetSortingOrder(int order)
    {
        if (spr is not null)
            spr.SortingOrder = order;
    }

    public void ToggleCol(bool on)
    {
        if (Col is { } col)
            col.Enabled = on;
    }

    public void OnInit(Vec3 position, int order)
    {
        Node.Position = position;
        Node.Angle = Rng.Range(0, 360f);
        ToggleLockObj(false);
        SetSortingOrder(order);
    }

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.pickSfx;
    protected override IHoldsDragged<Item> Holding => Level;

    protected override void DrawOnTop() => SetSortingOrder(Level.maxLayer++);

    public override void CheckInBox()
    {
        var at = CheckPoint;
        if (boxHolders.FirstOrDefault(box => !box.Node.IsDestroyed && !box.IsFull && box.IsInRestrictZone(at)) is { } box)
            box.OnItemJoin(this);
        else
            OnDropMiss(overAPlace: IsOverABox(at));
    }

    /// <summary>Whether any box in play lies under the point: the other sweet's, or its own once full.</summary>
    private static bool IsOverABox(Vec3 at) =>
        Level.boxHolders_1.Concat(Level.boxHolders_2).Any(box => !box.Node.IsDestroyed && box.Node.IsActiveInScene && box.IsInRestrictZone(at));
}
