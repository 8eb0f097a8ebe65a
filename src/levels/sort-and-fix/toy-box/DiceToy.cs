/*
 * A die and its face; the scene casts the face to int for picture names, as in die-6.
 */
namespace Fennick.LevelSortToyBox;

public sealed class DiceToy : NSnapObject
{
    public enum DiceNumber
    {
        One = 1,
        Two = 2,
        Three = 3,
        Four = 4,
        Five = 5,
        Six = 6,
    }

    public DiceNumber diceNumber;

    public DiceNumber DNum => diceNumber;
}
