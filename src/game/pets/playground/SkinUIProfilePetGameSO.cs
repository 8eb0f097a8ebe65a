namespace Quorrel.PetGame;

/// <summary>The colours of the playground's cards, which follow the pet's room.</summary>
public sealed record SkinUIProfilePetGameSO(UIItemLevelPetGameQuorrel.SkinConfig itemLevelUISkinConfig) : IShared;
