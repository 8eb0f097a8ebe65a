/*
 * Accepts a piece by its ItemType, not by identity, then settles it here and closes the place.
 * Editor finds the hit area that OnDone switches off.
 */
namespace Marrowin.Cooking.Spageti;

/// <summary>A place that takes any one decoration of its kind.</summary>
public sealed class ItemDecorsTarget : ItemIdleBase
{
    public Collider2D? col;
    public ItemType itemType;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not ItemDecors piece || piece.ItemType != itemType)
            return false;
        piece.Node.SetParent(Node);
        piece.OnMove(Node.Position, Node.Rotation, 0.2f);
        // The piece is done first, so its listeners run before this place closes.
        piece.OnDone();
        OnDone();
        return true;
    }

    public override void OnDone()
    {
        base.OnDone();
        col?.Enabled = false;
    }

    public void Editor() => col = Node.Find<Collider2D>();
}
