namespace Alvenor;

/// <summary>A small part that goes anywhere the finger takes it, and stays put once it sits in its hollow.</summary>
public sealed class DragDropp : BouncingPiece
{
    public required ObjectItem item;
    public required Collider2D collider;

    protected override float FloorY => float.NegativeInfinity;

    /// <summary>The pieces drawn the same as this one, whose hollows look the same as its own.</summary>
    public DragDropp[] alike = [];

    protected override bool IsLocked => Level17.Instance.IsBlocked;

    public override void MouseUp(PointerEvent eventData)
    {
        // Nothing tells alike pieces apart, so one let go on the free hollow of another takes that hollow and leaves its
        // own to the other, instead of lying in it looking placed.
        if (!IsLocked && alike.FirstOrDefault(other => !other.item.IsCorrect && IsWithin(other.placeholder, dropDistance)) is { } other)
            (placeholder, other.placeholder) = (other.placeholder, placeholder);
        base.MouseUp(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsLocked)
            Node.XY = (GetMouseWorldPos() + mOffset).XY;
    }

    protected override void AnswerPick() => Haptics.Play(HapticPattern.HeavyImpact);

    protected override void AnswerDrop() => Haptics.Play(HapticPattern.HeavyImpact);

    protected override void Placed()
    {
        collider.Enabled = false;
        item.IsCorrect = true;
        Level17.Instance.CheckWinLevel();
    }

    protected override void Missed() => item.IsCorrect = false;
}
