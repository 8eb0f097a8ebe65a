namespace Quorrel.Game;

/// <summary>Something the pet wears, or the room it stands in.</summary>
public abstract class PetEquipableAbstractSO : PetItemSO
{
    /// <summary>Asset key of the room surprise that the item may spawn while worn.</summary>
    public string? assetSurprise;

    /// <summary>Asset key of the interaction that the item gives the pet while worn.</summary>
    public string? assetAnimInteract;

    public abstract GameItemCategory category { get; }

    public override GameItemCategory ItemCategory => category;
}

/// <summary>A hat, garment or toy.</summary>
public sealed class PetEquipableSkinSO : PetEquipableAbstractSO
{
    public required GameItemCategory _category;

    /// <summary>The skin that the item adds to the pet's rig.</summary>
    public required string skinNameSkeleton;

    public override GameItemCategory category => _category;
}

public sealed class PetEquipableBackgroundSO : PetEquipableAbstractSO
{
    /// <summary>Asset key of the room's template.</summary>
    public required string assetBgr;

    public override GameItemCategory category => GameItemCategory.Background;
}
