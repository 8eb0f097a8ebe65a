/*
 * Pocket and bubble match when these are equal; lowercased member names form sprite names.
 */
namespace Alvenor;

public enum PopItColor
{
    None,
    Green,
    Blue,
    Red,
    Orange,
    Yellow,
    Purple,
    LittleBlue,
}
