namespace Alvenor;

/// <summary>A small part that goes anywhere the finger takes it, and stays put once it sits in its hollow.</summary>
public sealed class DragDropp : BouncingPiece
{
    public required ObjectItem item;
    public required Collider2D collider;

    protected override float FloorY => float.NegativeInfinity;

    protected override bool IsLocked => Level17.Instance.IsBlocked;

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
