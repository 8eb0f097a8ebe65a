namespace Alvenor;

/// <summary>The perfume bottle, its cap drawn on it once the cap is on.</summary>
public sealed class WomanPerfurmController : GiftBoxItem
{
    public required SpriteRenderer lid;
    public int minLayerLid = 2;

    protected override void OnPicked()
    {
        spriteRenderer.SortingOrder = maxLayer;
        lid.SortingOrder = maxLayer + 1;
    }

    protected override void CheckItemPlacement()
    {
        base.CheckItemPlacement();
        if (IsCorrect)
            lid.SortingOrder = minLayerLid;
    }
}
