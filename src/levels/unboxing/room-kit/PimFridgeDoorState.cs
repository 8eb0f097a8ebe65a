/*
 * A door reads None until its first ChangeState, then Open or Close.
 */
namespace Alvenor;

public enum PimFridgeDoorState
{
    None = 0,
    Open = 1,
    Close = 2,
}
