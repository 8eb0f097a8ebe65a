/*
 * None, the default value, marks a key not yet judged.
 */
namespace Alvenor;

public enum CharacterState
{
    None,
    Wrong,
    Correct,
}
