/*
 * Matches a dropped thing to this place and fixes it there. OnTake compares a garnish or a lobster
 * half by Name, but knows the wooden bowl by its type. Place then attaches and finishes the item
 * before it closes the point, and OnDone ends by calling OnDoneAction, through which LevelStep_5
 * counts the points left.
 */
using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>A place on the finished dish for one thing of its kind; it takes nothing more once filled.</summary>
public sealed class DecorePoint : ItemIdleBase
{
    public required SortingGroup sortingGroup;
    public required Collider2D collider;
    public DecoreItem.NameType Name;
    public Action<DecorePoint>? OnDoneAction;

    /// <summary>
    /// The order is the sorting group's own, so an assignment is ignored.
    /// </summary>
    public override int OrderLayer { get => sortingGroup.SortingOrder; set { } }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case DecoreItem decor when decor.Name == Name:
                Place(decor);
                Report(Step.DecoreInFinish);
                return true;
            case WoodBowl bowl when Name == DecoreItem.NameType.WoodBowl:
                Place(bowl);
                Report(Step.MixInFinish);
                Report(6, 5);
                return true;
            case LobsterPiece piece when piece.Name == Name:
                Place(piece);
                Report(Step.LobsterPieceInFinish);
                return true;
            default:
                return false;
        }
    }

    private void Place(ItemMovingBase item)
    {
        item.Node.SetParent(Node);
        item.OnMove(Node.Position.Flat(), Node.Rotation, 0.2f);
        item.OnDone();
        item.SetOrder(sortingGroup.SortingOrder);
        OnDone();
    }

    public override void OnDone()
    {
        // With its collider off, the filled point cannot be hit by a later drop.
        collider.Enabled = false;
        base.OnDone();
        OnDoneAction?.Invoke(this);
    }
}
