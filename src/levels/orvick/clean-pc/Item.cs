namespace Orvick.Quorrel.CleanPC;

/// <summary>A part of the PC, which the level picks up from under the pointer, takes out and puts back into its place.</summary>
public class Item : PellinUnit, IPolledItem
{
    /// <summary>The tag of a box that sits on another part, which only the parts that ride on it go into.</summary>
    public const string NodeTag = "Node";

    private const float SettleSeconds = 0.15f;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public required SortingGroup spriteRenderer;
    public required SpriteRenderer spr;
    public Sound? putSfx;
    public Vec3 offset;
    public PellinLockObjectInScreen? lockObjectInScreen;
    public Holder? CurrentHolder;

    public bool IsPicking { get; private set; }

    protected static LevelCleanPC Level => LevelCleanPC.Ins;

    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    /// <summary>Its group's order, above its box's while it lies in a place.</summary>
    public virtual int SortingOrder =>
        spriteRenderer.SortingOrder + (CurrentHolder is not null && boxHolders.FirstOrDefault() is { } box ? box.SortingOrder : 0);

    /// <summary>Out of the PC: far from its own place and not held.</summary>
    public virtual bool IsOut =>
        CurrentHolder is null && targetHolder is not null && !IsPicking
        && Vec2.Distance(Node.XY, targetHolder.Node.XY) > Level.distanceCheck;

    public void SetSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    public void ToggleLockObj(bool on) => lockObjectInScreen?.Enabled = on;

    public void OnReset()
    {
        Level.IsMouseDown = false;
        IsPicking = false;
    }

    public void MouseDown(Vec3 position)
    {
        var level = Level;
        level.IsMouseDown = true;
        IsPicking = true;
        Haptics.Play(HapticPattern.MediumImpact);
        if (CurrentHolder is { } holder && holder.ItemInHolder == this)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        ToggleLockObj(true);
        SetSortingOrder(level.maxLayer++);
        Node.SetParent(null);
        Node.KillTweens();
        Node.RotateTo(Vec3.Zero, SettleSeconds);
    }

    public void SetPos(Vec3 position)
    {
        if (IsPicking)
            Node.Position = (position + offset) with { Z = Node.Z };
    }

    public void MouseUp()
    {
        ToggleLockObj(false);
        IsPicking = false;
        Level.IsMouseDown = false;
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    /// <summary>The first box under its check point that is one of its own, passing over the boxes on other parts.</summary>
    public virtual void CheckInBox() =>
        PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY, box => box.Node.Tag != NodeTag && boxHolders.Contains(box))?.OnItemJoin(this);

    /// <summary>A part let go where it does not fit stays there.</summary>
    public void OnDropFail() { }

    public void MoveToHolder(Holder? holder, bool audioPlay, bool isSwapToTarget)
    {
        var destination = holder ?? (isSwapToTarget ? targetHolder : null);
        if (destination is null)
            return;
        if (audioPlay)
            AudioManager.PlaySFX(putSfx ?? Level.putSfx);
        destination.ItemInHolder = this;
        CurrentHolder = destination;
        Node.SetParent(destination.Node);
        Node.LocalMoveTo(Vec3.Zero, SettleSeconds);
        Node.LocalRotateTo(Vec3.Zero, SettleSeconds);
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(CheckPoint.XY, holder.Node.XY) < Level.distanceCheck;

    public bool CheckCorrectHolder(Holder? holder) => CheckHolder(holder) && CheckWithDistance(holder);
}
