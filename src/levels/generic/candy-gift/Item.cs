namespace Orvick.Christmas.XepKeoGS;

/// <summary>A sweet or a treat, dragged into a slot of one of its boxes; once placed it stays.</summary>
public class Item : DraggedItem
{
    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public SpriteRenderer? spr;

    public Holder? CurrentHolder { get; set; }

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

    protected override void OnPick(PointerEvent eventData)
    {
        var level = Level;
        level.ItemDragging = this;
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        SetSortingOrder(level.maxLayer++);
        Lift(eventData);
    }

    protected override void OnLetGo()
    {
        Level.ItemDragging = null;
        Node.ScaleTo(1, SortIntoHolders.TweenTime);
        CheckInBox();
    }

    public virtual void CheckInBox()
    {
        var at = CheckPoint;
        if (boxHolders.FirstOrDefault(box => !box.Node.IsDestroyed && !box.IsFull && box.Contains(at)) is { } box)
            box.OnItemJoin(this);
        else
            OnDropMiss(overAPlace: IsOverABox(at));
    }

    /// <summary>Whether any box in play lies under the point: the other sweet's, or its own once full.</summary>
    private static bool IsOverABox(Vec3 at) =>
        Level.boxHolders_1.Concat(Level.boxHolders_2).Any(box => !box.Node.IsDestroyed && box.Node.IsActiveInScene && box.Contains(at));
}
