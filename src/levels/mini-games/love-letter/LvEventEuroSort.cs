namespace Alvenor;

/// <summary>
/// A sliding picture: each swipe slides one card a cell, the first in order with a free cell that way. Once every card is
/// home, a paw brings the last one, to be laid in the gap.
/// </summary>
public sealed class LvEventEuroSort : LevelBase
{
    private const float MoveTime = 0.17f, PawTime = 1.2f;

    public required SwipeCardEuro[] swipeCards;
    public required DragCardEuro dragCardEuro;
    public required Sound moveSfx, meowSfx;
    public required Node catHand;
    public required float placePosX;
    /// <summary>One cell.</summary>
    public required float distanceBetweenItems;
    /// <summary>The board's cells, so that only a deal that swipes can undo is dealt.</summary>
    public required SlideGrid grid;

    public Direction currentDirection { get; private set; }
    private readonly SwipeTracker swipe = new();
    private int layer;
    private bool isBlock;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RandomPosition();
        layer = Layers.Mask("Alvenor");
        dragCardEuro.OnCheckWin.Add(EndGame);
    }

    /// <summary>
    /// Deals the cards over the places they hold, so the gap stays where the board has it, and notes where each now
    /// stands: a card judged by where it stood before the deal would count as home when it is not.
    /// </summary>
    public void RandomPosition()
    {
        grid.Deal([.. swipeCards.Select(card => card.Node)], swipeCards.Select(card => card.placeHolder));
        foreach (var card in swipeCards)
            card.endPos = card.Node.XY;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBlock || !IsAllowInteract || swipe.Read() is not { } direction)
            return;
        currentDirection = direction;
        CheckRayCast(direction);
    }

    public void CheckRayCast(Direction direction)
    {
        if (SwipeTracker.Mover(swipeCards, direction, layer, moveSfx) is not { } card)
            return;
        card.endPos = card.Node.XY + Directions.GetVectorDirection(direction) * distanceBetweenItems;
        card.Node.MoveTo(card.endPos, MoveTime);
        CheckFinishSwipe();
    }

    public void CheckFinishSwipe()
    {
        if (!swipeCards.All(card => card.IsCorrect))
            return;
        isBlock = true;
        dragCardEuro.IsBlocked = true;
        var rest = catHand.Position;
        AudioManager.PlaySFX(meowSfx);
        catHand.MoveXTo(placePosX, PawTime).OnComplete(() =>
        {
            AudioManager.PlaySFX(dragCardEuro.placeSfx);
            dragCardEuro.Node.SetParent(Node);
            dragCardEuro.IsBlocked = false;
            catHand.MoveTo(rest, PawTime).Ease(Ease.OutSine);
        });
    }

    public override void EndGame()
    {
        isBlock = true;
        dragCardEuro.IsBlocked = true;
        base.EndGame();
    }
}
