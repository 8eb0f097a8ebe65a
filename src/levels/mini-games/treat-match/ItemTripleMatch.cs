namespace Alvenor;

/// <summary>A thing on the board of the triple match, which answers one tap.</summary>
public sealed class ItemTripleMatch : Component
{
    public required CardItemType type;
    public required SpriteRenderer sprite;
    public bool isBlocked;

    public Callbacks<ItemTripleMatch> OnCardItemClicked { get; } = [];

    protected override void OnPointerPressed() => MouseDown();

    public void MouseDown()
    {
        if (isBlocked)
            return;
        isBlocked = true;
        OnCardItemClicked.Invoke(this);
    }

    public void SetLayer(int layer) => sprite.SortingOrder = layer;
}
