namespace Alvenor;

/// <summary>The parts of a picture go onto their spots; then the end objects show and pulse.</summary>
public sealed class QuorrelLevelSortPicturePiece : PictureLevelBase
{
    public required QuorrelPicturePieceController[] pictureParts;

    protected override IEnumerable<TiltedPiece> Pieces => pictureParts;

    public void OnCheckWin() => CheckPlaced();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in pictureParts)
            part.OnCheckWin.Add(OnCheckWin);
    }
}
