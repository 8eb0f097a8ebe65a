/*
 * Holds one plate: the first that shares a food with suitables is drawn to the centre and made
 * Ready, and the place then refuses others.
 */
namespace Marrowin.Turkey;

/// <summary>A place on the table for one plate that shares a food with it.</summary>
public sealed class PlatePoint : ItemIdleBase
{
    public ItemName[] suitables = [];
    public Plate? itemStart;
    public required Collider2D collider;
    public bool isFull;

    public override bool IsDone => isFull;

    public bool IsSuitable(Plate plate) => suitables.Any(plate.IsHave);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A plate preset in the scene passes the same checks as a dropped one.
        if (itemStart is not null)
            OnTake(itemStart);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Plate plate || isFull || !IsSuitable(plate))
            return false;
        plate.OnMove(Node.Position, Rotation.None, 0.2f);
        plate.ChangeState(Plate.State.Ready);
        isFull = true;
        // Takes the filled place out of collision queries.
        collider.Enabled = false;
        return true;
    }
}
