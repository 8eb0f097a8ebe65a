namespace Alvenor;

/// <summary>A paper of the stack: tapped while it lies on top, it gets its tick and slides aside to the marked pile.</summary>
public sealed class PaperObject : Component
{
    private const int MarkedLift = 100;
    private const float TickStart = 0.3f, TickTime = 0.25f;

    public required Node checkMark;
    public required Collider2D coll2D;
    public Action<PaperObject>? OnFinish;
    public Action? OnPlaySfx;
    public required Node objectToMove;
    public bool isCorrect;
    public required float xPos;
    public Action? OnEndGame;
    public bool isBlock;

    protected override void OnCreated()
    {
        checkMark.Active = false;
        Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, _ => Press());
    }

    private void Press()
    {
        if (isBlock || !LevelBase.instance.IsAllowInteract)
            return;
        isCorrect = true;
        isBlock = true;
        coll2D.Enabled = false;
        // The tick springs onto the sheet rather than appearing whole.
        checkMark.Active = true;
        var size = checkMark.LocalScale;
        checkMark.LocalScale = size * TickStart;
        checkMark.ScaleTo(size, TickTime).Ease(Ease.OutBack);
        // The sheet just marked lands on top of the marked pile.
        foreach (var picture in Node.AllBelow<SpriteRenderer>(includeInactive: true))
            picture.SortingOrder += MarkedLift;
        OnPlaySfx?.Invoke();
        // The tap on the last sheet wins at once, while that sheet is still sliding to the pile.
        OnEndGame?.Invoke();
        objectToMove.MoveXTo(xPos, 0.6f).Ease(Ease.InSine).OnComplete(() => OnFinish?.Invoke(this));
    }
}
