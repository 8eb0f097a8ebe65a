namespace Quorrel.Engine;

/// <summary>Makes the renderers on and under its node sort among themselves, and as one against the rest.</summary>
public sealed class SortingGroup : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The running group on a node or the nearest one above.</summary>
    public static SortingGroup? Around(Node? node)
    {
        if (World.Get<RenderList>().GroupCount == 0)
            return null;

        for (; node is not null; node = node.Parent)
        {
            if (node.Find<SortingGroup>() is { IsRunning: true } group)
                return group;
        }
        return null;
    }

    protected override void OnEnabled() => World.Get<RenderList>().GroupCount++;
    protected override void OnDisabled() => World.Get<RenderList>().GroupCount--;
}
