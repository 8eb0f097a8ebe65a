namespace Orvick.Halloween.MCR;

/// <summary>A loose thing for the cabinet, moved by the level's polling rather than by a draggable of its own.</summary>
public class Item : PellinUnit, IFallsToSpot
{
    public List<Holder> targetHolders = [];
    public Node? posCheck;
    public SpriteRenderer? spr;
    public Vec3 offset;
    public PellinLockObjectInScreen? lockObjectInScreen;
    public bool isUseOffset;

    public Holder? CurrentHolder { get; set; }

    /// <summary>The spot on the lawn that it falls to, once the level has given it one.</summary>
    public Vec2? LandsAt { get; private set; }

    /// <summary>Whether its fall is over.</summary>
    public bool HasLanded { get; private set; }

    public bool IsPutAway => CurrentHolder is not null;

    public Collider2D? Collider => Node.Get<Collider2D>();

    private static LevelMCR Level => LevelMCR.Ins;

    public virtual int SortingOrder => spr?.SortingOrder ?? 0;

    public virtual void SetSortingOrder(int index)
    {
        if (spr is not null)
            spr.SortingOrder = index;
    }

    public void ToggleLockObj(bool on)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = on;
    }

    public void ToggleCollider(bool on)
    {
        if (Collider is { } collider)
            collider.Enabled = on;
    }

    /// <summary>Waits above the view, then falls to a height and is kept on screen from then on.</summary>
    public void OnInit(Vec3 position, int sortingOrder, float yDrop)
    {
        ToggleLockObj(false);
        Node.SetParent(null);
        Node.Position = position;
        SetSortingOrder(sortingOrder);
        (LandsAt, HasLanded) = ((position.X, yDrop), false);
        // The fall is the item's own tween, so a fall still pending when the level closes never lands.
        Node.MoveYTo(yDrop, Rng.Range(1, 2.5f)).Ease(Ease.InQuad).Delay(Rng.Range(500, 2000) / 1000f).OnComplete(() =>
        {
            AudioManager.PlaySFX(Level.dropSfx);
            HasLanded = true;
            ToggleLockObj(true);
        });
    }

    public void MouseDown(Vec2 pointer)
    {
        var level = Level;
        if (CurrentHolder is { } holder)
        {
            if (holder.floor != 0 && holder.floor != level.HolderFloor)
            {
                level.itemDragging = null;
                return;
            }
            holder.ItemInHolder = null;
            CurrentHolder = null;
        }
        Haptics.Play(HapticPattern.MediumImpact);
        ToggleLockObj(true);
        SetSortingOrder(level.maxLayer++);
        Node.SetParent(null);
        Node.KillTweens();
        if (isUseOffset)
            Node.MoveTo((pointer + offset.XY).WithZ(Node.Z), 0.05f);
        Node.RotateTo(Vec3.Zero, 0.15f);
        Node.ScaleTo(1.1f, 0.15f);
    }

    public void SetPos(Vec2 pointer, Vec2 grab) => Node.Position = (isUseOffset ? pointer + offset.XY : pointer + grab).WithZ(Node.Z);

    public void MouseUp()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        var slot = GetHolderNearest();
        Node.ScaleTo(1, 0.15f);
        if (slot is not null && (slot.floor == Level.HolderFloor || slot.floor == 0))
            slot.OnItemJoin(this);
        else
            OnDropFail();
    }

    /// <summary>The nearest empty place of this item within reach of its check point; the earlier one on a tie.</summary>
    public Holder? GetHolderNearest()
    {
        var at = (posCheck ?? Node).XY;
        Holder? nearest = null;
        var best = Level.distanceCheck;
        foreach (var holder in targetHolders.Where(holder => holder.ItemInHolder is null))
        {
            var distance = Vec2.Distance(at, holder.Node.XY);
            if (distance < best)
                (nearest, best) = (holder, distance);
        }
        return nearest;
    }

    /// <summary>Tilts where it was let go. Near a place of its own it buzzes, and shakes there once the tilt is done.</summary>
    public virtual void OnDropFail()
    {
        var tilt = SortIntoHolders.Tilt(Node);
        if (GetNearbySlot() is not null)
            Refusal.Play(Node, tilt);
    }

    /// <summary>A refused drop is only a mistake near a place of its own; let go on the floor, it simply lies there.</summary>
    private Holder? GetNearbySlot() => targetHolders.FirstOrDefault(holder => Vec2.Distance((posCheck ?? Node).XY, holder.Node.XY) < Level.distanceCheck);
}
