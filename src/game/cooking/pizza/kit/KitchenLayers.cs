namespace Quorrel.Cooking.Pizza;

/// <summary>The engine's sorting layers of the pizza mode: the kitchen slides in over the counter.</summary>
public static class KitchenLayers
{
    public const int Counter = 0;
    public const int Cover = 1;
    public const int Kitchen = 2;
}
