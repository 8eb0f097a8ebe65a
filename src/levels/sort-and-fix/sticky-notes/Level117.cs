namespace Fennick.Level117;

/// <summary>A computer screen is covered in notes and tape. With the last one off, it lights up and the day breaks.</summary>
public sealed class Level117 : LevelBase
{
    /// <summary>The pieces that are still on.</summary>
    public required List<XarMeshFoldDraggable> meshFoldDragAble;

    public required Node glowEffect;
    public float sequenceTime = 1;
    public required SpriteRenderer computerScreen, curtain, window;
    public required Color curtainColor, windowColor;

    private bool isWin;

    /// <summary>For each piece's <see cref="XarMeshFoldDraggable.onDetachedEvent"/>.</summary>
    public void DetachNoteTape(XarMeshFoldDraggable piece)
    {
        piece.onDetachedEvent.Clear();
        meshFoldDragAble.Remove(piece);
        CheckWin();
    }

    private void CheckWin()
    {
        if (isWin || meshFoldDragAble.Count > 0)
            return;

        isWin = glowEffect.Active = true;
        Tween.Sequence(this)
            .Append(computerScreen.FadeTo(1, sequenceTime))
            .Join(curtain.ColorTo(curtainColor, sequenceTime))
            .Join(window.ColorTo(windowColor, sequenceTime))
            .OnComplete(EndGame);
    }
}
