namespace Orvick.Quorrel.CapiBuilding;

/// <summary>A thing of the camp that the level picks up from under the pointer and puts into a box of its own.</summary>
public class Item : PellinUnit, IPolledItem
{
    /// <summary>Boxes that ride on other things carry this tag, and are not dropped into.</summary>
    public const string NodeTag = "Node";
    private const float JumpSeconds = 0.05f, SettleSeconds = 0.15f, SpawnSeconds = 0.25f, PickScale = 1.1f;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public SpriteRenderer? spr;
    public Collider2D? collider;
    public Sound? putSfx;

    /// <summary>Where it is held from the pointer, when <see cref="isUseOffset"/> is set.</summary>
    public Vec3 offset;
    public PellinLockObjectInScreen? lockObjectInScreen;
    public bool isUseOffset;

    public Holder? CurrentHolder { get; set; }

    /// <summary>The next free top drawing order, held by the world so that a retry starts afresh.</summary>
    public static int maxLayer
    {
        get => LayerCounter.Current.Value;
        set => LayerCounter.Current.Value = value;
    }

    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    public virtual int SortingOrder => spr?.SortingOrder ?? 0;

    public virtual void SetSortingOrder(int index)
    {
        if (spr is not null)
            spr.SortingOrder = index;
    }

    public void OnInit(Vec3 position, int sortingOrder)
    {
        ToggleLockObj(false);
        Node.Position = position;
        SetSortingOrder(sortingOrder);
    }

    public void ToggleLockObj(bool isOn)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = isOn;
    }

    public void MouseDown(Vec3 position)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        if (CurrentHolder is { } holder && holder.ItemInHolder == this)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        maxLayer += 3;
        SetSortingOrder(maxLayer);
        maxLayer++;
        Node.SetParent(null);
        Node.KillTweens();
        if (isUseOffset)
            Node.MoveTo(position + offset, JumpSeconds);
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        Node.ScaleTo(PickScale, SettleSeconds);
    }

    void IPolledItem.SetPos(Vec3 position) => SetPos(position, Level325.Ins.offset);

    public void SetPos(Vec3 position, Vec2 grab) =>
        Node.Position = isUseOffset ? position + offset : new Vec3(position.X + grab.X, position.Y + grab.Y, position.Z);

    public void MouseUp()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    public virtual void CheckInBox()
    {
        if (GetBox(Physics.AllAtPoint(CheckPoint.XY)) is { } box)
        {
            Node.ScaleTo(1, SettleSeconds);
            box.OnItemJoin(this);
        }
        else
            OnDropFail();
    }

    /// <summary>The first box hit that this item may go into, and that stands on the ground rather than on another thing.</summary>
    public BoxHolder? GetBox(IEnumerable<Collider2D> hits)
    {
        foreach (var hit in hits)
        {
            if (PellinCache<BoxHolder>.GetCol2D(hit) is { } box && box.Node.Tag != NodeTag && boxHolders.Contains(box))
                return box;
        }
        return null;
    }

    /// <summary>Stays where it was let go, tilted a little, and says so.</summary>
    public virtual void OnDropFail()
    {
        SortIntoHolders.LeaveWhereLetGo(Node);
    }

    /// <summary>
    /// Goes to the place, or to its own when none is given and <paramref name="isSwapToTarget"/> says so, and belongs there
    /// at once; once it has arrived it can no longer be picked up. A place that another thing holds turns it away.
    /// </summary>
    public virtual void MoveToHolder(Holder? holder, bool audioPlay, bool isSwapToTarget)
    {
        if (holder is null && !isSwapToTarget)
            return;
        var destination = holder ?? targetHolder;
        if (destination is null || (destination.ItemInHolder is { } other && other != this))
        {
            OnDropFail();
            return;
        }
        if (audioPlay)
            AudioManager.PlaySFX(putSfx ?? Level325.Ins.putSfx, 1);
        Node.MoveTo(destination.Node.Position with { Z = Node.Z }, SettleSeconds).OnComplete(() => collider?.Destroy());
        destination.ItemInHolder = this;
        CurrentHolder = destination;
        Node.SetParent(destination.Node);
        Node.LocalRotateTo(Vec3.Zero, SettleSeconds);
    }

    /// <summary>Comes out to a point, growing to its size.</summary>
    public void Spawn(Vec3 position)
    {
        Node.SetParent(null);
        Node.Angle = 0;
        Node.ScaleTo(1, SpawnSeconds).Ease(Ease.OutQuad);
        Node.MoveTo(position, SpawnSeconds);
    }

    /// <summary>Comes up to a point after a short pause of its own, growing to its size.</summary>
    public IEnumerator OnMove(Vec3 position, float duration)
    {
        yield return Wait.Seconds(Rng.Range(200, 1000) / 1000f);
        Node.ScaleTo(1, duration);
        Node.MoveTo(position, duration).Ease(Ease.OutQuad);
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(CheckPoint.XY, holder.Node.XY) < Level325.Ins.distanceCheck;

    public bool CheckCorrectHolder(Holder? holder) => CheckHolder(holder) && CheckWithDistance(holder);

    private sealed class LayerCounter
    {
        public int Value;

        public static LayerCounter Current => World.Get<LayerCounter>();
    }
}
