namespace Quorrel.Levels.Classic;

/// <summary>One link of a hair. Held, it is pulled towards the finger.</summary>
public abstract class HairSegment : Component
{
    private const float GrabDelay = 0.03f;

    /// <summary>The force for each pixel between it and the finger.</summary>
    public float force = 1;

    private Routine? grabbing;

    public Body2D rb => Node.Get<Body2D>();
    public bool isDragging { get; protected set; }

    protected Vec2 Pull => (Input.Pointer - Camera.Main.WorldToScreen(Node.Position).XY) * force;

    protected abstract void OnStartDrag();
    protected virtual void OnDragging() { }
    protected abstract void OnEndDrag();

    protected override void OnPointerPressed() => grabbing = StartRoutine(Grab());

    protected override void OnPointerReleased()
    {
        // After a click quicker than the delay, the drag would begin with no finger left to end it.
        grabbing?.Stop();
        isDragging = false;
        OnEndDrag();
    }

    protected override void OnFrame()
    {
        if (!isDragging || GameTime.Scale == 0)
            return;

        rb.Velocity = Vec2.Zero;
        rb.AddForce(Pull);
        OnDragging();
    }

    private IEnumerator Grab()
    {
        yield return Wait.RealTime(GrabDelay);
        isDragging = true;
        OnStartDrag();
    }
}
