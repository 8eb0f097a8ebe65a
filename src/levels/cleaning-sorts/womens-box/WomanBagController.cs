/*
 * Keeps the jewellery drawn between the bag's body and its front. Picking the bag up restacks all
 * three from the body's current order, and a correct drop gives jewellery and front their fixed
 * layers.
 */
namespace Alvenor;

/// <summary>The handbag, with the jewellery that goes into it drawn between its back and its front.</summary>
public sealed class WomanBagController : GiftBoxItem
{
    public required SpriteRenderer frontSprite;
    public required SpriteRenderer[] goldInSide;
    public int minLayerFront = 4, minLayerGoldInside = 3;

    protected override void OnPicked()
    {
        // Read before the body is raised, as every layer counts from it: from 20, body 22,
        // jewellery 23, front 24.
        var order = spriteRenderer.SortingOrder;
        maxLayer += 4;
        frontSprite.SortingOrder = order + 4;
        spriteRenderer.SortingOrder = order + 2;
        foreach (var gold in goldInSide)
            gold.SortingOrder = order + 3;
    }

    protected override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (!IsCorrect)
            return;
        frontSprite.SortingOrder = minLayerFront;
        foreach (var gold in goldInSide)
            gold.SortingOrder = minLayerGoldInside;
    }
}
