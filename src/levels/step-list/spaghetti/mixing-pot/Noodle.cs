namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>A portion of noodles that the scoop fetches, or the finished portion that the pot pours onto the dish.</summary>
public sealed class Noodle : ItemIdleBase
{
    public SortingGroup? orderlayer;
    public ItemAlpha? noodleSprite;

    public override int OrderLayer
    {
        get => base.OrderLayer;
        set => orderlayer?.SortingOrder = value;
    }

    public void SetAlpha(float alpha) => noodleSprite?.SetAlpha(alpha);
}
