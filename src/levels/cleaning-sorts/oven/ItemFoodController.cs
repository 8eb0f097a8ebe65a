namespace Alvenor;

/// <summary>
/// A piece of food for the skewers: carried to the top of a stick it catches there, and can then only be pushed down the
/// stick, until it rests on the piece below; below the red mark it is done.
/// </summary>
public sealed class ItemFoodController : PimEventTriggerBehaviour
{
    /// <summary>How near a piece must come to a stick's top to catch on it.</summary>
    private const float CatchReach = 0.5f;

    /// <summary>How near another piece may lie when this one catches: it keeps pieces from crowding the top.</summary>
    private const float Crowding = 1;

    public required SkewerStickController[] sticks;
    public Node[] otherFood = [];
    public Sound? pickSfx, placeSfx;
    public required Collider2D coll2d;
    public required SpriteRenderer sprite;
    public Vec2 sizeInit = Vec2.One, sizeIncease = (1.1f, 1.1f);
    public Vec2 initPos;
    public required Node redLine;
    public float speedDrag = 10;
    public float distanceRayCast = 0.4f;
    public float minYDrag, maxYDrag;
    public SkewerStickController? currentStick;
    public int layerMask;
    private Vec3 mOffset;

    public bool IsBlock { get; set; }
    public bool IsSkewed { get; private set; }
    public bool IsDone { get; private set; }

    public Callbacks OnDoneFood { get; } = [];

    private static int maxlayer
    {
        get => LayerCounter<ItemFoodController>.Current.Value;
        set => LayerCounter<ItemFoodController>.Current.Value = value;
    }

    protected override void OnFirstFrame()
    {
        maxlayer = 25;
        layerMask = Layers.Mask("Alvenor");
    }

    public void BlockControl()
    {
        IsBlock = true;
        coll2d.Enabled = false;
    }

    public void ChangeLayer(int layer) => sprite.SortingOrder = layer;

    // The piece eases after the finger in every held frame, moving or still, so it hears its collider's messages.
    protected override void OnPointerPressed() => Press();

    protected override void OnPointerDragged() => Follow();

    protected override void OnPointerReleased() => LetGo();

    public override void MouseDown(PointerEvent eventData) => Press();

    public override void MouseDrag(PointerEvent eventData) => Follow();

    public override void MouseUp(PointerEvent eventData) => LetGo();

    private void Press()
    {
        if (IsBlock)
            return;
        ChangeLayer(++maxlayer);
        mOffset = Node.Position - GetMouseWorldPos();
        Node.ScaleTo(sizeIncease, 0.2f);
        SortDrag.Answer(pickSfx);
    }

    private void Follow()
    {
        if (IsBlock)
            return;
        if (sticks.FirstOrDefault(stick => stick.IsCanSkewFood(this) && !IsNearToOtherFood()) is { } caught)
        {
            IsSkewed = true;
            currentStick = caught;
            Node.Position = caught.GetPointSkewer().WithZ(0);
            caught.AddFoodToSkewer(this);
        }

        var pointer = GetMouseWorldPos() + mOffset;
        var (low, high) = ScreenEdges.World();
        var target = new Vec2(Node.X, Maths.Clamp(pointer.Y, low.Y, high.Y));
        if (IsSkewed && currentStick is { } stick)
        {
            maxYDrag = Node.Y;
            target = new(stick.GetSkewerPosition().X, Maths.Clamp(target.Y, minYDrag, maxYDrag));
            if (IsAnyFoodBelow())
                target = target with { Y = Node.Y };
        }
        else
            target = target with { X = Maths.Clamp(pointer.X, low.X, high.X) };

        var t = Maths.Clamp01(speedDrag * GameTime.Delta);
        Node.Position = (Node.XY + (target - Node.XY) * t).WithZ(0);
    }

    private void LetGo()
    {
        if (IsBlock)
            return;
        Node.ScaleTo(sizeInit, 0.2f);
        SortDrag.Answer(placeSfx);
        if (!IsSkewed)
        {
            IsBlock = true;
            Node.MoveTo(initPos, 0.2f).OnComplete(() => IsBlock = false);
        }
        CheckDone();
    }

    public void CheckDone()
    {
        if (!IsSkewed || Node.Y >= redLine.Y)
            return;
        IsDone = true;
        OnDoneFood.Invoke();
    }

    public bool IsNearToOtherFood() => otherFood.Any(other => Vec2.Distance(other.XY, Node.XY) < Crowding);

    public bool IsAnyFoodBelow() =>
        Physics.AllOnRay(Node.XY, Vec2.Down, distanceRayCast, layerMask).Any(hit => hit.Collider != coll2d);

    /// <summary>The reach within which a stick's top takes a piece.</summary>
    public static float Reach => CatchReach;
}
