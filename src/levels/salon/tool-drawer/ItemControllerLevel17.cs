namespace Alvenor;

/// <summary>A tool picked up with a sound, carried above the bench's edge, and let go in its hollow or tilted where it falls.</summary>
public sealed class ItemControllerLevel17 : BouncingPiece
{
    public required ObjectItem item;
    public required Sound placeSfx;
    public required Sound pickSfx;

    public ItemControllerLevel17() => dropDistance = 0.5f;

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => Level17.Instance.IsBlocked;

    protected override void AnswerPick() => Answer(pickSfx);

    protected override void AnswerDrop() => Answer(placeSfx);

    protected override void Placed()
    {
        item.IsCorrect = true;
        Level17.Instance.CheckWinLevel();
    }

    protected override void Missed() => item.IsCorrect = false;
}
