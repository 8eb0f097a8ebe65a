namespace Orvick.Plovar.Freezer;

/// <summary>A frozen food that falls into view and is put away into a compartment of its own kind.</summary>
public sealed class Item : Component, IPickedByLevel, IWaitsOffScreen, IFallsToSpot
{
    private const float TweenTime = 0.15f;

    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public required Node posCheck;
    public required SpriteRenderer spriteRenderer;
    public Sound? putSfx, pickSfx;
    public Vec3 offset;
    public required PellinLockObjectInScreen lockObjectInScreen;
    public bool isDepentPosCheck;

    public Holder? CurrentHolder { get; set; }

    public bool IsPickable => true;

    /// <summary>Above the view until it has fallen in or is caught.</summary>
    public bool WaitsOffScreen { get; private set; }

    /// <summary>Where it is to land, once its fall is set, for the shadow that waits there.</summary>
    public Vec2? LandsAt { get; private set; }

    /// <summary>Down on the floor, or caught before it got there.</summary>
    public bool HasLanded { get; private set; }

    public bool IsPutAway => CurrentHolder is not null;

    /// <summary>The next sorting order for a picked item, held by the world so that a retry starts afresh.</summary>
    public static int maxLayer
    {
        get => LayerCounter.Current.Value;
        set => LayerCounter.Current.Value = value;
    }

    public int SortingOrder { get => spriteRenderer.SortingOrder; set => spriteRenderer.SortingOrder = value; }

    /// <summary>Puts the item above the view, where it waits to fall.</summary>
    public void OnInit(float x)
    {
        Node.Position = new Vec3(x, Camera.Main.Size + 2, 0);
        WaitsOffScreen = true;
        lockObjectInScreen.Enabled = false;
    }

    /// <summary>The longest wait and fall of the first food, in seconds.</summary>
    public const float LongestFirstFall = 3;

    public IEnumerator OnDrop(float y, float rate, int id)
    {
        (LandsAt, HasLanded) = ((Node.X, y), false);
        yield return Wait.Seconds(Rng.Range(500, 1000) / 1000f);
        // Caught before it began to fall, it stays in the hand.
        if (LevelFreezer.Ins.itemDrag == this || CurrentHolder is not null)
            yield break;
        var seconds = id == 1 ? Rng.Range(1f, 2f) : Rng.Range(0.75f, 1.25f);
        Node.MoveYTo(y, seconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            WaitsOffScreen = false;
            HasLanded = true;
            lockObjectInScreen.Enabled = true;
            if (Rng.Value < rate)
                AudioManager.PlaySFX(putSfx, 0.5f);
        });
    }

    public void MouseDown(Vec3 position)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        WaitsOffScreen = false;
        HasLanded = true;
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        SortingOrder = maxLayer++;
        Node.KillTweens();
        Node.MoveTo(position, 0.05f);
        Node.RotateTo(0, TweenTime);
        Node.ScaleTo(1.1f, TweenTime);
    }

    public void SetPos(Vec3 position) => Node.Position = position + offset;

    public void MouseUp()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    public void CheckInBox()
    {
        var box = Physics.AllAtPoint(posCheck.XY).Select(PellinCache<BoxHolder>.GetCol2D).FirstOrDefault(found => found is not null);
        if (box is not null && boxHolders.Contains(box))
        {
            Node.ScaleTo(1f, TweenTime);
            box.OnItemJoin(this);
        }
        else
            OnDropFail();
    }

    public void MoveToHolder(Holder? holder)
    {
        if (holder is null)
            return;
        AudioManager.PlaySFX(putSfx, 1);
        Node.MoveTo(MoveTargetPos(holder.Node.Position), TweenTime);
        Node.RotateTo(holder.Node.Angle, TweenTime);
        holder.ItemInHolder = this;
        CurrentHolder = holder;
    }

    /// <summary>Where the item goes so that its check point, if it has one apart, lands on the place.</summary>
    public Vec3 MoveTargetPos(Vec3 position) => isDepentPosCheck ? position - posCheck.LocalPosition : position;

    public void OnDropFail()
    {
        Node.ScaleTo(1f, TweenTime);
        Node.RotateTo(Rng.Range(-5f, 5f), TweenTime);
    }

    public bool CheckHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(posCheck.XY, holder.Node.XY) < LevelFreezer.Ins.distanceCheck;

    private sealed class LayerCounter
    {
        public int Value;

        public static LayerCounter Current => World.Get<LayerCounter>();
    }
}
