/*
 * Takes a patty from raw to done through a chain of flags and clocks. OnPress makes it draggable,
 * OnDrop puts it into the pan, and OnFrame runs the clocks while it sits there over a lit stove.
 * Once timer passes timeCook, a press flips it instead of picking it up, and the end of the flip
 * opens the seasoning. Salt and pepper each have a soak clock, and IsCookDone is set when both of
 * them and timer have passed timeCook.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>
/// The meat: pressed flat, fried on one side, flipped with a tap, salted and peppered, and fried until the seasoning
/// has soaked in.
/// </summary>
public sealed class Meat : ItemCooking
{
    public required SpriteRenderer rdr;
    public required Sprite spPressed, spDone;
    public required SpriteRenderer sprCooked, sprDone;
    public float timeCook = 4;
    public int numSeasoning = 2;
    public required SpriteRenderer sprSalt, sprPepper;

    /// <summary>
    /// Which seasonings are on; a type without an entry reads as false.
    /// </summary>
    private readonly Dictionary<SeasoningType, bool> dict = [];
    private float timer, timerS, timerP;
    private int cntSeasoning, orderTopping;
    private bool canFlip, flipDone, isPressed;

    public bool BlockAddSalt { get; private set; }
    public bool BlockAddPepper { get; private set; }
    public bool CanAddSeasoning { get; private set; }
    public bool IsFullSeasoning => cntSeasoning == numSeasoning;
    public bool IsPressed => isPressed;
    public bool CanFlip => canFlip;

    public override int SortingOrder
    {
        get => rdr.SortingOrder;
        // Writes through currentSpr, which the base class fills on the first frame, so the order
        // can't be set before then. After the last seasoning currentSpr is sprCooked, and that
        // sprite follows the order from there on.
        set => currentSpr.SortingOrder = rdr.SortingOrder = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        orderTopping = 2;
        sprCooked.Color = sprDone.Color = Color.White.WithAlpha(0);
        sprSalt.Enabled = sprPepper.Enabled = false;
    }

    public void OnPress()
    {
        isPressed = true;
        spr.Sprite = spPressed;
        if (Node.Find<PolygonShape>() is { } shape)
            shape.Refit();
    }

    public void AddSeasoning(SeasoningType type)
    {
        // A second helping of the same kind must not count, or salt alone could reach
        // numSeasoning.
        if (dict.GetValueOrDefault(type))
            return;
        dict[type] = true;
        var sprite = type == SeasoningType.Salt ? sprSalt : sprPepper;
        if (type == SeasoningType.Salt)
            BlockAddSalt = true;
        else
            BlockAddPepper = true;
        sprite.Enabled = true;
        // The first seasoning lies 2 above the patty and the second 3 above, so the later one is
        // drawn on top.
        sprite.SortingOrder = SortingOrder + orderTopping;
        cntSeasoning++;
        orderTopping++;
        if (cntSeasoning != numSeasoning)
            return;
        Level.SetHintt(5);
        currentSpr = sprCooked;
        // The clock starts over with the last seasoning. With timeCook at 4, salt at 0 seconds and
        // pepper at 3, the patty is done just after 7 seconds of frying.
        timer = 0;
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (IsPressBlocked)
            return;
        if (!isPressed)
        {
            level.ShowEmoji(false, Node.Position);
            return;
        }
        // Tested before CurrentHolder, because a patty ready to flip is in the pan and would
        // otherwise be turned away below.
        if (canFlip)
        {
            Flip();
            return;
        }
        if (CurrentHolder is not null)
            return;
        StandardPick(eventData, rotate: false);
    }

    private void Flip()
    {
        var level = Level;
        level.SetHintt(6);
        level.OnDisSmoke(1.5f);
        blockInteract = true;
        level.BlockPlayerInteractModifiers.AddModifier(Node);
        canFlip = false;
        // The first action swaps the sprite as the flip starts, before the patty is hidden; the
        // second runs when the clip's time is over.
        level.pan.OnFlipPan(this, () => spr.Sprite = spDone, () =>
        {
            level.BlockPlayerInteractModifiers.RemoveModifier(Node);
            blockInteract = false;
            timer = 0;
            // Until this is set, OnFrame turns canFlip on again whenever timer is past timeCook,
            // so it goes together with the reset of timer.
            flipDone = true;
            CanAddSeasoning = true;
        });
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isHeld && isPressed && CurrentHolder is null && !IsPressBlocked)
            FollowPointer(eventData);
    }

    protected override void OnDrop()
    {
        var level = Level;
        if (GetHolderNearest() is not { } slot || !level.IsCanPutInPan || level.IsFryingPotato)
        {
            GoHome();
            return;
        }
        slot.OnItemJoin(this, () =>
        {
            OnPlateOut(this);
            Level.SetHintt(6);
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var level = Level;
        if (level.IsBlocked || CurrentHolder is null || !level.IsStoveOn)
            return;
        // Once all three clocks have run out nothing more happens, which keeps the happy emoji
        // below from repeating.
        if (timer >= timeCook && timerS > timeCook && timerP > timeCook)
            return;
        var delta = GameTime.Delta;
        timer += delta;
        // The salt fades as it soaks in: 1 second into a timeCook of 4, its alpha is 0.75.
        if (dict.GetValueOrDefault(SeasoningType.Salt))
            sprSalt.Alpha = 1 - (timerS += delta) / timeCook;
        if (dict.GetValueOrDefault(SeasoningType.Pepper))
            sprPepper.Alpha = 1 - (timerP += delta) / timeCook;
        if (timer <= timeCook)
            return;
        level.OnShowSmoke(0.8f, 1.5f);
        if (timerS > timeCook && timerP > timeCook)
        {
            level.ShowEmoji(true, Node.Position);
            IsCookDone = true;
        }
        if (!flipDone)
            canFlip = true;
    }
}
