namespace Orvick.Plovar.CleanFridge;

/// <summary>A cleaning tool: it can be moved about at any time, but paints only in its own step.</summary>
public sealed class ItemPaint : ItemDrag
{
    public LevelStep step;
    public required Painter hitThrough;
    public required SoundSource audioSource;
    public float timeReset = 0.5f;

    /// <summary>Raised when it starts and stops painting.</summary>
    public Callbacks onPaintStart { get; } = [];
    public Callbacks onPaintEnd { get; } = [];

    private Vec3 startPos;
    private bool isDragging, isGone;

    public bool IsDragging => isDragging;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startPos = Node.LocalPosition;
        hitThrough.Enabled = false;
        audioSource.Enabled = false;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || isGone)
            return;
        isDragging = true;
        Pick(eventData);
        if (!level.IsStep(step))
            return;
        onPaintStart.Invoke();
        hitThrough.Enabled = true;
        audioSource.Enabled = true;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isDragging && !Level.IsBlocked)
            Follow(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isDragging || Level.IsBlocked)
            return;
        isDragging = false;
        LetGo();
        OnEndDrag();
    }

    public override void OnEndDrag()
    {
        isDragging = false;
        onPaintEnd.Invoke();
        hitThrough.Enabled = false;
        audioSource.Enabled = false;
        Node.LocalMoveTo(startPos, timeReset);
    }

    /// <summary>
    /// Done with for good: it slips from the finger and slides away to the left from where it is. Nothing of it can be
    /// pressed on the way, so a press meant for a tool it passes over reaches that tool.
    /// </summary>
    public void Leave()
    {
        isGone = true;
        if (isDragging)
        {
            isDragging = false;
            LetGo();
            onPaintEnd.Invoke();
            hitThrough.Enabled = false;
            audioSource.Enabled = false;
        }
        foreach (var collider in Node.AllBelow<Collider2D>())
            collider.Enabled = false;
        Node.KillTweens();
        Node.LocalMoveXTo(-20, 1);
    }
}
