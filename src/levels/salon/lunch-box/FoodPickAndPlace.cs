/*
 * Moves a food between two parents as it is dragged: a press hangs it on newParent, so the moving
 * belt no longer carries it, and a release decides by distance and then height where it ends up. A
 * release near enough to placeholder marks the item correct and asks Level49New to check for a
 * win. That level sets IsBlocked, which shuts out both handlers.
 */
namespace Alvenor;

/// <summary>
/// A food picked off the belt and carried to its compartment. Let go over the belt it rides along again; let go
/// elsewhere it stays where it fell.
/// </summary>
public sealed class FoodPickAndPlace : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required FoodObject item;
    public required Node placeholder;
    public float dropDistance = 0.5f;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Node newParent;
    public required Node oldParent;
    public required float yLowerLimit, yUpperLimit;
    public int minLayer = 1;
    public required Sound placeSfx, pickSfx;

    public bool IsBlocked { get; set; }

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Node.SetParent(newParent);
        Answer(pickSfx);
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            item.IsCorrect = true;
            Level49New.Instance.CheckWinLevel();
            return;
        }
        // A food taken back out of its compartment and dropped elsewhere stops counting towards
        // the win.
        item.IsCorrect = false;
        // Height alone decides: with the belt at 0 the scene's limits are -0.6 and 0.7, so a food
        // at 0.5 rejoins it and one at 0.7 does not.
        if (Node.Y > yLowerLimit && Node.Y < yUpperLimit)
            Node.SetParent(oldParent);
        spriteRenderer.SortingOrder = MaxLayer;
    }

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;
}
