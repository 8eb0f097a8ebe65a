/*
 * A block and its letter; ToyBoxScene lays out the places in the enum's value order.
 */
namespace Fennick.LevelSortToyBox;

public sealed class WordToy : NSnapObject
{
    public enum WordType
    {
        A = 0,
        B = 1,
        C = 2,
    }

    public WordType wordType;

    public WordType WType => wordType;
}
