namespace Orvick.Quorrel.SortDesk;

/// <summary>A thing on the desk, which the level picks up from under the pointer and puts into a box of its own.</summary>
public class Item : PellinUnit, IPolledItem
{
    /// <summary>Boxes that sit on other things carry this tag.</summary>
    public const string NodeTag = "Node";
    private const float JumpSeconds = 0.05f, SettleSeconds = 0.15f, PickScale = 1.1f;

    /// <summary>The drawing order of the thing picked next.</summary>
    public static int maxLayer;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public required SpriteRenderer spriteRenderer;
    public Sound? putSfx;

    /// <summary>Where it is held from the pointer.</summary>
    public Vec3 offset;
    public PellinLockObjectInScreen? lockObjectInScreen;

    public Holder? CurrentHolder { get; set; }
    public bool IsPicking { get; private set; }

    public Vec3 CheckPoint => (posCheck ?? Node).Position;
    public int SortingOrder => spriteRenderer.SortingOrder;

    public void SetSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    public void OnInit(Vec3 position, int sortingOrder)
    {
        Node.Position = position;
        SetSortingOrder(sortingOrder);
        lockObjectInScreen?.Enabled = false;
    }

    /// <summary>Lets it be kept on screen once the sorting starts; it falls to a height first when given the time.</summary>
    public void OnDropItem(float targetY, float time, Sound? clip)
    {
        lockObjectInScreen?.Enabled = true;
        if (time > 0)
            Node.MoveYTo(targetY, time).Ease(Ease.InQuad).OnComplete(() => AudioManager.PlaySFX(clip));
    }

    public void OnReset() => IsPicking = false;

    public void MouseDown(Vec3 position)
    {
        IsPicking = true;
        Haptics.Play(HapticPattern.MediumImpact);
        ClearHolder();
        SetSortingOrder(maxLayer++);
        Node.SetParent(null);
        Node.KillTweens();
        Node.MoveTo(position + offset, JumpSeconds);
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        Node.ScaleTo(Vec3.All(PickScale), SettleSeconds);
    }

    public void SetPos(Vec3 position)
    {
        if (IsPicking)
            Node.Position = position + offset;
    }

    public void MouseUp()
    {
        if (!IsPicking)
            return;
        IsPicking = false;
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    /// <summary>The box under the check point: the first that stands on the desk, not on another thing.</summary>
    public virtual void CheckInBox() => JoinOrFail(PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY, box => box.Node.Tag != NodeTag));

    protected void JoinOrFail(BoxHolder? box)
    {
        if (box is not null && boxHolders.Contains(box))
        {
            Node.ScaleTo(Vec3.One, SettleSeconds);
            box.OnItemJoin(this);
        }
        else
            OnDropFail();
    }

    /// <summary>Stays where it was let go, tilted a little, and says so.</summary>
    public void OnDropFail()
    {
        SortIntoHolders.LeaveWhereLetGo(Node);
    }

    /// <summary>
    /// Goes to the place, or to its own when none is given and <paramref name="isSwapToTarget"/> says so, and belongs there
    /// at once. A place that another thing holds turns it away, so no two share one.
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
            AudioManager.PlaySFX(putSfx ?? Level316.Ins.putSfx);
        Node.MoveTo(destination.Node.Position with { Z = Node.Z }, SettleSeconds);
        destination.ItemInHolder = this;
        CurrentHolder = destination;
        Node.SetParent(destination.Node);
        Node.LocalRotateTo(Vec3.Zero, SettleSeconds);
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(Node.XY, holder.Node.XY) < Level316.Ins.distanceCheck;

    public bool CheckCorrectHolder(Holder? holder) => CheckHolder(holder) && CheckWithDistance(holder);

    private void ClearHolder()
    {
        CurrentHolder?.Release(this);
        CurrentHolder = null;
    }
}
