/*
 * Tilts each piece by a random angle on the first frame, subscribes to its controller, and ends
 * the level once every piece reports itself in place. A controller sets its piece's IsCorrect
 * before it invokes OnWinLevel, so the check run from that callback already counts the piece just
 * laid.
 */
namespace Alvenor;

/// <summary>A torn photo: lay each piece back in its place, and the picture is whole again.</summary>
public sealed class Level42New : LevelBase
{
    public required PicturePiece[] picturePieces;
    public required PicturePieceController[] dragPicturePieces;
    public required Sound pickSfx, dropSfx;

    public void SetUpPicturePiece()
    {
        // The index pairs the two arrays, so dragPicturePieces needs at least as many entries as
        // picturePieces or the lookup throws.
        foreach (var (i, piece) in picturePieces.Index())
        {
            piece.Node.Angle = Rng.Range(-10, 10);
            dragPicturePieces[i].OnWinLevel.Add(CheckWinLevel);
            dragPicturePieces[i].OnPlayPickSfx.Add(PlayPickSfx);
            dragPicturePieces[i].OnPlayDropSfx.Add(PlayDropSfx);
        }
    }

    public void CheckWinLevel()
    {
        if (!picturePieces.All(piece => piece.IsCorrect))
            return;
        Block();
        EndGame();
    }

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public void PlayDropSfx() => AudioManager.PlaySFX(dropSfx);

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpPicturePiece();
    }

    private void Block()
    {
        foreach (var controller in dragPicturePieces)
            controller.IsBlocked = true;
    }
}
