namespace Alvenor;

/// <summary>Follows the primary pointer from press to release, for boards played by swiping anywhere.</summary>
public sealed class SwipeTracker
{
    private const float RayLength = 1;

    private Vec2 startPosition, diffPosition;

    public bool isSwipe { get; private set; }

    /// <summary>The way a swipe went, once it ends; null while none has ended this frame.</summary>
    public Direction? Read()
    {
        if (Input.PointerPressed && !isSwipe)
        {
            (isSwipe, startPosition) = (true, Input.Pointer);
            return null;
        }
        if (!Input.PointerReleased || !isSwipe)
            return null;
        var direction = CheckDirection();
        (isSwipe, startPosition, diffPosition) = (false, Vec2.Zero, Vec2.Zero);
        return direction;
    }

    public Direction CheckDirection()
    {
        if (!isSwipe)
            return Direction.None;
        diffPosition = Input.Pointer - startPosition;
        return Directions.OfSwipe(diffPosition);
    }

    /// <summary>
    /// The card that a swipe moves: the first, in order, whose ray a unit long that way meets nothing but itself. It is
    /// felt and heard; a release on the spot moves none, and makes no sound of a move.
    /// </summary>
    public static T? Mover<T>(IEnumerable<T> cards, Direction direction, int layer, Sound moveSfx) where T : Component
    {
        var step = Directions.GetVectorDirection(direction);
        if (direction == Direction.None || cards.FirstOrDefault(card => Physics.AllOnRay(card.Node.XY, step, RayLength, layer).Count == 1) is not { } card)
            return null;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(moveSfx);
        return card;
    }
}
