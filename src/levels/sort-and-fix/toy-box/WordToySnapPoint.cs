/*
 * Judges a block by its letter, against the allowedTypes of its base.
 */
namespace Fennick.LevelSortToyBox;

public sealed class WordToySnapPoint : PatternSnapPoint<WordToy, WordToy.WordType>
{
    protected override WordToy.WordType ValueOf(WordToy toy) => toy.WType;
}
