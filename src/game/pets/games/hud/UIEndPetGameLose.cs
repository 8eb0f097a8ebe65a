/*
 * Gives the lost game's dialog a type; DialogEndPetGame does the work.
 */
namespace Quorrel.PetGame;

public sealed class UIEndPetGameLose : DialogEndPetGame;
