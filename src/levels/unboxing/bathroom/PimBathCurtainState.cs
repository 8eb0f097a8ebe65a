/*
 * Gives the bath curtain's positions; ChangeState stores None as Close.
 */
namespace Alvenor;

public enum PimBathCurtainState
{
    None,
    Close,
    Open,
}
