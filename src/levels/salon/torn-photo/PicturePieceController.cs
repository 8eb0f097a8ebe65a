namespace Alvenor;

/// <summary>A torn piece carried to its place in the picture; near enough it settles in, else it lies tilted where it fell.</summary>
public sealed class PicturePieceController : BouncingPiece
{
    public required PicturePiece picturePiece;

    public bool IsBlocked { get; set; }

    public Callbacks OnWinLevel { get; } = [];
    public Callbacks OnPlayPickSfx { get; } = [];
    public Callbacks OnPlayDropSfx { get; } = [];

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlocked;

    protected override void AnswerPick()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlayPickSfx.Invoke();
    }

    protected override void AnswerDrop()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlayDropSfx.Invoke();
    }

    protected override void Placed()
    {
        picturePiece.IsCorrect = true;
        OnWinLevel.Invoke();
    }

    protected override void Missed() => picturePiece.IsCorrect = false;
}
