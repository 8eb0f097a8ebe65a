namespace Orvick.Plovar.Remake295;

/// <summary>
/// A thing to put away. Dragged onto a rail, a peg board or a box it goes to a free place there, a shirt by its hanger's
/// hook; taken from a place and dragged along its rail, it makes the thing nearest it move into the place it left. Let
/// go anywhere else it stays, tilted, or with a body of its own it falls.
/// </summary>
public sealed class Item : DraggedItem
{
    /// <summary>The drawing order of the thing picked next.</summary>
    public static int MAX_LAYER;

    private const float StandUpSeconds = 0.2f;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public required SpriteRenderer spr;
    public bool isHaveHanger;
    public Node? hangPos;

    /// <summary>Its scale in a place.</summary>
    public Vec3 sizePut = Vec3.One;
    public bool IsOnDrawer;
    public DrawerType drawerType;

    /// <summary>A body that lets the thing fall when it is let go away from a place.</summary>
    public Body2D? rb;

    /// <summary>The sound of a fallen thing landing on the ground, once a pick.</summary>
    public Sound? landSfx;

    private bool isLandHeard;

    public Holder? CurrentHolder { get; set; }
    public Vec2 HangPoint => (isHaveHanger && hangPos is not null ? hangPos : Node).XY;

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    private static IHangLevel Level => IHangLevel.Of;

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.PickSfx;
    protected override bool CanPick => Level.ItemDragging is null;

    protected override void OnPick(PointerEvent eventData)
    {
        var level = Level;
        level.ItemDragging = this;
        level.PreHolder = CurrentHolder;
        ClearHolder();
        isLandHeard = false;
        if (rb is not null)
        {
            rb.Kind = BodyKind.Kinematic;
            rb.Stop();
        }
        SortingOrder = MAX_LAYER++;
        // A thing laid down on its side stands up as it is lifted, the way it hangs.
        if (Node.Angle != 0)
            Node.LocalRotateTo(0, StandUpSeconds);
        Lift(eventData, toRoot: false);
    }

    protected override void OnMoved() => MakeWay(Level);

    /// <summary>Over a box, the thing in the place nearest this one moves into the place this one left.</summary>
    private void MakeWay(IHangLevel level)
    {
        if (GetBox() is not { } box || level.PreHolder is not { } pre)
            return;
        var candidate = HolderSearch.Nearest(box.holders, CheckPoint);
        if (candidate is null)
            return;
        if (candidate.ItemInHolder is not { } other)
        {
            level.PreHolder = candidate;
            return;
        }
        if (other == this)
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

    /// <summary>Takes its scale for the place, then moves so that the hang point comes onto it, measured as the move starts.</summary>
    public void MoveToHolder(Holder holder, Action done)
    {
        if (isHaveHanger)
        {
            Node.KillTweens();
            Node.LocalScale = sizePut;
            Node.Angle = 0;
        }
        else
            Node.ScaleTo(sizePut, SortIntoHolders.TweenTime);
        var by = holder.Node.XY - HangPoint;
        Node.MoveTo((Node.XY + by).WithZ(Node.Z), SortIntoHolders.TweenTime).OnComplete(done);
    }

    public void MoveToCorrectHolder() => targetHolder?.OnItemJoin(this, audio: true);

    /// <summary>Falls from where it was let go, or takes its own scale again there, and says so.</summary>
    public override void OnDropMiss(bool overAPlace = false)
    {
        if (rb is not null)
        {
            rb.Kind = BodyKind.Dynamic;
            Refusal.Play(Node, isGoingBack: true);
            return;
        }
        Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        base.OnDropMiss(overAPlace);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isLandHeard || contact.OtherNode.Name != "Ground")
            return;
        isLandHeard = true;
        AudioManager.PlaySFX(landSfx);
    }
}
