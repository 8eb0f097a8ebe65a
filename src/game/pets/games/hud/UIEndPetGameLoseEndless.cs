namespace Quorrel.PetGame;

/// <summary>The end of an endless game's run, however it ended. The base shows its score and the record.</summary>
public sealed class UIEndPetGameLoseEndless : DialogEndPetGame;
