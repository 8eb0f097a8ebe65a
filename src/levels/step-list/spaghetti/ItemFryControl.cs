/*
 * Lets PotFry handle one ingredient as a single layer, by passing each call for control, ripeness,
 * alpha or radius on to all of its pieces.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>The pieces of one ingredient in the frying pan, shown when the ingredient goes in.</summary>
public sealed class ItemFryControl : Component
{
    public AnimaBase2D? actionAnim;
    public SortingGroup? sortingGroup;
    public ItemFry[] ItemFries { get; set; } = [];

    public void OnInit(int orderLayer)
    {
        sortingGroup?.SortingOrder = orderLayer;
        Node.Active = true;
        actionAnim?.OnActive();
        // Pieces come in with control off; PotFry.SetActive switches it on when a cooking stage
        // begins.
        SetControl(false);
    }

    public void SetControl(bool active)
    {
        foreach (var piece in ItemFries)
            piece.SetControl(active);
    }

    public void SetRipeRate(float rate)
    {
        foreach (var piece in ItemFries)
            piece.SetRipeRate(rate);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var piece in ItemFries)
            piece.SetAlpha(alpha);
    }

    public void SetRadius(float radius)
    {
        foreach (var piece in ItemFries)
            piece.SetRadius(radius);
    }

    public void Editor()
    {
        sortingGroup = Node.Find<SortingGroup>();
        actionAnim = Node.FindBelow<AnimaBase2D>();
        // Hidden pieces are gathered too, since a piece missing from this list would get none of
        // the calls above.
        ItemFries = [.. Node.AllBelow<ItemFry>(includeInactive: true)];
        foreach (var piece in ItemFries)
            piece.Setup();
    }
}
