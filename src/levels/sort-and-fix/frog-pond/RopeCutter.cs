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

    /// <summary>How long the pictures of a cut rope linger: the stub fades on the hook, the cut end falls away.</summary>
    public const float Fray = 0.35f;

    private static void Cut(Node link)
    {
        var rope = link.Parent;
        var links = rope?.Children.ToList() ?? [];
        var at = links.IndexOf(link);
        foreach (var (index, other) in links.Index())
            if (other != link)
                Leave(other, falls: index > at);
        link.Destroy();
        foreach (var other in links)
            other.Destroy();
    }

    // The rope itself goes at once; what is seen of it goes a moment later, so that it is not snuffed out whole.
    private static void Leave(Node link, bool falls)
    {
        if (link.Find<SpriteRenderer>() is not { Sprite: not null } picture)
            return;
        var left = new Node("cut link") { Position = link.Position, Rotation = link.Rotation, LocalScale = link.Scale }.Add(new SpriteRenderer
        {
            Sprite = picture.Sprite,
            SortingLayer = picture.SortingLayer,
            SortingOrder = picture.SortingOrder,
            Color = picture.Color,
        });
        left.FadeTo(0, Fray).Ease(Ease.InQuad).OnComplete(() => left.Node.Destroy());
        if (falls)
            left.Node.MoveTo(link.Position - (0, 0.6f, 0), Fray).Ease(Ease.InQuad);
    }
}
