/*
 * Lets a burger part be picked up, dragged and dropped. MouseDown frees any slot it held,
 * MouseDrag follows the pointer, and OnDrop chooses a slot and hands the part to
 * Holder.OnItemJoin, whose callback locks it and checks for a win. Without a slot it stays where
 * it was dropped.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A part of the burger, stacked into its place on the plate once the place under it is filled.</summary>
public sealed class Item : ItemCooking
{
    public required Sound audioClip;
    public required Node tfSriracha;
    public bool isUseOffset;
    public Vec3 offsetPick;
    public Node? min, max;
    public bool isCheckByDistance;

    /// <summary>Where a part dropped in no place stays: only tilted a little.</summary>
    public override void OnResetInit()
    {
        // Holder calls this too, when its place is not active yet.
        isHeld = false;
        Node.RotateTo(new Vec3(0, 0, Rng.Value < 0.5f ? 5 : -5), 0.15f);
    }

    /// <summary>The nearest free place, however far.</summary>
    public Holder? NearestHolder()
    {
        Holder? best = null;
        var bestDistance = float.MaxValue;
        // Inactive slots are not filtered out here. On a tie the earlier slot wins, and with none
        // free the result is null.
        foreach (var holder in targetHolders.Where(holder => holder.ItemInHolder is null))
        {
            var distance = Vec2.Distance(holder.Node.XY, PosCheck.XY);
            if (distance < bestDistance)
                (best, bestDistance) = (holder, distance);
        }
        return best;
    }

    public void ShowSriracha(SpriteRenderer sprite, int order)
    {
        sprite.SortingOrder = order;
        // The parent changes first, so the zero position means the part's own sauce point.
        sprite.Node.SetParent(tfSriracha);
        sprite.Node.LocalPosition = Vec3.Zero;
        sprite.FadeTo(1, 0.5f);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsPressBlocked)
            return;
        var level = Level;
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        ToggleLock(true);
        level.ItemDragging = this;
        // Both sides of the link are cleared, so NearestHolder counts the slot as free again.
        if (CurrentHolder is { } holder)
        {
            holder.ItemInHolder = null;
            CurrentHolder = null;
        }
        SortingOrder = level.NextLayer();
        TakeOffset(eventData);
        Node.KillTweens();
        if (isUseOffset)
            Node.MoveTo(eventData.WorldPosition.WithZ(Node.Z) + offset + offsetPick, 0.05f);
        Node.RotateTo(Vec3.Zero, 0.15f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || IsPressBlocked)
            return;
        // The part keeps its own depth: the pointer gets the node's Z and the offset's Z is
        // dropped.
        Node.Position = eventData.WorldPosition.WithZ(Node.Z) + (offset + (isUseOffset ? offsetPick : Vec3.Zero)) with { Z = 0 };
    }

    protected override void OnDrop()
    {
        Holder? slot;
        if (isCheckByDistance)
        {
            slot = GetHolderNearest();
        }
        else
        {
            var at = Node.Position;
            // The edges themselves are outside, and without both corners no drop counts.
            var inZone = min is not null && max is not null && min.X < at.X && at.X < max.X && min.Y < at.Y && at.Y < max.Y;
            slot = inZone ? NearestHolder() : null;
        }
        if (slot is null)
        {
            OnResetInit();
            return;
        }
        if (!slot.Node.IsActiveInScene)
            Refusal.Play(Node, isGoingBack: true);
        AudioManager.PlaySFX(audioClip, 1);
        // The callback runs after the holder has recorded the part, so CheckWin counts it.
        slot.OnItemJoin(this, () =>
        {
            blockInteract = true;
            Level.ItemOnTop = this;
            Level.CheckWin();
        });
    }
}
