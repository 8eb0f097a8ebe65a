namespace Orvick.Plovar.HandClean;

/// <summary>A tool that is picked up from its place on the counter, lifted above the rest, and goes back when let go.</summary>
public abstract class HandTool : PellinDraggable
{
    public Vec3 initPos;
    public List<SpriteRenderer> sprs = [];

    private readonly List<int> initOrder = [];

    protected bool IsHeld { get; set; }

    protected static Level389 Level => Level389.Ins;

    /// <summary>Notes where it rests and how it is ordered, to come back to.</summary>
    protected void Remember()
    {
        initPos = Node.Position;
        initOrder.Clear();
        initOrder.AddRange(sprs.Select(spr => spr.SortingOrder));
    }

    protected void Lift() => Level389.SetLayer(sprs, initOrder, false);

    protected void Lower() => Level389.SetLayer(sprs, initOrder, true);

    /// <summary>Picks it up where the finger is: tweens stopped, lifted above the rest.</summary>
    protected bool PickUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || IsHeld)
            return false;
        IsHeld = true;
        Node.KillTweens();
        TakeOffset(eventData);
        Lift();
        return true;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsHeld && !Level.IsBlocked)
            FollowFinger(eventData);
    }

    /// <summary>Lets it go, if it was held and the level takes input.</summary>
    protected bool LetGo()
    {
        if (!IsHeld || Level.IsBlocked)
            return false;
        IsHeld = false;
        return true;
    }

    /// <summary>Back to its place, and then its orders.</summary>
    protected ValueTween<Vec3> GoHome(float duration = 0.5f)
    {
        var tween = Node.MoveTo(initPos, duration);
        tween.OnComplete(Lower);
        return tween;
    }

    /// <summary>A brush picked up: it paints only in its own step, and the step waits until the stroke ends.</summary>
    protected bool StartPainting(PointerEvent eventData, LevelStep step, ToolPainter painter)
    {
        if (!PickUp(eventData))
            return false;
        Level.IsMouseDown = true;
        painter.Enabled = Level.IsStep(step);
        return true;
    }

    protected bool StopPainting(LevelStep step, ToolPainter painter)
    {
        if (!LetGo())
            return false;
        Level.IsMouseDown = false;
        painter.Enabled = false;
        if (!Level.IsStep(step))
            FrownIfNearHand();
        return true;
    }

    /// <summary>A frown when it was used near the hand out of its turn.</summary>
    protected void FrownIfNearHand()
    {
        if (Level.IsInHandZone(Node.Position))
            Level.ShowEmoji(false, 0);
    }
}
