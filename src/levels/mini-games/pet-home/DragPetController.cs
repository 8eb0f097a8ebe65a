namespace Alvenor;

/// <summary>A pet on the floor. Let go near its own frame, it leaves the floor and its portrait shows in the frame.</summary>
public sealed class DragPetController : FramedDragItem
{
    public required Sound correctSfx;

    /// <summary>Every pet's frame, its own among them.</summary>
    public Node[] frames = [];

    /// <summary>How far, in world units, it must be carried for a refusal: a mere touch is not a try.</summary>
    private const float MovedFar = 0.3f;

    private Vec2 pickedAt;

    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override void AnswerDrop() => Answer(placeSfx);

    public override void MouseDown(PointerEvent eventData)
    {
        pickedAt = Node.XY;
        base.MouseDown(eventData);
    }

    protected override void LetGo(bool nearFrame)
    {
        if (!nearFrame)
        {
            // Left lying over the home near a frame, it could pass for framed: it says it was not taken. On the floor it only lies.
            if (Vec2.Distance(Node.XY, pickedAt) > MovedFar && frames.Any(frame => IsWithin(frame, 2 * dropDistance)))
                Refusal.Play(Node);
            return;
        }
        Node.MoveTo(frameHolder.XY, SettleTime).Linear();
        IsCorrect = true;
        coll2D.Enabled = false;
        Node.Active = false;
        frameHolder.Active = true;
        AudioManager.PlaySFX(correctSfx);
        OnCheckWin.Invoke();
    }
}
