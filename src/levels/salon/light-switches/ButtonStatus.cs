/*
 * The two states that a Button47 flips between and Level47New compares.
 */
namespace Alvenor;

public enum ButtonStatus
{
    On = 0,
    Off = 1,
}
