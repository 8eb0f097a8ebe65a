namespace Quorrel.Cooking;

/// <summary>
/// One restaurant's record: its state, its play days with the customers served and the profit made on each, and its
/// own values. Play day n is at index n - 1.
/// </summary>
public sealed class RestaurantData : ValueTables
{
    public readonly string id;
    public RestaurantState state;
    public readonly List<int> served = [];
    public readonly List<int> profit = [];
    public int dayCount;

    public RestaurantData(string id) => this.id = id;

    internal RestaurantData(string id, int state, IEnumerable<int> served, IEnumerable<int> profit, int dayCount, string? dStr, string? dInt, string? dFl)
        : base(Map(dStr), Map(dInt), Map(dFl))
    {
        this.id = id;
        this.state = Enum.IsDefined((RestaurantState)state) ? (RestaurantState)state : RestaurantState.Hidden;
        (this.served, this.profit, this.dayCount) = ([.. served], [.. profit], dayCount);
    }

    internal string StringsRaw => StringsText;
    internal string IntsRaw => IntsText;
    internal string FloatsRaw => FloatsText;

    /// <summary>An absent map is an empty one.</summary>
    internal static string Map(string? text) => string.IsNullOrEmpty(text) ? """{"keys":[],"values":[]}""" : text;
}
