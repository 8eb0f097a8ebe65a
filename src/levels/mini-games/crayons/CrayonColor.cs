/*
 * Colours crayons and slots alike; lower-cased, each name also picks pictures.
 */
namespace Alvenor;

public enum CrayonColor
{
    Black = 0,
    Blue = 1,
    Red = 2,
    Yellow = 3,
    Green = 4,
    Purple = 5,
}
