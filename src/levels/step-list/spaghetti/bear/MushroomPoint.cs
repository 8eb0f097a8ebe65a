/*
 * Takes a mushroom whose type equals Type, gives it this spot's sorting order and slides it into
 * place, then turns the spot's collider off; any other item goes to the base handling.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>The spot of one kind of mushroom.</summary>
public sealed class MushroomPoint : ItemIdleBase
{
    public Mushroom.MushroomType Type { get; set; }
    public SortingGroup? sortingGroup;
    public Collider2D? col;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Mushroom mushroom || mushroom.Type != Type)
            return base.OnTake(item);
        // Without a sorting group the order falls back to 0.
        mushroom.SetOrder(sortingGroup?.SortingOrder ?? 0);
        mushroom.OnMove(Node.Position, Node.Rotation, 0.2f);
        mushroom.OnDone();
        OnDone();
        return true;
    }

    public override void OnDone()
    {
        base.OnDone();
        col?.Enabled = false;
    }

    public void Editor()
    {
        col ??= Node.Find<Collider2D>();
        sortingGroup ??= Node.Find<SortingGroup>();
    }
}
