namespace Quorrel.Levels.DragSlot;

/// <summary>The design of one stage of knife throwing. Places on the rim are degrees.</summary>
/// <param name="Layers">Pictures of the knives sheet, outermost first, each with the knives that break it.</param>
public sealed record Target(
    StageMode Mode, int Knives, Trunk.RotationVariation[] Spin, params (string Picture, int Health)[] Layers)
{
    public string Fruit { get; init; } = "food/apple";
    public float[] FruitAt { get; init; } = [];
    public float[] ArmorAt { get; init; } = [];

    /// <summary>The picture of the knives sheet each armour piece shows: on food, something that belongs on a table.</summary>
    public string Armor { get; init; } = "armor";

    /// <summary>A single layer that takes exactly all the knives.</summary>
    public Target(StageMode mode, int knives, Trunk.RotationVariation[] spin, string picture)
        : this(mode, knives, spin, (picture, knives))
    {
    }
}
