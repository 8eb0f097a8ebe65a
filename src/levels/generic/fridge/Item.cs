/*
 * Lets the player drag a food and, on release, hands it to the nearest empty holder in its own
 * list. Press, drag and release use the ItemDrag helpers, while Level442 keeps which thing is held
 * and how far a holder reaches. Released with none in reach, the food stays where it is, slightly
 * tilted.
 */
namespace Orvick.Plovar.CleanFridge;

/// <summary>A food, put back into one of its places in the clean fridge.</summary>
public sealed class Item : ItemDrag
{
    public List<Holder> holders = [];
    public Node? posCheck;
    public required Collider2D col;
    public bool isUseOffset;
    public Vec3 offsetPick;
    public bool isFridgeItem;

    private Node PosCheck => posCheck ?? Node;

    public void OnDone(Sprite sprite) => spr.Sprite = sprite;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Pick(eventData);
        Node.SetParent(null);
        Node.RotateTo(Vec3.Zero, 0.15f);
        if (isUseOffset)
        {
            Node.MoveTo(eventData.WorldPosition.WithZ(Node.Z) + offsetPick, 0.05f);
            // The food is already moving to the finger plus offsetPick, so the offset taken in
            // Pick is cleared or Follow would add both.
            offset = Vec3.Zero;
        }
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsHeld && !Level.IsBlocked)
            Follow(eventData, isUseOffset ? offsetPick : default);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsHeld || Level.IsBlocked)
            return;
        LetGo();
        if (Nearest() is { } holder)
            holder.OnItemJoin(this, () => col.Enabled = false);
        else
        {
            if (holders.Any(holder => holder.ItemInHolder is null))
                Refusal.Play(Node);
            OnEndDrag();
        }
    }

    /// <summary>Where it lies, a little tilted.</summary>
    public override void OnEndDrag() => Node.RotateTo(new Vec3(0, 0, Rng.Value < 0.5f ? 5 : -5), 0.15f);

    private Holder? Nearest()
    {
        var reach = Level.distanceCheck + (isFridgeItem ? 2 : 0);
        Holder? best = null;
        foreach (var holder in holders.Where(holder => holder.ItemInHolder is null))
        {
            // The reach shrinks to the best distance so far: from a reach of 1, holders at 0.8 and
            // then 0.5 give the second, and one at exactly 1 is out.
            var distance = Vec2.Distance(holder.Node.XY, PosCheck.XY);
            if (distance < reach)
                (best, reach) = (holder, distance);
        }
        return best;
    }
}
