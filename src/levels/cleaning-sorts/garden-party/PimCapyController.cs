/*
 * Drags the capybara and seats it on release. The drag keeps the offset taken at the press, and a
 * release looks for a chair in reach that is done. If there is one, the chair shows its seated
 * picture, this node is hidden and the level is told; if not, the capybara stays where it was let
 * go and can be picked up again.
 */
namespace Alvenor;

/// <summary>The capybara, who sits down on a chair that stands in its place when let go near it.</summary>
public sealed class PimCapyController : PimEventTriggerBehaviour
{
    /// <summary>How near a chair the capybara must be let go to sit on it.</summary>
    private const float SeatReach = 1.7f;

    public required PimChairController[] chairs;
    public required SpriteRenderer tmpSprite;
    public required Skeleton skeAnim;
    public required Vec2 intiSize, inCreaseSize;
    public required Sound piskSfx, placeSfx;
    public float minY;

    private Vec3 mOffset;

    public Callbacks OnComplete { get; } = [];

    public bool IsDone { get; private set; }

    public bool IsBlocked { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(piskSfx);
        // The shadow takes the lower number, so the body is drawn over it; the counter is shared
        // with the tree items.
        tmpSprite.SortingOrder = ++TreeItemController.maxLayer;
        skeAnim.SortingOrder = ++TreeItemController.maxLayer;
        Node.ScaleTo(new Vec3(inCreaseSize.X, inCreaseSize.Y, 0), 0.2f);
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(GetMouseWorldPos() + mOffset, minY);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(new Vec3(intiSize.X, intiSize.Y, 0), 0.2f);
        // Takes the first match in array order, which need not be the nearest.
        var chair = chairs.FirstOrDefault(chair => SortDrag.Within(Node, chair.Node, SeatReach) && chair.IsDone);
        if (chair is null)
            return;
        chair.SetCapySitDown();
        Node.Active = false;
        // Set before the callback, because the level's win check reads it there.
        IsDone = true;
        OnComplete.Invoke();
    }
}
