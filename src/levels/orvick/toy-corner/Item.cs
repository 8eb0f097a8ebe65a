namespace Orvick.Plovar.Toy;

/// <summary>A toy that falls into the corner and is put into its box, on its own outline.</summary>
public class Item : PellinUnit, IPickedByLevel, IWaitsOffScreen
{
    protected const float TweenTime = 0.15f;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public required Node posCheck;
    public required SpriteRenderer spriteRenderer;
    public Sound? putSfx;
    public Vec3 offset;
    public required PellinLockObjectInScreen lockObjectInScreen;

    public Holder? CurrentHolder { get; set; }

    public bool IsPickable => true;

    /// <summary>Above the view until it has fallen in or is caught.</summary>
    public bool WaitsOffScreen { get; private set; }

    /// <summary>The next sorting order for a picked toy, held by the world so that a retry starts afresh.</summary>
    public static int maxLayer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    public int Order { get => spriteRenderer.SortingOrder; set => spriteRenderer.SortingOrder = value; }

    public void OnInit(Vec3 position, int sortingOrder)
    {
        Node.Position = position;
        WaitsOffScreen = true;
        Order = sortingOrder;
        lockObjectInScreen.Enabled = false;
    }

    public void MouseDown(Vec3 position)
    {
        WaitsOffScreen = false;
        Haptics.Play(HapticPattern.MediumImpact);
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        Order = maxLayer++;
        Node.KillTweens();
        Node.RotateTo(0, TweenTime);
        lockObjectInScreen.Enabled = true;
    }

    public void SetPos(Vec3 position) => Node.Position = (position with { Z = 0 }) + offset;

    public void MouseUp()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        lockObjectInScreen.Enabled = false;
        CheckInBox();
    }

    public virtual void CheckInBox()
    {
        var box = Physics.AllAtPoint(posCheck.XY).Select(PellinCache<BoxHolder>.GetCol2D).FirstOrDefault(found => found is not null);
        if (box is not null && boxHolders.Contains(box))
            box.OnItemJoin(this);
        else
            OnDropFail();
    }

    public void MoveToHolder(Holder? holder, bool audioPlay, bool isSwapToTarget)
    {
        if (holder is null && !isSwapToTarget)
            return;
        if (audioPlay)
            AudioManager.PlaySFX(putSfx, 1);
        holder ??= targetHolder;
        if (holder is null)
            return;
        Node.MoveTo(holder.Node.Position, TweenTime);
        holder.ItemInHolder = this;
        CurrentHolder = holder;
    }

    public void OnDropFail()
    {
        var tilt = Node.RotateTo(Rng.Value < 0.5f ? 5 : -5, TweenTime);
        // Turned away in a crate, lying still over another toy's place it could pass for put away: it says so, and shakes
        // once tilted. Put down on the mat it only lies there.
        if (Physics.AllAtPoint(posCheck.XY).Any(hit => PellinCache<BoxHolder>.GetCol2D(hit) is not null))
            Refusal.Play(Node, tilt);
    }

    public IEnumerator OnDropItem(float targetY, float time, Sound? clip)
    {
        yield return Wait.Seconds(Rng.Range(500, 1500) / 1000f);
        Node.MoveYTo(targetY, time).Ease(Ease.InQuad).OnComplete(() =>
        {
            WaitsOffScreen = false;
            AudioManager.PlaySFX(clip, 1);
        });
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(posCheck.XY, holder.Node.XY) < Level299.Ins.distanceCheck;

    public bool CheckCorrectHolder(Holder? holder) => CheckHolder(holder) && CheckWithDistance(holder);

    private sealed class Layer
    {
        public int Value;
    }
}
