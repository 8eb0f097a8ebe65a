namespace QellScripts;

/// <summary>A sandal that, while it touches a border, slides only up and down, and only up unless it is centred.</summary>
public sealed class SandalController : DragObject2D
{
    private const float TopY = 7;

    public required Collider2D colliderBorder;

    private Rect startRect;

    protected override void OnFirstFrame() => startRect = rect;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other != colliderBorder)
            return;
        restrictX = true;
        if (MathF.Abs(Node.LocalX) > centerSnapDistance)
            rect = rect with { Y = Node.Y, Height = TopY - Node.Y };
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (other == colliderBorder)
            (restrictX, rect) = (false, startRect);
    }
}
