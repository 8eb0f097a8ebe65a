/*
 * Sets up the box and starts the music on the first frame; the lid going on leads through Close to
 * EndGame.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Sort the sweets into their box, to music.</summary>
public sealed class Level113 : SweetSortLevel
{
    public required Sound _backgroundAudioClip;

    private bool _hasWon;

    protected override bool IsSorted { get => _hasWon; set => _hasWon = value; }

    /// <summary>
    /// PlayClosing wins through the base class's EndGame, so this override is not entered again.
    /// </summary>
    public override void EndGame()
    {
        _objectDragController.Node.Active = false;
        PlayClosing(() => this.StopMusic(_backgroundAudioClip));
    }

    protected override void Close() => EndGame();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpBox();
        _objectDragController.Node.Active = true;
        this.PlayMusic(_backgroundAudioClip, 0.25f);
    }
}
