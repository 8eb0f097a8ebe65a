namespace Orvick;

/// <summary>
/// The rules that a sorting level shares with its items: how they go into boxes, the sounds, the drawing order of a
/// picked item, and the win once every box is correct. It sits on the level's object.
/// </summary>
public sealed class SortIntoHolders : Component
{
    public const float TweenTime = 0.15f;
    public const float JumpTime = 0.05f;
    public const float PickScale = 1.1f;
    public const float SwapReach = 0.4f;
    public const float TiltDegrees = 5;

    /// <summary>Tilts a thing a little to a random side where it lies, as one left where it was let go.</summary>
    /// <returns>The tilt, for what should wait until it lies still.</returns>
    public static ValueTween<Vec3> Tilt(Node thing) =>
        thing.RotateTo(new Vec3(0, 0, Rng.Chance(0.5f) ? TiltDegrees : -TiltDegrees), TweenTime);

    /// <summary>Leaves a thing where it was let go, back at its own size and tilted a little, and says it was not taken.</summary>
    /// <param name="overAPlace">It was let go over a box or a place that turned it away, where lying still it could pass
    /// for put away: once tilted it also shakes.</param>
    public static void LeaveWhereLetGo(Node thing, bool overAPlace = false)
    {
        thing.ScaleTo(Vec3.One, TweenTime);
        RefuseWhereLetGo(thing, overAPlace);
    }

    /// <summary>Tilts a thing where it was let go and says it was not taken; over a place, it also shakes once tilted.</summary>
    public static void RefuseWhereLetGo(Node thing, bool overAPlace)
    {
        var tilt = Tilt(thing);
        if (overAPlace)
            Refusal.Play(thing, tilt);
        else
            Refusal.Play(thing, isGoingBack: true);
    }

    public SortMode mode;
    public List<Item> items = [];
    public List<BoxHolder> boxHolders = [];
    public Sound? pickSfx;
    public Sound? putSfx;
    public Sound? dropSfx;
    public float distanceCheck = 0.5f;

    /// <summary>The drawing order of the item picked next.</summary>
    public int maxLayer;

    public Item? ItemDragging { get; set; }

    /// <summary>Checked after each settle; false lets a level hold the win back for a step of its own.</summary>
    public bool IsCheckingWin { get; set; } = true;

    public Callbacks onAllCorrect { get; } = [];

    public static SortIntoHolders Of => LevelBase.instance.Node.Find<SortIntoHolders>()
        ?? throw new InvalidOperationException("The level has no sorting rules.");

    public bool IsBlocked => LevelBase.instance is { IsAllowInteract: false };

    protected override void OnFirstFrame()
    {
        maxLayer = mode == SortMode.Swap ? 2 : items.Count + 1;
        if (mode == SortMode.Swap)
            LevelBase.instance.onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        foreach (var item in items)
            item.ToggleLockObj(false);
    }

    protected override void OnDestroyed()
    {
        if (LevelBase.instance.IsAlive())
            LevelBase.instance.onBlockPlayerInteractChanged.Remove(OnBlockedInteractChanged);
    }

    public bool IsAllCorrect => boxHolders.All(box => box.IsCorrect);

    public void CheckWin()
    {
        if (!IsCheckingWin || !IsAllCorrect)
            return;
        onAllCorrect.Invoke();
        LevelBase.instance.WinGame();
    }

    /// <summary>Swap mode: a popup opening or closing mid-drag sends the held item home.</summary>
    public void OnBlockedInteractChanged()
    {
        if (ItemDragging is not { } item)
            return;
        item.Node.LocalMoveTo(Vec3.Zero, TweenTime);
        item.EndHold();
        ItemDragging = null;
    }
}
