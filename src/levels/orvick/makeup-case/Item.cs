namespace Orvick.Quorrel.MakeUp;

/// <summary>
/// A thing out of the suitcase. A half of a lipstick or a nail polish is first joined with its match, one dropped on the
/// other; a finished thing goes onto a free place of its stand or into a drawer, and stays there.
/// </summary>
public sealed class Item : PellinUnit, IPolledItem
{
    private const float JumpSeconds = 0.05f, SettleSeconds = 0.15f, PickScale = 1.1f;

    /// <summary>The drawing order of the thing picked next.</summary>
    public static int maxLayer;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;

    /// <summary>One half of a two-part thing; the under half is the one that stays.</summary>
    public bool isHave2Part;
    public bool isUnder;
    public HalfType halfType;
    public HalfColor halfColor;

    /// <summary>The finished thing's picture.</summary>
    public Sprite? sprDone;
    public Node? posCheck;
    public required SpriteRenderer spriteRenderer;
    public Sound? putSfx;
    public Vec3 offset;
    public required Collider2D collider;

    public bool IsPerfect { get; set; }
    public Holder? CurrentHolder { get; set; }

    /// <summary>Put away for good.</summary>
    public bool BlockInteract { get; private set; }

    public Vec3 CheckPoint => (posCheck ?? Node).Position;
    public int SortingOrder => spriteRenderer.SortingOrder;

    public void SetOrder(int order) => spriteRenderer.SortingOrder = order;

    public void MouseDown(Vec3 pos)
    {
        if (BlockInteract)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        collider.Enabled = false;
        ClearHolder();
        SetOrder(maxLayer++);
        Node.KillTweens();
        Node.MoveTo(pos + offset, JumpSeconds);
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        Node.ScaleTo(Vec3.All(PickScale), SettleSeconds);
    }

    public void SetPos(Vec3 pos)
    {
        if (!BlockInteract)
            Node.Position = pos + offset;
    }

    public void MouseUp()
    {
        if (BlockInteract)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        OnDrop();
        if (Node.IsAlive())
            collider.Enabled = true;
    }

    public void OnDrop()
    {
        if (!isHave2Part || IsPerfect)
            CheckInBox();
        else
            CheckHalf();
    }

    public void CheckInBox()
    {
        var box = PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY);
        if (box is not null && boxHolders.Contains(box))
        {
            Node.ScaleTo(Vec3.One, SettleSeconds);
            box.OnItemJoin(this);
        }
        else
            OnDropFail();
    }

    /// <summary>Dropped on its match, the two become one thing where the under half lies.</summary>
    public void CheckHalf()
    {
        var level = Level297.Ins;
        var other = PolledPick.GetItemOnTop<Item>(Physics.AllAtPoint(CheckPoint.XY, level.layerMask).Where(hit => hit != collider));
        if (other is null)
        {
            if (isUnder)
                CheckInBox();
            else
                OnDropFail();
            return;
        }
        if (other.halfType != halfType || other.isUnder == isUnder || other.halfColor != halfColor || !other.isHave2Part || other.IsPerfect)
        {
            OnDropFail();
            return;
        }
        var (under, upper) = isUnder ? (this, other) : (other, this);
        under.OnPerfect();
        upper.Node.Destroy();
    }

    public void OnPerfect()
    {
        AudioManager.PlaySFX(putSfx);
        collider.Enabled = true;
        posCheck = Node;
        if (sprDone is not null)
            spriteRenderer.Sprite = sprDone;
        (collider as BoxShape)?.Size = spriteRenderer.Sprite!.Size * spriteRenderer.Node.LocalScale.XY;
        IsPerfect = true;
        Level297.Ins.CheckWin();
    }

    /// <summary>
    /// Tilts where it was let go, with the refusal sound. Over a stand, a drawer or another thing it could pass for put
    /// there, so once tilted it also shakes.
    /// </summary>
    public void OnDropFail()
    {
        Node.ScaleTo(Vec3.One, SettleSeconds);
        var tilt = SortIntoHolders.Tilt(Node);
        if (IsOverSomething())
            Refusal.Play(Node, tilt);
        else
            Refusal.Play(Node, isGoingBack: true);
    }

    private bool IsOverSomething() =>
        PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY) is not null
        || Physics.AllAtPoint(CheckPoint.XY, Level297.Ins.layerMask).Any(hit => hit != collider);

    /// <summary>Let go of when the level stops taking input.</summary>
    public void ResetItem()
    {
        collider.Enabled = true;
        Node.KillTweens();
        Node.ScaleTo(Vec3.One, SettleSeconds);
    }

    /// <summary>Goes to the place, or to its own when none is given, and is locked there; a place another holds turns it away.</summary>
    public void MoveToHolder(Holder? holder, bool audioPlay, bool isSwapToTarget)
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
            AudioManager.PlaySFX(putSfx);
        Node.MoveXTo(destination.Node.X, SettleSeconds);
        Node.MoveYTo(destination.Node.Y, SettleSeconds);
        destination.ItemInHolder = this;
        CurrentHolder = destination;
        BlockInteract = true;
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(CheckPoint.XY, holder.Node.XY) < Level297.Ins.distanceCheck;

    public bool CheckCorrectHolder(Holder? holder) => CheckHolder(holder) && CheckWithDistance(holder);

    private void ClearHolder()
    {
        CurrentHolder?.Release(this);
        CurrentHolder = null;
    }
}
