namespace Quorrel.Levels.Classic;

/// <summary>A place for one item of one kind.</summary>
public sealed class Lv110_Target : Component
{
    public required LvMarketSort.FoodType FoodType;
    public bool isPlaced;
}
