/*
 * Colours compared between dart and balloon to decide a pop.
 */
namespace Alvenor;

public enum ColorType
{
    Red,
    Green,
    Purple,
    Orange,
    Blue,
    Yellow,
}
