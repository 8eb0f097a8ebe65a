/*
 * A card known only by its suit, so two hearts are interchangeable.
 */
namespace Fennick.LevelSortToyBox;

public sealed class PokerToy : NSnapObject
{
    public enum PokerType
    {
        Diamond = 0,
        Heart = 1,
        Club = 2,
        Spade = 3,
    }

    public PokerType pokerType;

    public PokerType PType => pokerType;
}
