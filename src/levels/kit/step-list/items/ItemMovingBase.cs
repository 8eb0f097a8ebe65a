namespace Marrowin;

/// <summary>
/// A movable item. It grows a little while held, settles one order above what it lands on, and keeps a home to fly
/// back to. The scene keeps it at scale 1 and scales its pictures instead, since a take or a drop returns it to 1.
/// </summary>
public abstract class ItemMovingBase : Component, IItemMoving, Quorrel.Kit.IFallsToSpot
{
    public const int INIT_TARGET_ORDER = -1000;
    private const float HeldScale = 1.2f, ScaleTime = 0.1f, BackTime = 0.3f;

    public bool isCanControl = true;
    public int targetOrder = INIT_TARGET_ORDER;

    /// <summary>The hit area; the node's own collider when the scene gives none.</summary>
    public Collider2D? collider;

    /// <summary>The group whose order is <see cref="OrderLayer"/>; made when the scene gives none.</summary>
    public SortingGroup? sprite;

    public float delaySaveTime;
    public bool isBackWhenDrop;
    public Vec2 savePoint;
    public Rotation saveRot = Rotation.None;

    private Tween? saving;

    public Node TF => Node;
    public virtual bool IsCanMove => isCanControl;
    public virtual bool IsDone { get; set; }
    public bool IsEnable => Enabled;

    /// <summary>Where a step that rains items in brings it down, so that its shadow waits there while it falls.</summary>
    public Vec2? LandsAt { get; private set; }

    public bool HasLanded { get; private set; }

    /// <summary>Whether it has gone to its place, off the spot it landed on.</summary>
    public virtual bool IsPutAway => IsDone;

    /// <summary>Its fall begins toward a spot; <see cref="Landed"/> ends it.</summary>
    public void FallsTo(Vec2 spot) => (LandsAt, HasLanded) = (spot, false);

    public void Landed() => HasLanded = true;

    public int OrderLayer
    {
        get => Group.SortingOrder;
        set => Group.SortingOrder = value;
    }


    private SortingGroup Group => sprite ??= Node.GetOrAdd<SortingGroup>();

    protected override void OnCreated()
    {
        base.OnCreated();
        collider ??= Node.Find<Collider2D>();
        sprite ??= Node.GetOrAdd<SortingGroup>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnStartItem();
    }

    /// <summary>Before the first frame: saves the item's home, unless a class starts otherwise.</summary>
    protected virtual void OnStartItem() => OnSave(delaySaveTime);

    public void OnSave(float delayTime)
    {
        saving?.Kill();
        saving = Tween.After(this, delayTime, OnSavePoint, realTime: false);
    }

    public virtual void OnSavePoint() => (savePoint, saveRot) = (Node.Position.XY, Node.Rotation);

    public virtual void OnClickDown()
    {
        Node.KillTweens();
        Node.ScaleTo(HeldScale, ScaleTime);
        OrderLayer = 50;
    }

    public virtual void OnClickTake()
    {
        Node.ScaleTo(1, ScaleTime);
        CheckOrderLayer();
    }

    public virtual void OnDrop()
    {
        Node.ScaleTo(1, ScaleTime);
        if (isBackWhenDrop)
        {
            OnBack();
            return;
        }
        var level = LevelControl.Ins!;
        OrderLayer = level.GetHighestLayer(this, Node.Position) + 1;
        if (IsOutCamera())
        {
            var toward = -Node.Position;
            if (toward.Length > 0.00001f)
                Node.MoveTo(Node.Position + toward.Normalized, ScaleTime);
        }
    }

    public virtual void OnBack()
    {
        Node.MoveTo(savePoint.WithZ(0), BackTime).OnComplete(CheckOrderLayer);
        Node.RotateTo(saveRot, BackTime);
    }

    public virtual void OnMove(Vec3 position, Rotation rotation, float time)
    {
        Node.MoveTo(position, time);
        Node.RotateTo(rotation, time);
    }

    /// <summary>Moves onto a point, upright, as the stations that take an item do.</summary>
    public void OnMove(Vec3 position, float time) => OnMove(position, Rotation.None, time);

    public virtual bool OnTake(IItemMoving item) => false;

    public void SetOrder(int order) => targetOrder = order;

    public virtual void SetControl(bool isControl) => isCanControl = isControl;

    /// <summary>Takes the item out of play: it can no longer be hit.</summary>
    public virtual void OnDone()
    {
        if (collider is not null)
            collider.Enabled = false;
    }

    public virtual void NextState() { }

    public virtual void ChangeState<T>(T state) where T : struct, Enum { }

    public virtual bool IsState<T>(T state) where T : struct, Enum => true;

    /// <summary>Takes the order asked for with <see cref="SetOrder"/>, else one above the resting items under it.</summary>
    public void CheckOrderLayer()
    {
        if (targetOrder < INIT_TARGET_ORDER + 1)
            OrderLayer = LevelControl.Ins!.GetHighestNoneContactLayer(this, Node.Position, 0) + 1;
        else
        {
            OrderLayer = targetOrder;
            targetOrder = INIT_TARGET_ORDER;
        }
    }

    public bool IsOutCamera()
    {
        var view = Camera.Main.WorldToViewport(Node.Position);
        return view.X > 0.95f || view.X < 0.05f || view.Y < 0.1f || view.Y > 0.95f;
    }
}
