namespace Alvenor;

/// <summary>
/// Numbered cards on a board with free cells. A swipe anywhere moves one card a cell: the first, in order, with a free cell
/// that way. All home wins.
/// </summary>
public sealed class LvSwipeTemp : LevelExtraBase
{
    public required SwipeCard[] swipeCards;
    public required Sound moveSfx;
    public required ParticleEmitter starPar;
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
    }

    private void RandomPosition() =>
        grid.Deal([.. swipeCards.Select(card => card.Node)], swipeCards.Select(card => card.placeHolder));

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
        card.Node.XY += Directions.GetVectorDirection(direction) * grid.Cell;
        CheckWin();
    }

    public void CheckWin()
    {
        foreach (var card in swipeCards)
        {
            if (card.IsCorrect)
                card.ChangeToCorrectColor();
            else
                card.ChangeToDefaultColor();
        }
        if (swipeCards.All(card => card.IsCorrect))
        {
            starPar.Play();
            EndGame();
        }
    }

    public override void EndGame()
    {
        isBlock = true;
        base.EndGame();
    }
}
