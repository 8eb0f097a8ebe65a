namespace Quorrel.Cooking;

/// <summary>A collection of the cooking home, found by its id.</summary>
public sealed class CookCollectionSO
{
    public required string _id;

    public string Id => _id;
}
