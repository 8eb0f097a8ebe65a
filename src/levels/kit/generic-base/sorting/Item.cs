using Quorrel.Kit;

namespace Orvick;

/// <summary>A thing the player sorts into the slots of boxes, by swapping or by dropping (<see cref="SortMode"/>).</summary>
public class Item : PellinDraggable, IFallsToSpot
{
    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public SpriteRenderer? spr;
    public Sound? putSfx;
    public Vec3 offsetPick;
    public PellinLockObjectInScreen? lockObjectInScreen;
    public bool isUseOffset;

    /// <summary>Swap mode: a slot that this item carries, whose passenger is drawn just under it.</summary>
    public Holder? holderChild;

    private bool isHeld;

    public Holder? CurrentHolder { get; set; }

    /// <summary>Drop mode: the spot it falls to, once <see cref="Drop"/> has given it one.</summary>
    public Vec2? LandsAt { get; private set; }

    /// <summary>Drop mode: whether its fall is over.</summary>
    public bool HasLanded { get; private set; }

    public bool IsPutAway => CurrentHolder is not null;
    public SortIntoHolders Rules => SortIntoHolders.Of;
    public bool IsHeld => isHeld;

    /// <summary>The point tested against the boxes' zones.</summary>
    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    public virtual int SortingOrder
    {
        get => spr?.SortingOrder ?? 0;
        set
        {
            if (spr is not null)
                spr.SortingOrder = value;
        }
    }

    public void ToggleLockObj(bool on)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = on;
    }

    /// <summary>Drop mode: starts at a point, drawn at an order, then falls in with <see cref="Drop"/>.</summary>
    public void OnInit(Vec3 position, int sortingOrder)
    {
        Node.SetParent(null);
        ToggleLockObj(false);
        Node.Position = position;
        SortingOrder = sortingOrder;
    }

    /// <summary>Drop mode: falls to a height after a short random pause, and is kept on screen from then on.</summary>
    public void Drop(float yTarget, float duration)
    {
        (LandsAt, HasLanded) = ((Node.X, yTarget), false);
        // Owned by the item, so a fall still pending when the level closes never lands on it.
        Node.MoveYTo(yTarget, duration).Ease(Ease.InQuad).Delay(Rng.Range(0.5f, 2f)).OnComplete(() =>
        {
            HasLanded = true;
            AudioManager.PlaySFX(Rules.dropSfx);
            ToggleLockObj(true);
        });
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var rules = Rules;
        if (rules.IsBlocked || isHeld)
            return;
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        if (rules.mode == SortMode.Swap)
        {
            AudioManager.PlaySFX(rules.pickSfx);
            rules.ItemDragging = this;
            ToggleLockObj(true);
            SortingOrder = rules.maxLayer;
            if (holderChild?.ItemInHolder is { } passenger)
                passenger.SortingOrder = rules.maxLayer - 1;
        }
        else
        {
            if (CurrentHolder is { } holder)
                holder.ItemInHolder = null;
            CurrentHolder = null;
            SortingOrder = rules.maxLayer++;
            Node.SetParent(null);
        }
        Node.KillTweens();
        var pointer = eventData.WorldPosition.WithZ(0);
        if (isUseOffset)
            Node.MoveTo(pointer + offset, SortIntoHolders.JumpTime);
        else
            offset = Node.Position with { Z = 0 } - pointer;
        Node.RotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        Node.ScaleTo(SortIntoHolders.PickScale, SortIntoHolders.TweenTime);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || Rules.IsBlocked)
            return;
        Node.Position = (eventData.WorldPosition + (isUseOffset ? offsetPick : offset).XY).WithZ(Node.Z);
        if (Rules.mode == SortMode.Swap)
            CheckInBox();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        var rules = Rules;
        if (!isHeld || (rules.mode == SortMode.Swap && rules.IsBlocked))
            return;
        EndHold();
        if (rules.mode == SortMode.Swap)
        {
            AudioManager.PlaySFX(rules.putSfx);
            rules.ItemDragging = null;
            ToggleLockObj(false);
            if (holderChild?.ItemInHolder is { } passenger)
                (passenger.SortingOrder, SortingOrder) = (-1, 0);
            else
                SortingOrder = -1;
            Node.ScaleTo(1, SortIntoHolders.TweenTime);
            Node.LocalMoveTo(Vec3.Zero, SortIntoHolders.TweenTime).OnComplete(rules.CheckWin);
        }
        else
        {
            Haptics.Play(HapticPattern.MediumImpact);
            CheckInBox();
        }
    }

    internal void EndHold() => isHeld = false;

    public virtual void CheckInBox()
    {
        var box = GetBox();
        if (Rules.mode == SortMode.Swap)
        {
            box?.SwapItem(this);
            return;
        }
        if (box is null)
        {
            OnDropFail();
            return;
        }
        Node.ScaleTo(1, SortIntoHolders.TweenTime);
        box.OnItemJoin(this);
    }

    public BoxHolder? GetBox() => boxHolders.FirstOrDefault(box => box.IsInRestrictZone(this));

    /// <summary>Drop mode: stays where it was let go, tilted a little, and says so; over a box that refused it, it shakes.</summary>
    public virtual void OnDropFail()
    {
        SortIntoHolders.LeaveWhereLetGo(Node, overAPlace: GetBox() is not null);
    }

    public void MoveToCorrectHolder() => targetHolder?.OnItemJoin(this);

    public bool CheckCorrectHolder(Holder? holder) => holder is { Node.IsActiveInScene: true } && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is { Node.IsActiveInScene: true } && Vec2.Distance(CheckPoint.XY, holder.Node.XY) < Rules.distanceCheck;
}
