/*
 * Supplies the item-specific steps of the packing done in PackingBox: this class decides which
 * place accepts an item, and passes moves, refusals and drawing order to the item.
 */
namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>A plate, a shelf or a rack, which packs what is dropped on it.</summary>
public sealed class BoxHolder : PackingBox<Item, Holder>
{
    protected override Vec3 CheckPointOf(Item item) => item.CheckPoint;

    /// <summary>
    /// With the distance check on, a null place is refused; with it off, null passes unless
    /// isCorrectCheck demands the item's own target.
    /// </summary>
    protected override bool Accepts(Item item, Holder? place) => isUseDistanceCheck
        ? place is not null && Vec2.Distance(item.CheckPoint.XY, place.Node.XY) < Level271.Ins.distanceCheck && (!isCorrectCheck || place == item.targetHolder)
        : !isCorrectCheck || place == item.targetHolder;

    protected override void Refuse(Item item) => item.DropFailed();

    protected override void MoveTo(Item item, Holder? place, bool audioPlay, bool isSwapToTarget) =>
        item.MoveToHolder(place, audioPlay, isSwapToTarget);

    protected override void SetOrder(Item item, int order) => item.SetOrder(order);

    protected override void CheckWin() => Level271.Ins.CheckWin();
}
