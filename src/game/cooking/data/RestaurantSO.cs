namespace Quorrel.Cooking;

/// <summary>A restaurant of the daily orders, found by its id.</summary>
public sealed class RestaurantSO
{
    public required string _id;

    public string Id => _id;
}
