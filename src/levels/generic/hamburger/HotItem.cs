namespace Orvick.Cooking.RM_Hamburger;

/// <summary>
/// A thing that simply cooks in the pan while the stove is on, its cooked look showing more and more; it pauses while
/// the stove is off.
/// </summary>
public abstract class HotItem : ItemCooking
{
    public required SpriteRenderer sprCooked;
    public float timeCook = 4;

    protected float timer;

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set => base.SortingOrder = sprCooked.SortingOrder = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sprCooked.Color = Color.White.WithAlpha(0);
    }

    /// <summary>Whether it is where it cooks.</summary>
    protected virtual bool IsCooking => CurrentHolder is not null;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Level.IsBlocked || !IsCooking || !Level.IsStoveOn || timer >= timeCook)
            return;
        timer += GameTime.Delta;
        if (timer > timeCook)
        {
            timer = timeCook;
            OnCooked();
            Level.ShowEmoji(true, Node.Position);
            IsCookDone = true;
        }
        sprCooked.Alpha = timer / timeCook;
    }

    protected virtual void OnCooked() { }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!IsPressBlocked)
            StandardPick(eventData, rotate: true);
    }

    /// <summary>Into the pan's free place, when the pan is ready and no potato fries; there its plate goes out.</summary>
    protected override void OnDrop()
    {
        var level = Level;
        if (GetHolderNearest() is not { } slot || !level.IsCanPutInPan || level.IsFryingPotato)
        {
            GoHome();
            return;
        }
        blockInteract = true;
        slot.OnItemJoin(this, () =>
        {
            OnPlateOut(this);
            Level.SetHintt(5);
        });
    }
}
