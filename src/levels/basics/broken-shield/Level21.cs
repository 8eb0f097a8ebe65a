/*
 * Runs a drag-and-drop jigsaw: a touch picks a piece, a move drags it, and on release the piece
 * itself checks whether it lies on its place. If it does, it calls back PieceTruePosition, which
 * marks it merged and starts the win routine once no piece is loose. dictPieces, keyed by node
 * name, holds this state and is filled on the first frame, before any touch can use it.
 */
namespace Quorrel.Levels.Basics;

/// <summary>A jigsaw of eight pieces, "Piece1" to "Piece8", of which one starts in its place.</summary>
public sealed class Level21 : PommerLevelExtraBase
{
    /// <summary>The name by which the pieces find the level's node.</summary>
    public const string RootName = "Stage";

    public const string FixedPiece = "Piece5";
    public const string WinClip = "win", WinIdleClip = "win_idle";
    private const int PieceCount = 8;
    private const float DepthStep = 0.01f;

    public required (Sound Handle, Sound Snap, Sound Fanfare) pieceAudio;

    /// <summary>On the picture of the whole shield, which is switched off until the win.</summary>
    public required ShineShield shineShield;

    public required Skeleton skeHandCaptain;
    public required Node trShield;

    private readonly Dictionary<string, PieceData> dictPieces = [];

    /// <summary>Called by the held piece as it snaps in.</summary>
    public void PieceTruePosition()
    {
        // The release calls this before base.UpEvent, so the selection still names the piece; read
        // it before RemoveSelected.
        dictPieces[gobTouchSelected!.Name].isMerged = true;
        RemoveSelected();
        AudioManager.PlaySFX(pieceAudio.Snap);
        Haptics.Play(HapticPattern.SoftImpact);
        if (!dictPieces.Values.All(piece => piece.isMerged))
            return;
        isWinLevel = true;
        StartRoutine(RaiseShield());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var number = 1; number <= PieceCount; number++)
            dictPieces[$"Piece{number}"] = new() { zPosition = number * DepthStep };
        dictPieces[FixedPiece].isMerged = true;
    }

    protected override void BeganEvent(float x, float y)
    {
        if (isWinLevel)
            return;
        base.BeganEvent(x, y);
        if (gobTouchSelected is { Name: FixedPiece })
            RemoveSelected();
        if (gobTouchSelected is not { } picked)
            return;

        currentMovePost = lastMovePost;
        AudioManager.PlaySFX(pieceAudio.Handle);
        // One step under the lowest depth so far, and under zero: the first pick gets -0.01, a
        // second -0.02.
        var depth = Math.Min(0, dictPieces.Values.Min(piece => piece.zPosition)) - DepthStep;
        // The fresh entry has isMerged false, so a piece lifted off its place counts as loose
        // until it snaps again.
        dictPieces[picked.Name] = new() { zPosition = depth };
        picked.Get<Level21Piece>().TouchSelected(depth);
    }

    protected override void MoveEvent(float x, float y)
    {
        // Adding the finger's step, not setting the position, keeps the piece's offset from the
        // finger.
        gobTouchSelected?.XY += WorldPoint(x, y) - currentMovePost.XY;
        base.MoveEvent(x, y);
    }

    protected override void UpEvent(float x, float y)
    {
        if (gobTouchSelected is { } held)
        {
            held.Get<Level21Piece>().TouchOut();
            AudioManager.PlaySFX(pieceAudio.Handle);
        }
        base.UpEvent(x, y);
    }

    /// <summary>
    /// Each wait outlasts the motion before it, such as 1.5 s for the one-second growth. The idle
    /// clip and the shield's rise start together and last 0.7 s, so arm and shield move as one.
    /// </summary>
    private IEnumerator RaiseShield()
    {
        yield return Wait.RealTime(0.5f);
        shineShield.Node.Active = true;
        Node.ScaleTo(new Vec2(1.3f, 1.3f), 1);
        yield return Wait.RealTime(1.5f);
        skeHandCaptain.Play(WinClip, loop: false);
        yield return Wait.RealTime(0.7f);
        AudioManager.PlaySFX(pieceAudio.Fanfare);
        skeHandCaptain.Play(WinIdleClip, loop: false, mix: 0);
        trShield.MoveYTo(2.5f, 0.7f);
        yield return Wait.RealTime(1);
        EndGame();
    }
}
