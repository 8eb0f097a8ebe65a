/*
 * Judges a die by its face, against the allowedTypes of its base.
 */
namespace Fennick.LevelSortToyBox;

public sealed class DiceSnapPoint : PatternSnapPoint<DiceToy, DiceToy.DiceNumber>
{
    protected override DiceToy.DiceNumber ValueOf(DiceToy toy) => toy.DNum;
}
