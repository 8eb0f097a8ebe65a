using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>A renderer's place in the picture: its groups' places, outermost first, then its own. Greater is on top.</summary>
public struct DrawOrder : IComparable<DrawOrder>
{
    private const int MaxLevels = 4;

    private Levels levels;
    private int count;

    /// <param name="viewDirection">The camera's forward direction, along which depth is measured.</param>
    public static DrawOrder Of(Renderer renderer, Vec3 viewDirection)
    {
        var order = default(DrawOrder);
        order.AddGroup(SortingGroup.Around(renderer.Node), viewDirection);
        order.Add(renderer, renderer.SortingLayer, renderer.SortingOrder, viewDirection);
        return order;
    }

    public readonly int CompareTo(DrawOrder other)
    {
        for (var i = 0; i < Math.Min(count, other.count); i++)
        {
            if (levels[i].CompareTo(other.levels[i]) is not 0 and var difference)
                return difference;
        }
        return 0;
    }

    private void AddGroup(SortingGroup? group, Vec3 viewDirection)
    {
        if (group is null)
            return;
        AddGroup(SortingGroup.Around(group.Node.Parent), viewDirection);
        if (count < MaxLevels - 1)
            Add(group, group.SortingLayer, group.SortingOrder, viewDirection);
    }

    // Among equals the younger is on top, so a scene reads back to front.
    private void Add(Component part, int layer, int order, Vec3 viewDirection) =>
        levels[count++] = (layer, order, -MathF.Round(Vec3.Dot(part.Node.Position, viewDirection), 5), part.InstanceId);

    [InlineArray(MaxLevels)]
    private struct Levels
    {
        private (int Layer, int Order, float Nearness, int Id) first;
    }
}
