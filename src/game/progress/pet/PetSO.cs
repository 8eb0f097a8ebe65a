namespace Quorrel.Game;

/// <summary>A kind of pet.</summary>
public sealed class PetSO : IShared
{
    /// <summary>The pet's key in the pet store.</summary>
    public required string Id { get; init; }

    public required string petNameLocalizeKey;
    public required string defaultNameLocalizedKey;

    /// <summary>Asset key of the template that the pet room copies.</summary>
    public required string assetPetTemplate;
}
