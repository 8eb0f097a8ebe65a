namespace Quorrel.Kit;

/// <summary>A handle that is pulled away from its parent, which may turn to point at it.</summary>
public class DragObjectBone : DragObject2D
{
    private const float SpringTime = 0.1f;

    public bool isFollowedByParent;
    public bool resetOnEndDrag;
    public float distanceToStart = float.PositiveInfinity;

    /// <summary>The least time between two <see cref="onReachDistanceStart"/> events.</summary>
    public float delayTime = 1;

    private float distanceToEnd;
    private float tempDelayTime;

    /// <summary>Raised while it is held beyond <see cref="distanceToStart"/>.</summary>
    public Callbacks onReachDistanceStart { get; } = [];

    /// <summary>Raised in every frame in which it is held no further out than it rests.</summary>
    public Callbacks onReachDistanceEnd { get; } = [];

    private Vec3 Reach => Node.Position - Node.Parent!.Position;

    protected override void OnFirstFrame()
    {
        var parentTf = Node.Parent!;
        var (startLocalPosition, startLocalQuaternion) = (Node.LocalPosition, Node.LocalRotation);
        var (startParentPosition, startParentQuaternion) = (parentTf.Position, parentTf.Rotation);
        distanceToEnd = Reach.LengthSquared;
        onDragStop.Add(() =>
        {
            if (!resetOnEndDrag)
                return;
            Node.LocalMoveTo(startLocalPosition, SpringTime);
            Node.LocalRotateTo(startLocalQuaternion, SpringTime);
            parentTf.MoveTo(startParentPosition, SpringTime);
            parentTf.RotateTo(startParentQuaternion, SpringTime);
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        tempDelayTime -= GameTime.Delta;
        if (!IsDragging)
            return;

        if (Reach.LengthSquared <= distanceToEnd)
        {
            tempDelayTime = 0;
            onReachDistanceEnd.Invoke();
        }

        if (tempDelayTime <= 0 && Reach.Length > distanceToStart)
        {
            onReachDistanceStart.Invoke();
            tempDelayTime = delayTime;
        }

        if (isFollowedByParent)
            Node.Parent!.Right = Reach.Normalized;
    }
}
