namespace Dellamy.Game.Level60;

/// <summary>A bird, which perches on a point, is carried by the finger, or flies to and fro across the sky.</summary>
public sealed class BirdController : Component
{
    public const int PerchedOrder = -1, FlyingOrder = 1;
    private const float FlightSpeed = 7, FlightHeight = 7;

    public required Lv60BirdFoot colliderFoot;
    public required Skeleton birdAnim;
    public required BirdDirect birdDirect;

    /// <summary>A flight takes its distance / 7 × this, in seconds.</summary>
    public required float speedMove;

    /// <summary>The bird's rank in the order that the lines must show.</summary>
    public required int birdWeight;

    public BirdStatus birdStatus { get; private set; }

    /// <summary>The point that it sits on, or -1.</summary>
    public int instanceIDPoint { get; private set; } = -1;

    private static Level60Controller Level => Level60Controller.Instance;

    public void OnSelect()
    {
        Node.KillTweens();
        Fly();
        Node.SetParent(null);
        if (instanceIDPoint == -1)
            return;
        Level.BirdStatus(BirdStatus.Fly, instanceIDPoint, this);
        instanceIDPoint = -1;
    }

    public void OnDrop() => colliderFoot.FootTracking(birdWeight, (pointId, status) =>
    {
        if (status == BirdStatus.Idle)
        {
            birdAnim.Play("idle", loop: true);
            birdStatus = BirdStatus.Idle;
            instanceIDPoint = pointId;
            Level.BirdStatus(BirdStatus.Idle, pointId, this);
            birdAnim.SortingOrder = PerchedOrder;
            return;
        }

        BirdMove();
        if (instanceIDPoint != -1)
        {
            Level.BirdStatus(BirdStatus.Fly, instanceIDPoint, this);
            instanceIDPoint = -1;
        }
        birdAnim.SortingOrder = FlyingOrder;
    });

    /// <summary>One flight to just beyond a side of the screen, at a random height; then back again.</summary>
    public void BirdMove()
    {
        var camera = Camera.Main;
        var side = birdDirect == BirdDirect.Right ? 1 : -1;
        var target = new Vec3(side * camera.Size * (Screen.Aspect + 0.1f), Rng.Range(0, FlightHeight), -0.1f);
        Face(birdDirect);
        var seconds = Vec2.Distance(Node.XY, target.XY) / FlightSpeed * speedMove;
        Node.MoveTo(target, seconds).Ease(Ease.Linear).OnComplete(() =>
        {
            birdDirect = birdDirect == BirdDirect.Right ? BirdDirect.Left : BirdDirect.Right;
            BirdMove();
            Level.BirdFlyToBorder(this);
        });
    }

    public void BirdActiveFromBorder()
    {
        Node.Active = true;
        BirdMove();
    }

    /// <summary>The opening flight onto a point, taking this long.</summary>
    public void ForceSetBirdToLine(int pointId, Node point, float seconds)
    {
        instanceIDPoint = pointId;
        Fly();
        colliderFoot.ForceBirdToLine(point, seconds);
        Tween.After(this, seconds, () =>
        {
            birdAnim.SortingOrder = PerchedOrder;
            birdStatus = BirdStatus.Idle;
            birdAnim.Play("idle", loop: true);
        }, realTime: false);
    }

    public void SetBirdWin()
    {
        Node.LocalScale = Node.LocalScale with { X = 1, Y = 1 };
        birdAnim.Play("done", loop: true);
    }

    protected override void OnFirstFrame() => Face(birdDirect);

    private void Fly()
    {
        birdAnim.Play("fly", loop: true);
        birdAnim.SortingOrder = FlyingOrder;
        birdStatus = BirdStatus.Fly;
    }

    private void Face(BirdDirect direct) => Node.LocalScale = Node.LocalScale with { X = direct == BirdDirect.Right ? -1 : 1, Y = 1 };
}
