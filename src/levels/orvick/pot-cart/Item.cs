namespace Orvick.Plovar.Remake298;

/// <summary>A thing from the cart, dragged into a slot of a box; taken out of a slot, it swaps with what it passes over.</summary>
public class Item : DraggedItem
{
    /// <summary>The drawing order of the item picked next.</summary>
    public static int MAX_LAYER;

    public List<BoxHolder> boxHolders = [];
    public required Holder targetHolder;
    public required SpriteRenderer spr;

    public Holder? CurrentHolder { get; set; }

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    protected static ISortLevel Level => ISortLevel.Of;

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.PickSfx;

    protected override void OnPick(PointerEvent eventData)
    {
        var level = Level;
        level.ItemDragging = this;
        level.PreHolder = CurrentHolder;
        ClearHolder();
        SortingOrder = MAX_LAYER++;
        Lift(eventData, toRoot: IsLiftedOut);
    }

    /// <summary>Whether a pick lifts the item out of what carries it to the scene's root.</summary>
    protected virtual bool IsLiftedOut => false;

    protected override void OnMoved() => CheckSwap();

    public virtual void CheckSwap() => GetBox()?.SwapItem(this);

    protected override void OnLetGo()
    {
        var level = Level;
        level.ItemDragging = null;
        level.PreHolder = null;
        CheckInBox();
    }

    public virtual void CheckInBox()
    {
        if (GetBox() is { } box)
            box.OnItemJoin(this);
        else
        {
            ClearHolder();
            // A full box of its own under it turns it down as a box that refuses it does.
            OnDropMiss(overAPlace: boxHolders.Any(full => full.IsInRestrictZone(this)));
        }
    }

    /// <summary>The first of its boxes whose zone holds the check point and that has room.</summary>
    public BoxHolder? GetBox() => boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(this));

    public void ClearHolder()
    {
        CurrentHolder?.Release(this);
        CurrentHolder = null;
    }

    public void MoveToCorrectHolder() => targetHolder.OnItemJoin(this);

    public bool CheckCorrectHolder(Holder holder) => holder == targetHolder;

    /// <summary>Takes its own scale again where it was let go.</summary>
    public override void OnDropMiss(bool overAPlace = false)
    {
        Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        base.OnDropMiss(overAPlace);
    }
}
