/*
 * Names the line's five slots from zero: slot 3 is Three, value 2.
 */
namespace Alvenor;

public enum DollNumber
{
    One = 0,
    Two = 1,
    Three = 2,
    Four = 3,
    Five = 4,
}
