namespace Fennick.LevelCutRope;

/// <summary>Cuts the whole rope where a held finger's path crosses a link, and draws that path.</summary>
public sealed class RopeCutter : Component
{
    public const string LinkTag = "Link";

    public required TrailRenderer trail;

    public bool isSetPreviousMousePosition;
    public Vec3 previousMousePosition;

    private Camera _cam = null!;
    private Body2D? rb;

    protected override void OnFirstFrame()
    {
        _cam = Camera.Main;
        rb = Node.Find<Body2D>();
        trail.IsEmitting = false;
    }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld || LevelBase.instance.OrNull() is { IsAllowInteract: false })
        {
            isSetPreviousMousePosition = false;
            trail.IsEmitting = false;
            return;
        }
        var point = _cam.ScreenToPlane(Input.Pointer);
        if (!isSetPreviousMousePosition)
        {
            (previousMousePosition, isSetPreviousMousePosition) = (point, true);
            Node.Position = point;
            trail.Clear();
            trail.IsEmitting = true;
            return;
        }
        Node.Position = point;
        rb?.MoveTo(point);
        // A still finger would make the line a point, which finds whatever is under it.
        if (point != previousMousePosition.XY && Physics.AllOnLine(previousMousePosition.XY, point).Find(hit => hit.Node.Tag == LinkTag) is { Collider: not null } hit)
            Cut(hit.Node);
        previousMousePosition = point;
    }

    private static void Cut(Node link)
    {
        var rope = link.Parent;
        link.Destroy();
        foreach (var other in rope?.Children.ToList() ?? [])
            other.Destroy();
    }
}
