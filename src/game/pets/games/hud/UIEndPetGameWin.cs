/*
 * Gives the won game's dialog a type; DialogEndPetGame does the work.
 */
namespace Quorrel.PetGame;

public sealed class UIEndPetGameWin : DialogEndPetGame;
