/*
 * Judges a card by suit alone; LevelSortToyBox also compares suits in pairs.
 */
namespace Fennick.LevelSortToyBox;

public sealed class PokerSnapPoint : PatternSnapPoint<PokerToy, PokerToy.PokerType>
{
    protected override PokerToy.PokerType ValueOf(PokerToy toy) => toy.PType;
}
