/*
 * Names the view edge from which StickTo measures its padding.
 */
namespace Alvenor;

public enum EdgePos
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
