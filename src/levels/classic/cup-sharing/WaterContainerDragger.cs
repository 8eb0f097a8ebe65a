namespace Level11;

/// <summary>Lifts a container into its ready pose while it is dragged, and sets it down again on release.</summary>
public sealed class WaterContainerDragger : Component
{
    public required MGWaterContainer2D waterContainer;
    public required Node readyAnchor, idleAnchor;
    public float tweenDuration = 0.5f;

    private Tween? twnMove, twnRotate;
    private int restingOrder;

    public bool isDragging { get; private set; }

    /// <summary>In the ready pose, or on the way there.</summary>
    public bool isReady { get; private set; }

    public void GetReady()
    {
        if (isReady)
            return;
        isReady = true;
        // In the hand it passes over the other bottle, until it stands in its place again.
        Group.SortingOrder = restingOrder + 1;
        MoveTo(readyAnchor);
    }

    public void ReturnToIdle()
    {
        if (!isReady)
            return;
        isReady = false;
        MoveTo(idleAnchor);
        twnMove!.OnComplete(() => Group.SortingOrder = restingOrder);
    }

    private SortingGroup Group => waterContainer.Node.Get<SortingGroup>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        restingOrder = Group.SortingOrder;
    }

    protected override void OnPointerPressed() => isDragging = true;

    protected override void OnPointerDragged() => GetReady();

    protected override void OnFrame()
    {
        if (isDragging && Input.PointerReleased)
        {
            isDragging = false;
            ReturnToIdle();
        }
    }

    private void MoveTo(Node anchor)
    {
        twnMove?.Kill();
        twnRotate?.Kill();
        var container = waterContainer.Node;
        twnMove = container.MoveTo(anchor.Position, tweenDuration);
        twnRotate = container.RotateTo(anchor.Rotation, tweenDuration);
    }
}
