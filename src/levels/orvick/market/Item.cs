namespace Orvick.Plovar.SMarket;

/// <summary>One of the goods: it waits in the cart, is thrown onto the street, and is dragged to its place.</summary>
public sealed class Item : DraggedItem
{
    /// <summary>The drawing order of the item picked or thrown next.</summary>
    public static int maxLayer = 1;

    public List<BoxHolder> boxHolders = [];
    public required Holder targetHolder;
    public bool isSortOnInit;

    /// <summary>Its size in its place, matching the outline there; loose on the street it is never smaller than life, to be easy to grab.</summary>
    public float size = 1;

    public float LooseScale => MathF.Max(1, size);

    /// <summary>Its looks: the first is the normal one, the last the one in a shadowed slot.</summary>
    public required List<SpriteRenderer> sprs;
    public required Collider2D col;

    public Holder? CurrentHolder { get; set; }

    public int SortingOrder
    {
        get => sprs[0].SortingOrder;
        set
        {
            foreach (var spr in sprs)
                spr.SortingOrder = value;
        }
    }

    private static Level351 Level => Level351.Ins;

    public void OnInit(Node parent)
    {
        OnPick();
        if (isSortOnInit)
        {
            col.Destroy();
            Node.Position = targetHolder.Node.Position;
            Node.SetParent(targetHolder.Node);
            Node.LocalAngle = 0;
            if (targetHolder.isShadowOnItem)
                OnShadow();
            targetHolder.ItemInHolder = this;
            CurrentHolder = targetHolder;
            SortingOrder = targetHolder.ItemLayer;
            return;
        }
        Node.Active = false;
        Node.SetParent(parent);
        Node.LocalPosition = Vec3.Zero;
    }

    public void Spawn(float x, float y, float z)
    {
        Node.Active = true;
        Node.SetParent(null);
        Node.Angle = 0;
        Node.ScaleTo(LooseScale, 0.25f).Ease(Ease.OutQuad);
        Node.MoveTo(new Vec3(x, y, z), 0.25f).Ease(Ease.OutQuad);
    }

    public void OnPick()
    {
        sprs[^1].Enabled = false;
        sprs[0].Enabled = true;
    }

    public void OnShadow()
    {
        sprs[0].Enabled = false;
        sprs[^1].Enabled = true;
    }

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.pickSfx;

    protected override void OnPick(PointerEvent eventData)
    {
        Level.ItemDragging = this;
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        OnPick();
        SortingOrder = maxLayer++;
        Lift(eventData);
        Node.ScaleTo(LooseScale * SortIntoHolders.PickScale, SortIntoHolders.TweenTime);
    }

    protected override void OnLetGo()
    {
        Level.ItemDragging = null;
        Node.ScaleTo(LooseScale, SortIntoHolders.TweenTime);
        CheckInBox();
    }

    public void CheckInBox()
    {
        if (GetBox() is { } box)
            box.OnItemJoin(this);
        else
            // Any shelf or pile under it turns it down as one that refuses it does: its own once full, or one of the other kind.
            OnDropMiss(overAPlace: Level.boxHolders.Any(box => box.IsInRestrictZone(this)));
    }

    /// <summary>The first of its boxes whose zone holds the check point and that has room.</summary>
    public BoxHolder? GetBox() => boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(this));

    public void MoveToCorrectHolder() => targetHolder.OnItemJoin(this, isCheckDoor: true, audio: true);

    public bool CheckWithDistance(Holder holder) => Vec2.Distance(Node.XY, holder.Node.XY) < Level.distanceCheck;

    public bool CheckCorrectHolder(Holder holder) => holder == targetHolder;

}
