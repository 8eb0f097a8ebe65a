namespace Alvenor;

/// <summary>
/// Numbered cards on a board with free cells. A swipe anywhere moves one card a cell: the first, in order, with a free cell
/// that way. All home wins.
/// </summary>
public sealed class LvSwipeTemp : LevelExtraBase
{
    private const float RayLength = 1;

    public required SwipeCard[] swipeCards;
    public required Sound moveSfx;
    public required ParticleEmitter starPar;
    /// <summary>The board's cells, so that only a deal that swipes can undo is dealt.</summary>
    public required SlideGrid grid;

    public Direction currentDirection { get; private set; }
    private Vec2 startPosition, diffPosition;
    private int layer;
    private bool isBlock, isSwipe;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RandomPosition();
        layer = Layers.Mask("Alvenor");
    }

    /// <summary>Deals the cards over the places they hold, so the free cells stay where the board has them.</summary>
    private void RandomPosition()
    {
        var board = grid.Board(swipeCards.Select(card => card.placeHolder.XY));
        var dealt = board.Shuffle([.. swipeCards.Select(card => grid.CellAt(card.Node.XY))]);
        foreach (var (card, cell) in swipeCards.Zip(dealt))
            card.Node.XY = grid.At(cell);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBlock || !IsAllowInteract)
            return;
        if (Input.PointerPressed && !isSwipe)
            (isSwipe, startPosition) = (true, Input.Pointer);
        else if (Input.PointerReleased && isSwipe)
        {
            currentDirection = CheckDirection();
            CheckRayCast(currentDirection);
            (isSwipe, startPosition, diffPosition) = (false, Vec2.Zero, Vec2.Zero);
        }
    }

    public Direction CheckDirection()
    {
        if (!isSwipe)
            return Direction.None;
        diffPosition = Input.Pointer - startPosition;
        return Directions.OfSwipe(diffPosition);
    }

    public void CheckRayCast(Direction direction)
    {
        // A release on the spot moves nothing, not even by nothing.
        if (direction == Direction.None)
            return;
        var step = Directions.GetVectorDirection(direction);
        var card = swipeCards.FirstOrDefault(card => Physics.AllOnRay(card.Node.XY, step, RayLength, layer).Count == 1);
        if (card is null)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(moveSfx);
        card.Node.XY += step * grid.Cell;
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
