/*
 * Level299 starts in Cleaning and switches to SortItem once cleanup is complete.
 */
namespace Orvick.Plovar.Toy;

public enum LevelStep
{
    Cleaning = 0,
    SortItem = 1,
}
