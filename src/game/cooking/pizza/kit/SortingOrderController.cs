namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Draws its object by layer and height: layer × 10000, then lower on the screen in front, one world unit of height
/// being 100 orders. It sets the order of the object's sorting group, so that its pictures go together.
/// </summary>
public sealed class SortingOrderController : SortingOrderOverride
{
    public const int layerMultiple = 10000;
    public const int yOffset = 100;

    public ESortingLayer sortingLayer = ESortingLayer.Ground;

    /// <summary>Recomputes the order every frame, for a thing that moves.</summary>
    public bool dynamicObject;

    public bool fixedSortingOrder;
    public int sortingOffset;
    public int sortingOrder;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FetchSortingOrder();
    }

    protected override void OnLateFrame()
    {
        if (dynamicObject)
            FetchSortingOrder();
    }

    public override int GetSortingOrder()
    {
        var layer = (int)sortingLayer * layerMultiple;
        return fixedSortingOrder ? layer + sortingOrder : layer + sortingOffset - (int)(Node.Y * yOffset);
    }

    public void FetchSortingOrder() => SetSortingOder(GetSortingOrder());

    public void SetLayer(ESortingLayer layer)
    {
        sortingLayer = layer;
        SetSortingOder(GetSortingOrder());
    }
}
