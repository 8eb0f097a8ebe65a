namespace Alvenor;

/// <summary>What the ring and the duck share: a toy that wobbles until it is picked, and counts as in the water only wholly inside it.</summary>
public abstract class FloatingToy : Component
{
    public required Node placeHolder;
    public required Collider2D poolColl2d;
    public required Collider2D coll2d;
    public Sound? pickSfx, dropSfx;
    public Vec2 sizeInit = (1, 1), sizeIncrease = (1.15f, 1.15f);
    public float minY = -3.5f;
    public Action? OnCheckWin;
    protected Vec3 mOffset;

    public bool IsBlocked { get; set; }

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    protected void Enable(Action onDone)
    {
        // It waits out of sight until the pool is full, then fades and grows in where it lies.
        var size = Node.Scale;
        Node.Scale = size * 0.5f;
        Node.FadeIn(0.3f);
        Node.ScaleTo(size, 0.3f).Ease(Ease.OutBack);
        coll2d.Enabled = true;
        Node.ShakePosition(new Vec3(0.1f, 0.1f, 0), 1, 200, 90).Forever(LoopMode.Yoyo);
        OnCheckWin = onDone;
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        Node.KillTweens();
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        Node.ScaleTo(sizeIncrease.WithZ(1), 0.15f).Ease(Ease.OutBounce);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY, minY).WithZ(0);
    }

    public void MouseUp()
    {
        if (!IsBlocked)
            OnReleased();
    }

    protected abstract void OnReleased();

    /// <summary>
    /// Lets the toy down into the water: it slips to its place and fades out as the floating picture fades in there,
    /// rather than one swapping for the other in a frame.
    /// </summary>
    protected void Settle()
    {
        placeHolder.FadeIn(0.25f);
        Node.MoveTo(placeHolder.Position, 0.15f).Ease(Ease.OutQuad);
        Node.FadeOut(0.25f, Tween.DefaultEase);
    }

    protected bool IsInsidePool()
    {
        var pool = poolColl2d.Bounds.Rect;
        var toy = coll2d.Bounds.Rect;
        return pool.Contains(toy.Min) && pool.Contains(toy.Max);
    }
}
