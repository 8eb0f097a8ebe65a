namespace Orvick.Plovar.Remake271;

/// <summary>A thing that hangs by its hang point: dragged onto a rail or a peg it hangs there, let go anywhere else it falls.</summary>
public sealed class Item : DraggedItem
{
    public static int MAX_LAYER;

    public List<BoxHolder> boxHolders = [];
    public required Holder targetHolder;
    public required SpriteRenderer spr;
    public required Body2D rb;
    public bool isHaveHanger = true;
    public Node? hangPos;

    /// <summary>The ground has been heard since the last pick.</summary>
    public bool isSfxOn;

    public Holder? CurrentHolder { get; set; }
    public Vec2 HangPoint => (isHaveHanger && hangPos is not null ? hangPos : Node).XY;

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    private static Level271 Level => Level271.Ins;

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.pickSfx;

    protected override void OnPick(PointerEvent eventData)
    {
        var level = Level;
        level.ItemDragging = this;
        isSfxOn = false;
        level.PreHolder = CurrentHolder;
        ClearHolder();
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        SortingOrder = MAX_LAYER++;
        Lift(eventData, toRoot: false);
    }

    protected override void OnMoved() => MakeWay(Level);

    /// <summary>Over a box, the thing in the place nearest this one moves into the place this one left.</summary>
    private void MakeWay(Level271 level)
    {
        if (GetBox() is not { } box || level.PreHolder is not { } pre)
            return;
        var candidate = HolderSearch.Nearest(box.holders, CheckPoint)!;
        if (candidate.ItemInHolder is null)
        {
            level.PreHolder = candidate;
            return;
        }
        if (candidate.ItemInHolder is not { } other || other == this)
            return;
        candidate.ItemInHolder = null;
        pre.ItemInHolder = other;
        other.CurrentHolder = pre;
        level.PreHolder = candidate;
        var (mine, theirs) = (Node.Parent, other.Node.Parent);
        other.Node.SetParent(mine);
        Node.SetParent(theirs);
        other.Node.KillTweens();
        other.MoveToHolder(pre, level.CheckWin);
        other.SortingOrder = pre.layerItem;
    }

    protected override void OnLetGo()
    {
        var level = Level;
        level.ItemDragging = null;
        level.PreHolder = null;
        CheckInBox();
    }

    public void CheckInBox()
    {
        if (GetBox() is { } box)
            box.OnItemJoin(this);
        else
        {
            ClearHolder();
            OnDropMiss();
        }
    }

    /// <summary>The first of its boxes whose zone holds the check point and that has room.</summary>
    public BoxHolder? GetBox() => boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(this));

    public void ClearHolder()
    {
        if (CurrentHolder is { } holder && holder.ItemInHolder == this)
            holder.ItemInHolder = null;
        CurrentHolder = null;
    }

    /// <summary>Moves so that the hang point comes onto the place, measured as the move starts.</summary>
    public void MoveToHolder(Holder holder, Action done)
    {
        var by = holder.Node.XY - HangPoint;
        Node.MoveTo((Node.XY + by).WithZ(Node.Z), SortIntoHolders.TweenTime).OnComplete(done);
    }

    public void MoveToCorrectHolder() => targetHolder.OnItemJoin(this, audio: true);

    /// <summary>Falls from where it was let go, and says so.</summary>
    public override void OnDropMiss()
    {
        rb.Kind = BodyKind.Dynamic;
        Refusal.Play(Node, isGoingBack: true);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isSfxOn || contact.OtherNode.Name != "Ground")
            return;
        isSfxOn = true;
        AudioManager.PlaySFX(Level.colSfx);
    }
}
