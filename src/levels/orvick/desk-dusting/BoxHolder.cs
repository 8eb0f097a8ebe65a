namespace Orvick.Quorrel.SortDesk;

/// <summary>A pot, a stand or a tray on the desk, which packs what is dropped on it.</summary>
public sealed class BoxHolder : PackingBox<Item, Holder>
{
    protected override Vec3 CheckPointOf(Item item) => item.CheckPoint;

    protected override bool Accepts(Item item, Holder? place) => isUseDistanceCheck
        ? isCorrectCheck ? item.CheckCorrectHolder(place) : item.CheckWithDistance(place)
        : !isCorrectCheck || item.CheckHolder(place);

    protected override void Refuse(Item item) => item.OnDropFail();

    protected override void MoveTo(Item item, Holder? place, bool audioPlay, bool isSwapToTarget) =>
        item.MoveToHolder(place, audioPlay, isSwapToTarget);

    protected override void SetOrder(Item item, int order) => item.SetSortingOrder(order);

    protected override void CheckWin() => _ = Level316.Ins.CheckWin();
}
