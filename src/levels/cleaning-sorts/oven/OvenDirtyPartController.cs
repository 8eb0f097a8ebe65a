namespace Alvenor;

/// <summary>A loose dirty part in the oven: dragged far enough from where it lies, it is flung off the side of the screen.</summary>
public sealed class OvenDirtyPartController : PimEventTriggerBehaviour
{
    public OvenDirtyPartController[] firstDoneObjects = [];
    public Sound? pickSfx, throwSfx;
    public Vec2 initPos;
    public Vec3 endPosRight, endPosLeft;
    public Vec2 sizeInit = Vec2.One, sizeIncrease = (1.1f, 1.1f);
    public float dropDistance = 1;
    private Vec3 mOffset;

    /// <summary>A move shorter than this is a tap or a slip of the finger, which the pick already answers.</summary>
    private const float NudgeDistance = 0.2f;

    public bool IsBlocked { get; set; }
    public bool IsDone { get; private set; }

    public Callbacks OnCheckFinish { get; } = [];

    /// <summary>Free to handle: not blocked, and nothing that lies on it is left.</summary>
    private bool IsFree => !IsBlocked && firstDoneObjects.All(part => part.IsDone);

    public override void MouseDown(PointerEvent eventData)
    {
        // Held down by what lies on it, it ignores the finger entirely: no sound, no scaling, no shake.
        if (!IsFree)
            return;
        AudioManager.PlaySFX(pickSfx, 1);
        Node.ScaleTo(sizeIncrease, 0.3f);
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsFree)
            Node.Position = GetMouseWorldPos() + mOffset;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsFree)
            return;
        Node.ScaleTo(sizeInit, 0.3f);
        if (Vec2.Distance(Node.XY, initPos) <= dropDistance)
        {
            // Not pulled out far enough: it slides back, and a drag that moved it says so.
            if (Vec2.Distance(Node.XY, initPos) > NudgeDistance)
                Refusal.Play(Node, isGoingBack: true);
            Node.MoveTo(initPos, 0.3f);
            return;
        }
        AudioManager.PlaySFX(throwSfx, 1);
        IsBlocked = true;
        Node.MoveTo(Node.X > 0 ? endPosRight : endPosLeft, 0.3f).OnComplete(() => Node.Active = false);
        IsDone = true;
        OnCheckFinish.Invoke();
    }
}
