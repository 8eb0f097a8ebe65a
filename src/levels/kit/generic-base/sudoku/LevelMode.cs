/*
 * Sets how many digits a board hides, unless it has its own count.
 */
namespace Orvick;

public enum LevelMode
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
