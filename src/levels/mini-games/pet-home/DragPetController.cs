namespace Alvenor;

/// <summary>A pet on the floor. Let go near its own frame, it leaves the floor and its portrait shows in the frame.</summary>
public sealed class DragPetController : FramedDragItem
{
    public required Sound correctSfx;

    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override void AnswerDrop() => Answer(placeSfx);

    protected override void LetGo(bool nearFrame)
    {
        if (!nearFrame)
            return;
        Node.MoveTo(frameHolder.XY, SettleTime).Linear();
        IsCorrect = true;
        coll2D.Enabled = false;
        Node.Active = false;
        frameHolder.Active = true;
        AudioManager.PlaySFX(correctSfx);
        OnCheckWin.Invoke();
    }
}
