namespace Quorrel.Game;

/// <summary>Sets the sorting of the renderer on its node in the first frame.</summary>
public sealed class RendererSortingOrder : Component
{
    public int sortingLayer;
    public int sortingOrder;

    protected override void OnFirstFrame()
    {
        var renderer = Node.Find<Renderer>();
        renderer?.SortingLayer = sortingLayer;
        renderer?.SortingOrder = sortingOrder;
    }
}
