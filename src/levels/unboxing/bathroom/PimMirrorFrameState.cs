/*
 * Gives the mirror cabinet's positions; None holds only until the first frame shuts it.
 */
namespace Alvenor;

public enum PimMirrorFrameState
{
    None,
    Open,
    Close,
}
